using System.Runtime.InteropServices;

namespace Foothold.Engine.Storage;

/// <summary>
/// Puts a folder's entries on disk after a rename. Without it a power cut shortly after a save may bring
/// back the old name on Linux and macOS; Windows commits renames with the file, so nothing is done there.
/// </summary>
internal static class DirectorySync
{
    private const int ReadOnly = 0;

    public static void Flush(string? directory)
    {
        if (string.IsNullOrEmpty(directory) || OperatingSystem.IsWindows())
            return;
        try
        {
            var fd = open(directory, ReadOnly);
            if (fd < 0)
                return;
            fsync(fd);
            close(fd);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // A platform without the C library calls: the rename stays as safe as the file system makes it.
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc")]
    private static extern int close(int fd);
}
