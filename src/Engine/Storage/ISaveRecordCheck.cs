namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// A save record that knows values no game can reach. A file holding one is treated as damaged
/// (set aside, its backup read), so a corrupted value never spreads into the next write.
/// </summary>
public interface ISaveRecordCheck
{
    /// <returns>A short description of the first impossible value, or null when the record is plausible.</returns>
    string? FindImpossibleValue(DateTime now);
}
