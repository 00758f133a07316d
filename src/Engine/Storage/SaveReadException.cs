namespace WhiskerBistro.Engine.Storage;

/// <summary>A save file that cannot be read as the record asked for: damaged, truncated, hostile or of another type.</summary>
public sealed class SaveReadException : Exception
{
    public SaveReadException()
    {
    }

    public SaveReadException(string message)
        : base(message)
    {
    }

    public SaveReadException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
