/*
 * Checks that integer and float preferences survive a save and a reopen, that one bad value or
 * section costs only itself, and that a damaged or unwritable file does not cost the last good
 * settings. xUnit builds a new instance of the class for each test, so each one works in its own
 * temp folder, which Dispose removes. The file tests save through one store or put raw JSON into
 * Main, then open a second store on the same folder, so that what they read has come from disk.
 */
using Foothold.Engine.Logging;
using Foothold.Engine.Storage;

namespace Foothold.Engine.Tests.Storage;

public class PreferencesStoreTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    private string Main => _dir.File("prefs.json");

    [Fact]
    public void Ints_and_floats_survive_a_save_and_a_reopen()
    {
        var prefs = PreferencesStore.Open(_dir.Path);
        Assert.Equal(-1, prefs.GetInt("能否保存", -1));
        prefs.SetInt("能否保存", 1);
        prefs.SetFloat("音乐音量", 0.35f);
        prefs.SetFloat("音效音量", 1f);
        Assert.True(prefs.Save());

        var again = PreferencesStore.Open(_dir.Path);
        Assert.Equal(StoreLoadStatus.Loaded, again.LoadStatus);
        Assert.Equal(1, again.GetInt("能否保存", -1));
        Assert.Equal(0.35f, again.GetFloat("音乐音量", 0.5f));
        Assert.Equal(1f, again.GetFloat("音效音量", 0.5f)); // a whole float stays a float
        // The key was stored as a float, so reading it as an int gives the default 0, even though
        // 1f is a whole number.
        Assert.Equal(0, again.GetInt("音效音量", 0));
        Assert.True(again.HasKey("音效音量"));
        Assert.False(again.HasKey("没有"));
    }

    [Fact]
    public void A_key_holds_one_value_whichever_kind_was_set_last()
    {
        var prefs = PreferencesStore.InMemory();
        prefs.SetFloat("k", 0.5f);
        prefs.SetInt("k", 3);
        // Setting the int drops the float under the same key: the int reads 3 and the float falls
        // back to its default 9f. The second pair below shows the same in the other direction.
        Assert.Equal((3, 9f), (prefs.GetInt("k", 0), prefs.GetFloat("k", 9f)));
        prefs.SetFloat("k", 0.25f);
        Assert.Equal((7, 0.25f), (prefs.GetInt("k", 7), prefs.GetFloat("k", 9f)));
    }

    [Fact]
    public void Non_finite_float_is_refused()
    {
        var prefs = PreferencesStore.InMemory();
        prefs.SetFloat("音量", 0.2f);
        using var cap = LogCapture.Start();
        prefs.SetFloat("音量", float.NaN);
        // The refused NaN leaves the earlier 0.2 in place instead of clearing the key.
        Assert.Equal(0.2f, prefs.GetFloat("音量", 0.5f));
        Assert.True(cap.Contains("音量", LogType.Warning));
    }

    [Fact]
    public void Bad_stored_values_fall_back_alone_and_the_rest_loads()
    {
        File.WriteAllText(Main, """
            {
              "ints": { "能否保存": 1, "坏整数": "一", "小数当整数": 1.5, "太大": 99999999999 },
              "floats": { "音乐音量": 0.75, "坏小数": "响", "空": null, "超范围": 1e300 }
            }
            """);
        // Capture starts before Open, so the count below includes errors logged while loading as
        // well as while reading.
        using var cap = LogCapture.Start();

        var prefs = PreferencesStore.Open(_dir.Path);

        Assert.Equal(StoreLoadStatus.Loaded, prefs.LoadStatus);
        Assert.Equal(1, prefs.GetInt("能否保存", -1));
        Assert.Equal(0.75f, prefs.GetFloat("音乐音量", 0.5f));
        foreach (var key in new[] { "坏整数", "小数当整数", "太大" })
            Assert.Equal(-1, prefs.GetInt(key, -1));
        foreach (var key in new[] { "坏小数", "空", "超范围" })
            Assert.Equal(0.5f, prefs.GetFloat(key, 0.5f));
        // Three bad ints and three bad floats give one error each. 99999999999 is above
        // int.MaxValue (2147483647) and 1e300 is beyond the float range, so both count as bad, not
        // as clamped values.
        Assert.Equal(6, cap.OfType(LogType.Error).Count);
    }

    [Fact]
    public void Section_of_the_wrong_shape_is_ignored_and_the_other_loads()
    {
        File.WriteAllText(Main, """{ "ints": [1, 2], "floats": { "音量": 0.5 } }""");
        var prefs = PreferencesStore.Open(_dir.Path);
        Assert.Equal(0.5f, prefs.GetFloat("音量", 1f));
    }

    [Fact]
    public void Broken_file_falls_back_to_its_backup_and_keeps_it()
    {
        var prefs = PreferencesStore.Open(_dir.Path);
        prefs.SetInt("能否保存", 1);
        prefs.Save();
        prefs.SetInt("能否保存", -1);
        // The second save pushes the first one into the backup: Main now holds -1 and the backup
        // 1, which is why 1 comes back after Main is torn.
        prefs.Save();
        File.WriteAllText(Main, "{\"ints\": {\"能否");

        var again = PreferencesStore.Open(_dir.Path);
        Assert.Equal(StoreLoadStatus.RestoredFromBackup, again.LoadStatus);
        Assert.Contains("设置文件损坏", again.LoadProblem);
        Assert.Equal(1, again.GetInt("能否保存", 0));

        again.SetFloat("音量", 0.1f);
        Assert.True(again.Save());
        // Opening the backup under its own name shows that it still holds 1. The save after the
        // recovery moved the broken file aside and did not rotate it over the good backup.
        Assert.Equal(1, PreferencesStore.Open(_dir.Path, "prefs.json.bak").GetInt("能否保存", 0));
        Assert.Single(Directory.GetFiles(_dir.Path, "prefs.json.broken-*"));
    }

    [Fact]
    public void Failed_save_is_reported_and_the_old_file_stays()
    {
        var prefs = PreferencesStore.Open(_dir.Path);
        prefs.SetInt("能否保存", 1);
        prefs.Save();
        var before = File.ReadAllBytes(Main);
        // A folder standing at the temp path makes the write fail before Main is touched.
        Directory.CreateDirectory(Main + ".tmp");
        prefs.SetInt("能否保存", -1);

        using var cap = LogCapture.Start();
        Assert.False(prefs.Save());
        Assert.True(cap.Contains("设置写入失败", LogType.Error));
        Assert.Equal(before, File.ReadAllBytes(Main));
    }
}
