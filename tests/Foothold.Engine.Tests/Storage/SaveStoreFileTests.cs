/*
 * Checks how the save file lives through damage, interrupted writes and failed writes, using the
 * main file, its backup and its temp file in a folder of the test's own. Most tests call
 * SaveTwoDays for a known state, then break, move or delete files by hand to imitate a crash, and
 * open a new store to see which file it picks. LoadStatus tells where the data came from,
 * LoadProblem what went wrong, and the day number shows which save won. The backup is inspected by
 * opening it as a store under its own name.
 */
using Foothold.Engine.Logging;
using Foothold.Engine.Storage;

namespace Foothold.Engine.Tests.Storage;

public class SaveStoreFileTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Main is the save in force, Backup the one before it, and Temp the new content before it
    /// takes Main's place. The tests write to these paths directly, so the names must match those
    /// the store uses.
    /// </summary>
    private string Main => _dir.File("save.json");
    private string Backup => _dir.File("save.json.bak");
    private string Temp => _dir.File("save.json.tmp");

    /// <summary>Two saves in a row: the file holds day 2, the backup day 1.</summary>
    private void SaveTwoDays()
    {
        var store = SaveStore.Open(_dir.Path);
        store.Set("天数", 1);
        Assert.True(store.Flush());
        store.Set("天数", 2);
        Assert.True(store.Flush());
    }

    /// <summary>
    /// Half of a JSON object has lost its closing brace, so it can't be parsed, just as after a
    /// write that was cut off.
    /// </summary>
    private static byte[] Truncated(byte[] good) => good[..(good.Length / 2)];

    /// <summary>
    /// Each row is a label for the test output and the raw bytes of a broken file. The list row is
    /// valid JSON, but a save must be an object with keys, so it counts as broken too.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenContents() => new()
    {
        { "truncated", "{\"天数\": 3, \"位置\": {\"X\": 1.5, \"Y\""u8.ToArray() },
        { "garbage", [0x00, 0xFF, 0x13, 0x37, 0x80, 0x81] },
        { "not json", "天数=3"u8.ToArray() },
        { "empty", [] },
        { "whitespace", "  \n"u8.ToArray() },
        { "a list, not a table", "[1, 2, 3]"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(BrokenContents))]
    public void Broken_file_without_backup_is_reported_and_kept_aside_on_the_next_write(string _, byte[] content)
    {
        File.WriteAllBytes(Main, content);
        using var cap = LogCapture.Start();

        var store = SaveStore.Open(_dir.Path);

        Assert.Equal(StoreLoadStatus.Unreadable, store.LoadStatus);
        Assert.Contains("存档文件损坏", store.LoadProblem);
        Assert.Empty(store.Keys);
        Assert.True(cap.ProblemCount > 0);
        Assert.Equal(content, File.ReadAllBytes(Main)); // opening alone changes nothing

        store.Set("天数", 1);
        Assert.True(store.Flush());
        // Setting aside waits for the first write, and the bytes must be unchanged so that the
        // player's data can still be examined.
        var aside = Assert.Single(Directory.GetFiles(_dir.Path, "save.json.broken-*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.False(File.Exists(Backup)); // the broken file never becomes the "previous good" save
        Assert.Equal(StoreLoadStatus.Loaded, SaveStore.Open(_dir.Path).LoadStatus);
    }

    [Theory]
    [MemberData(nameof(BrokenContents))]
    public void Broken_file_falls_back_to_the_backup_and_the_backup_survives_the_next_writes(string _, byte[] content)
    {
        SaveTwoDays();
        File.WriteAllBytes(Main, content);

        var store = SaveStore.Open(_dir.Path);
        Assert.Equal(StoreLoadStatus.RestoredFromBackup, store.LoadStatus);
        Assert.Contains("已从备份恢复", store.LoadProblem);
        Assert.Equal(1, store.Get<int>("天数"));

        store.Set("天数", 5);
        Assert.True(store.Flush());
        // A normal write would have moved Main over the backup. Here Main was broken, so it was
        // set aside and the backup keeps day 1.
        Assert.Equal(1, SaveStore.Open(_dir.Path, "save.json.bak").Get<int>("天数"));
        Assert.Equal(5, SaveStore.Open(_dir.Path).Get<int>("天数"));
        Assert.Single(Directory.GetFiles(_dir.Path, "save.json.broken-*"));

        // From now on writes rotate normally again.
        store.Set("天数", 6);
        Assert.True(store.Flush());
        // Main held a good day 5 when day 6 was written, so day 5 is now the backup and day 1 is
        // gone.
        Assert.Equal(5, SaveStore.Open(_dir.Path, "save.json.bak").Get<int>("天数"));
    }

    [Fact]
    public void Each_write_keeps_the_previous_file_as_backup()
    {
        SaveTwoDays();
        Assert.Equal(2, SaveStore.Open(_dir.Path).Get<int>("天数"));
        Assert.Equal(1, SaveStore.Open(_dir.Path, "save.json.bak").Get<int>("天数"));
        // The exact listing also shows that no temp file and no set-aside file is left after
        // normal writes.
        Assert.Equal(["save.json", "save.json.bak"], _dir.Names().Order());
    }

    [Fact]
    public void Write_cut_off_before_the_replace_leaves_the_last_save_in_force()
    {
        SaveTwoDays();
        // A torn temp beside a whole Main means that the write stopped before the replace, so day
        // 2 in Main still counts.
        File.WriteAllBytes(Temp, Truncated(File.ReadAllBytes(Main)));

        var store = SaveStore.Open(_dir.Path);

        Assert.Equal(StoreLoadStatus.Loaded, store.LoadStatus);
        Assert.Equal(2, store.Get<int>("天数"));
        Assert.False(File.Exists(Temp)); // the leftover is cleaned up
    }

    [Fact]
    public void Crash_between_the_moves_is_recovered_from_the_complete_temp_file()
    {
        SaveTwoDays();
        // The hand-made move dance stopped after the file went to the backup: only backup and temp remain.
        File.Move(Main, Backup, overwrite: true);
        File.WriteAllText(Temp, "{\"天数\": 3}");

        var store = SaveStore.Open(_dir.Path);

        Assert.Equal(StoreLoadStatus.RecoveredFromTemp, store.LoadStatus);
        // There is no problem to report: Main was only missing, and the complete temp holds the
        // newest data, so nothing was lost.
        Assert.Null(store.LoadProblem);
        Assert.Equal(3, store.Get<int>("天数"));
        Assert.Equal(3, SaveStore.Open(_dir.Path).Get<int>("天数")); // put back in place at once
        Assert.Equal(2, SaveStore.Open(_dir.Path, "save.json.bak").Get<int>("天数"));
        Assert.False(File.Exists(Temp));
    }

    [Fact]
    public void Truncated_main_with_a_truncated_temp_uses_the_backup()
    {
        SaveTwoDays();
        var good = File.ReadAllBytes(Main);
        File.WriteAllBytes(Main, Truncated(good));
        File.WriteAllBytes(Temp, Truncated(good));

        var store = SaveStore.Open(_dir.Path);

        // Neither Main nor Temp can be parsed, so the backup with day 1 is the last choice left.
        // The useless temp is removed during Open.
        Assert.Equal(StoreLoadStatus.RestoredFromBackup, store.LoadStatus);
        Assert.Equal(1, store.Get<int>("天数"));
        Assert.False(File.Exists(Temp));
    }

    [Fact]
    public void Truncated_main_with_a_complete_temp_uses_the_temp_and_keeps_the_broken_file()
    {
        SaveTwoDays();
        File.WriteAllBytes(Main, Truncated(File.ReadAllBytes(Main)));
        File.WriteAllText(Temp, "{\"天数\": 3}");

        var store = SaveStore.Open(_dir.Path);

        Assert.Equal(StoreLoadStatus.RecoveredFromTemp, store.LoadStatus);
        // Unlike the case where Main is merely missing, a broken Main is reported even though the
        // temp file made up for it.
        Assert.NotNull(store.LoadProblem);
        Assert.Equal(3, store.Get<int>("天数"));
        // No write has happened here: Open itself sets the broken Main aside, because the
        // recovered temp takes its place at once. The backup must stay at day 1.
        Assert.Single(Directory.GetFiles(_dir.Path, "save.json.broken-*"));
        Assert.Equal(1, SaveStore.Open(_dir.Path, "save.json.bak").Get<int>("天数"));
    }

    [Fact]
    public void Missing_main_with_only_a_backup_uses_the_backup()
    {
        SaveTwoDays();
        File.Delete(Main);
        var store = SaveStore.Open(_dir.Path);
        Assert.Equal(StoreLoadStatus.RestoredFromBackup, store.LoadStatus);
        Assert.Equal(1, store.Get<int>("天数"));
    }

    [Fact]
    public void Failed_write_is_reported_and_leaves_the_files_as_they_were()
    {
        SaveTwoDays();
        // Both files are compared byte by byte after the failed write, so a rotation done too
        // early would show up in the backup as well.
        var mainBefore = File.ReadAllBytes(Main);
        var backupBefore = File.ReadAllBytes(Backup);
        var store = SaveStore.Open(_dir.Path);
        store.Set("天数", 9);
        Directory.CreateDirectory(Temp); // the temp file cannot be created
        using var cap = LogCapture.Start();

        Assert.False(store.Flush());

        Assert.True(cap.Contains("存档写入失败", LogType.Error));
        Assert.Equal(mainBefore, File.ReadAllBytes(Main));
        Assert.Equal(backupBefore, File.ReadAllBytes(Backup));
        Directory.Delete(Temp);
        Assert.True(store.Flush()); // nothing lost in memory
        Assert.Equal(9, SaveStore.Open(_dir.Path).Get<int>("天数"));
    }

    [Fact]
    public void Write_into_a_data_folder_that_does_not_exist_yet_creates_it()
    {
        // Two folder levels are missing, so the write has to create the whole path and not only
        // the last folder.
        var nested = Path.Combine(_dir.Path, "深", "层");
        var store = SaveStore.Open(nested);
        store.Set("天数", 1);
        Assert.True(store.Flush());
        Assert.Equal(1, SaveStore.Open(nested).Get<int>("天数"));
    }

    [Fact]
    public void Unreadable_location_never_throws_from_open()
    {
        Directory.CreateDirectory(Main); // a folder where the file should be
        var store = SaveStore.Open(_dir.Path);
        // A folder at the file's path counts as no file when opening. The trouble shows only at
        // Flush, which returns false and logs it without throwing.
        Assert.Equal(StoreLoadStatus.NoFile, store.LoadStatus);
        store.Set("天数", 1);
        using var cap = LogCapture.Start();
        Assert.False(store.Flush());
        Assert.True(cap.ProblemCount > 0);
    }

    [Fact]
    public void File_with_a_byte_order_mark_still_loads()
    {
        // EF BB BF is the UTF-8 byte order mark, which some text editors put at the start of a
        // file. It has to be skipped before the JSON is parsed.
        File.WriteAllBytes(Main, [0xEF, 0xBB, 0xBF, .. "{\"天数\": 4}"u8.ToArray()]);
        Assert.Equal(4, SaveStore.Open(_dir.Path).Get<int>("天数"));
    }

    [Fact]
    public void A_file_that_reads_but_is_rejected_is_set_aside_and_the_backup_stands_in_without_being_pushed_out()
    {
        SaveTwoDays();
        var store = SaveStore.Open(_dir.Path);
        Assert.Equal(2, store.Get<int>("天数"));

        // The caller found fault with data that parsed well. The result is true because a backup
        // could stand in, and the rejected file is moved aside at once, without waiting for a
        // write.
        Assert.True(store.RejectLoaded("数值不对"));
        Assert.Equal(StoreLoadStatus.RestoredFromBackup, store.LoadStatus);
        Assert.Contains("数值不对", store.LoadProblem);
        Assert.Equal(1, store.Get<int>("天数"));
        Assert.False(File.Exists(Main));
        Assert.Single(Directory.GetFiles(_dir.Path, "save.json.broken-*"));

        store.Set("天数", 3);
        Assert.True(store.Flush());
        Assert.Equal(3, SaveStore.Open(_dir.Path).Get<int>("天数"));
        // Main was already gone when day 3 was written, so nothing was rotated and the backup
        // keeps day 1.
        Assert.Equal(1, SaveStore.Open(_dir.Path, "save.json.bak").Get<int>("天数"));

        // Rejecting the backup too leaves nothing, and nothing is deleted.
        File.Delete(Main);
        var again = SaveStore.Open(_dir.Path);
        Assert.Equal(StoreLoadStatus.RestoredFromBackup, again.LoadStatus);
        // With Main deleted, the loaded data came from the backup. Rejecting that leaves no other
        // source, so the result is false and the store is empty.
        Assert.False(again.RejectLoaded("也不对"));
        Assert.Equal(StoreLoadStatus.Unreadable, again.LoadStatus);
        Assert.Empty(again.Keys);
        // The wider pattern also matches a backup that was set aside. Each of the two rejections
        // left one file.
        Assert.Equal(2, Directory.GetFiles(_dir.Path, "save.json*broken-*").Length);
    }

    [Fact]
    public void A_kept_copy_of_the_last_write_restores_as_the_save()
    {
        var store = SaveStore.Open(_dir.Path);
        store.Set("天数", 4);
        Assert.True(store.Flush());
        // The copies folder does not exist yet, as File only joins paths, so the copy has to
        // create it.
        Assert.True(store.CopyLastWriteTo(_dir.File("copies/day4.json")));
        store.Set("天数", 5);
        Assert.True(store.Flush());

        Assert.True(store.RestoreFrom(_dir.File("copies/day4.json"), out var problem), problem);
        Assert.Equal(4, store.Get<int>("天数"));
        Assert.Equal(4, SaveStore.Open(_dir.Path).Get<int>("天数"));
        // Restoring counts as a write: the day 5 save it replaced becomes the backup.
        Assert.Equal(5, SaveStore.Open(_dir.Path, "save.json.bak").Get<int>("天数"));

        File.WriteAllText(_dir.File("copies/torn.json"), "{\"天数\": ");
        Assert.False(store.RestoreFrom(_dir.File("copies/torn.json"), out problem));
        Assert.NotNull(problem);
        // The torn copy is turned down before anything is replaced, so the save restored earlier
        // is still in force.
        Assert.Equal(4, SaveStore.Open(_dir.Path).Get<int>("天数"));
    }
}
