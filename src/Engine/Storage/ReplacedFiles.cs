using System.Globalization;

namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// A fresh start that destroys nothing: the game's own files move into a new
/// "replaced-&lt;time&gt;" folder inside the data folder, where a player can get them back.
/// </summary>
public static class ReplacedFiles
{
    public const string FolderPrefix = "replaced-";

    /// <summary>How many fresh starts' worth of old files are kept.</summary>
    public const int FoldersKept = 3;

    /// <summary>
    /// Moves every top-level entry of <paramref name="folder"/> that is not a folder and whose name,
    /// less any <c>.bak</c>/<c>.tmp</c> ending, <paramref name="isOwnFile"/> accepts. A link moves as the
    /// link (its target is never touched). Of the replaced folders, the newest <see cref="FoldersKept"/> stay.
    /// </summary>
    /// <returns>The folder the files went to, or null when there was nothing to move.</returns>
    public static string? MoveAside(string folder, Func<string, bool> isOwnFile, DateTime now, ILogSink log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(isOwnFile);
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            // The data folder itself may be a link the player made; the entries in it are never followed.
            if (!Directory.Exists(folder))
                return null;
            var own = Directory.EnumerateFileSystemEntries(folder)
                .Where(path => isOwnFile(WithoutCompanionSuffix(Path.GetFileName(path))))
                .Where(path => StoredFile.KindOf(path) is not (FileEntryKind.Folder or FileEntryKind.Missing))
                .ToList();
            if (own.Count == 0)
                return null;

            var target = NewFolder(folder, now);
            var moved = 0;
            foreach (var path in own)
            {
                try
                {
                    File.Move(path, Path.Combine(target, Path.GetFileName(path)));
                    moved++;
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                    log.Write(LogLevel.Error, $"Could not move {Path.GetFileName(path)} into {Path.GetFileName(target)}: {ex.Message}");
                }
            }

            log.Write(LogLevel.Info, $"Fresh start: {moved} file(s) of the earlier game moved to {target}.");
            Prune(folder, log);
            return target;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Nothing was destroyed; the old files stay where they are and the game reads them.
            log.Write(LogLevel.Error, $"Could not set the earlier game aside in {folder}: {ex.Message}");
            return null;
        }
    }

    /// <summary>"playerData.data.bak" → "playerData.data": the companions of a file belong to it.</summary>
    public static string WithoutCompanionSuffix(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        foreach (var suffix in (ReadOnlySpan<string>)[DurableFile.BackupSuffix + DurableFile.TemporarySuffix, DurableFile.BackupSuffix, DurableFile.TemporarySuffix])
        {
            if (fileName.EndsWith(suffix, StringComparison.Ordinal))
                return fileName[..^suffix.Length];
        }

        return fileName;
    }

    private static string NewFolder(string folder, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = Path.Combine(folder, FolderPrefix + stamp);
        for (var n = 2; StoredFile.KindOf(target) != FileEntryKind.Missing; n++)
            target = Path.Combine(folder, $"{FolderPrefix}{stamp}-{n}");
        Directory.CreateDirectory(target);
        return target;
    }

    private static void Prune(string folder, ILogSink log)
    {
        // Newest first by the file system's own clock: the device clock may have been turned back.
        var old = Directory.EnumerateDirectories(folder, FolderPrefix + "*")
            .Where(path => StoredFile.KindOf(path) == FileEntryKind.Folder)
            .OrderByDescending(Directory.GetLastWriteTimeUtc)
            .ThenByDescending(Path.GetFileName, StringComparer.Ordinal)
            .Skip(FoldersKept);
        foreach (var path in old)
        {
            try
            {
                Directory.Delete(path, recursive: true);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                log.Write(LogLevel.Warning, $"Could not remove the old folder {path}: {ex.Message}");
            }
        }
    }
}
