using System.Text;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Game.Save;

/// <summary>A small text file written through the engine's durable writer, read back with its .bak as a fallback.</summary>
internal static class AtomicTextFile
{
    internal const string BackupSuffix = DurableFile.BackupSuffix;

    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    /// <exception cref="IOException">The folder or the file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    internal static void Write(string path, string text) => DurableFile.Default.Write(path, Utf8NoMark.GetBytes(text));

    /// <summary>The file's text; when it cannot be read, its backup's; null when neither exists.</summary>
    /// <exception cref="IOException">Neither the file nor its backup can be read.</exception>
    internal static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var backup = path + BackupSuffix;
            if (!File.Exists(backup))
                throw new IOException($"{path} cannot be read: {e.Message}", e);
            return File.ReadAllText(backup, Encoding.UTF8);
        }
    }
}
