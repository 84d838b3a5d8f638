namespace Foothold.Engine.Storage;

/// <summary>
/// The one way the game replaces a file it must never lose: the content goes to a temp file in the same
/// folder (so the rename cannot cross file systems), is flushed to disk, is renamed over the file, and the
/// folder's entry is flushed too. A crash at any moment leaves the old file or the new one, never half of one.
/// </summary>
internal static class AtomicFile
{
    public static string TempPathOf(string path) => path + ".tmp";

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="content"/>, creating its folder if needed. With
    /// <paramref name="backupPath"/> the replaced file becomes the backup. <paramref name="beforeCommit"/> runs
    /// once the new content is safely on disk and before anything is renamed. Throws on failure (IO, access,
    /// a bad path); the file and its backup are then as they were and no temp file is left behind.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null, Action? beforeCommit = null)
    {
        path = Path.GetFullPath(path);
        var directory = Path.GetDirectoryName(path);
        var temp = TempPathOf(path);
        try
        {
            if (!string.IsNullOrEmpty(directory))
                Directory.CreateDirectory(directory);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            beforeCommit?.Invoke();
            if (backupPath is null)
                File.Move(temp, path, overwrite: true);
            else
                ReplaceKeepingBackup(temp, path, backupPath);
        }
        catch
        {
            DeleteTempQuietly(temp);
            throw;
        }
        // The rename itself is only safe once the folder's entry is on disk too.
        DirectorySync.Flush(directory);
    }

    private static void ReplaceKeepingBackup(string temp, string path, string backupPath)
    {
        if (!File.Exists(path))
        {
            File.Move(temp, path);
            return;
        }
        try
        {
            File.Replace(temp, path, backupPath, ignoreMetadataErrors: true);
        }
        catch (Exception ex) when (ex is IOException or PlatformNotSupportedException or UnauthorizedAccessException)
        {
            // Some file systems refuse Replace. Moving by hand leaves, at worst, the backup and the temp file,
            // and opening recovers from those.
            if (!File.Exists(temp))
                throw;
            File.Move(path, backupPath, overwrite: true);
            File.Move(temp, path);
        }
    }

    private static void DeleteTempQuietly(string temp)
    {
        try
        {
            if (File.Exists(temp))
                File.Delete(temp);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logging.Log.Warning($"无法删除残留文件 {temp}：{ex.Message}");
        }
    }
}
