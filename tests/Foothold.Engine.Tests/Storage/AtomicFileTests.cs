/*
 * Stages obstacles on real files in a temporary folder and checks that a failing AtomicFile.Write
 * leaves the earlier contents in place. The test writes twice, notes the bytes, puts up an
 * obstacle through Block, and tries a third write. Block returns an object to dispose only when
 * something must be undone before the files are checked. ReadOnly does that for folder
 * permissions, and IsReallyReadOnly tells whether they bind this process at all.
 */
using System.Diagnostics;
using Foothold.Engine.Storage;

namespace Foothold.Engine.Tests.Storage;

/// <summary>The write the save and the preferences share: whatever stands in its way, the file it would replace survives.</summary>
public class AtomicFileTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    private string Main => _dir.File("store.json");
    private string Backup => _dir.File("store.json.bak");

    public enum Obstacle { FolderWhereTheTempGoes, FolderWhereTheBackupGoes, ReadOnlyFolder }

    /// <summary>
    /// The blocked backup is paired only with true: without a backup path, a folder at that place
    /// stands in nobody's way.
    /// </summary>
    public static TheoryData<Obstacle, bool> Failures() => new()
    {
        { Obstacle.FolderWhereTheTempGoes, false },
        { Obstacle.FolderWhereTheTempGoes, true },
        { Obstacle.FolderWhereTheBackupGoes, true },
        { Obstacle.ReadOnlyFolder, false },
        { Obstacle.ReadOnlyFolder, true },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_write_that_cannot_finish_throws_and_leaves_the_file_and_its_backup_as_they_were(Obstacle obstacle, bool keepBackup)
    {
        var backup = keepBackup ? Backup : null;
        AtomicFile.Write(Main, "{\"天数\": 1}"u8, backup);
        // With keepBackup, a backup file must exist after this second write, since its bytes are
        // read below.
        AtomicFile.Write(Main, "{\"天数\": 2}"u8, backup);
        var mainBefore = File.ReadAllBytes(Main);
        var backupBefore = keepBackup ? File.ReadAllBytes(Backup) : null;

        // A null from Block is fine for using. The scope closes before the checks, so a read-only
        // folder is writable again by then and can be cleaned up.
        using (Block(obstacle))
        {
            if (obstacle == Obstacle.ReadOnlyFolder && !IsReallyReadOnly(_dir.Path))
                return; // this machine lets the process write anywhere; the case cannot be staged here

            var ex = Record.Exception(() => AtomicFile.Write(Main, "{\"天数\": 3}"u8, backup));
            // Success fails here too: with no exception ex is null, which matches neither type.
            Assert.True(ex is IOException or UnauthorizedAccessException, $"unexpected {ex?.GetType().Name ?? "success"}");
        }

        Assert.Equal(mainBefore, File.ReadAllBytes(Main));
        // This obstacle replaced the backup with a folder, so there are no bytes to compare, only
        // the folder to find still standing.
        if (obstacle == Obstacle.FolderWhereTheBackupGoes)
            Assert.True(Directory.Exists(Backup));
        else if (keepBackup)
            Assert.Equal(backupBefore, File.ReadAllBytes(Backup));
        // File.Exists is false for a folder, so this also holds when the obstacle itself sits at
        // the temp path.
        Assert.False(File.Exists(AtomicFile.TempPathOf(Main)));
    }

    private IDisposable? Block(Obstacle obstacle)
    {
        switch (obstacle)
        {
            case Obstacle.FolderWhereTheTempGoes:
                Directory.CreateDirectory(AtomicFile.TempPathOf(Main));
                return null;
            case Obstacle.FolderWhereTheBackupGoes:
                // The file has to go first, because a folder cannot be created under a name
                // already taken by a file.
                File.Delete(Backup);
                Directory.CreateDirectory(Backup);
                Directory.CreateDirectory(Path.Combine(Backup, "inside")); // a folder with content cannot be replaced
                return null;
            default:
                return new ReadOnly(_dir.Path);
        }
    }

    /// <summary>
    /// Tries a real write instead of reading permission bits, which may not bind the current
    /// process.
    /// </summary>
    private static bool IsReallyReadOnly(string folder)
    {
        var probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>
    /// Makes a folder read-only for as long as it lives. The permission bits do not bind an administrator, so
    /// one is also marked unchangeable where the system allows it.
    /// </summary>
    private sealed class ReadOnly : IDisposable
    {
        private readonly string _folder;
        private readonly UnixFileMode _mode;
        /// <summary>
        /// True only if chattr succeeded, so Dispose clears the mark just where it was set.
        /// </summary>
        private readonly bool _immutable;

        public ReadOnly(string folder)
        {
            _folder = folder;
            // Nothing is changed on Windows; the probe then finds the folder writable and the test
            // returns early.
            if (OperatingSystem.IsWindows())
                return;
            _mode = File.GetUnixFileMode(folder);
            // Without the write bit, entries cannot be created, renamed or deleted, while existing
            // files can still be opened.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            _immutable = Environment.IsPrivilegedProcess && Chattr("+i");
        }

        public void Dispose()
        {
            if (OperatingSystem.IsWindows())
                return;
            // The mark must come off first, since the mode of an immutable folder cannot be
            // changed.
            if (_immutable)
                Chattr("-i");
            File.SetUnixFileMode(_folder, _mode);
        }

        private bool Chattr(string flag)
        {
            // Process.Start throws Win32Exception when the tool is not installed; that counts as
            // not marked, and the probe decides what follows.
            try
            {
                using var process = Process.Start(new ProcessStartInfo("chattr", [flag, _folder]) { RedirectStandardError = true });
                if (process is null)
                    return false;
                process.WaitForExit();
                return process.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }
}
