namespace WhiskerBistro.Engine.Storage;

/// <summary>One of the game's folders cannot be used; the message is one sentence that names it and says what to do.</summary>
public sealed class DataFolderException : IOException
{
    public DataFolderException()
    {
    }

    public DataFolderException(string message)
        : base(message)
    {
    }

    public DataFolderException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
