/*
 * Checks what the save store does with single values: which kinds survive the trip through JSON,
 * what a missing key or a value of the wrong kind gives, and how a record is read into an existing
 * object. Tests about the file format write, flush and open a second store, so that the values are
 * parsed from disk. The others use an in-memory store, where Set and Get alone are on trial. The
 * record and enum types come from the same namespace and mix public fields with properties,
 * because both must be stored.
 */
using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Storage;

namespace Foothold.Engine.Tests.Storage;

public class SaveStoreValueTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Every_value_kind_survives_a_write_and_a_reopen()
    {
        var store = SaveStore.Open(_dir.Path);
        Assert.Equal(StoreLoadStatus.NoFile, store.LoadStatus);
        store.Set("天数", 12);
        store.Set("饱食度属性", 7.25f);
        store.Set("是否领养宠物", true);
        store.Set("今日事件名称", "平常的一天");
        store.Set("位置", new Vector3(1.5f, -2f, 0.125f));
        store.Set("当前天赋Dict", new Dictionary<string, int> { ["力气"] = 2, ["口才"] = 0 });
        store.Set("物品使用次数", new Dictionary<物品二级标签类型, int> { [物品二级标签类型.面包] = 3, [物品二级标签类型.香烟] = 1 });
        store.Set("词条系统", new Dictionary<等级类型, List<技能信息>>
        {
            [等级类型.体格] = [new 技能信息 { 名称 = "铁胃", 等级 = 2 }],
            [等级类型.精神] = [],
        });
        store.Set("每日使用的消耗品", new HashSet<物品二级标签类型> { 物品二级标签类型.啤酒 });
        store.Set("玩家背包槽List", new List<技能信息> { new() { 名称 = "青鸟啤酒", 等级 = 1 } });
        store.Set("废品系统", new 废品存储数据 { 数量 = 5, 单价 = 0.5f, 来源 = ["街头"] });
        Assert.True(store.Flush());

        var text = File.ReadAllText(_dir.File("save.json"));
        Assert.Contains("\"体格\"", text); // enum keys by name, Chinese left readable
        Assert.Contains("\"面包\"", text);

        var again = SaveStore.Open(_dir.Path);
        Assert.Equal(StoreLoadStatus.Loaded, again.LoadStatus);
        Assert.Null(again.LoadProblem);
        Assert.Equal(12, again.Get<int>("天数"));
        Assert.Equal(7.25f, again.Get<float>("饱食度属性"));
        Assert.True(again.Get<bool>("是否领养宠物"));
        Assert.Equal("平常的一天", again.Get<string>("今日事件名称"));
        Assert.Equal(new Vector3(1.5f, -2f, 0.125f), again.Get<Vector3>("位置"));
        Assert.Equal(2, again.Get<Dictionary<string, int>>("当前天赋Dict")["力气"]);
        Assert.Equal(3, again.Get<Dictionary<物品二级标签类型, int>>("物品使用次数")[物品二级标签类型.面包]);
        var perks = again.Get<Dictionary<等级类型, List<技能信息>>>("词条系统");
        // This compares the sequence, so the enum keys must come back in the order in which they
        // were added.
        Assert.Equal([等级类型.体格, 等级类型.精神], perks.Keys);
        Assert.Equal("铁胃", perks[等级类型.体格][0].名称);
        Assert.Empty(perks[等级类型.精神]);
        Assert.Equal([物品二级标签类型.啤酒], again.Get<HashSet<物品二级标签类型>>("每日使用的消耗品"));
        Assert.Equal("青鸟啤酒", Assert.Single(again.Get<List<技能信息>>("玩家背包槽List")).名称);
        var scrap = again.Get<废品存储数据>("废品系统");
        // One field, one property and one list inside a record, which covers the ways a record can
        // hold data.
        Assert.Equal((5, 0.5f, "街头"), (scrap.数量, scrap.单价, scrap.来源[0]));
    }

    [Fact]
    public void Floats_keep_their_exact_value()
    {
        var store = SaveStore.Open(_dir.Path);
        // One third has no exact decimal form, and the largest and smallest values need an
        // exponent. The comparison below has no tolerance, so one digit too few in the file would
        // fail it.
        float[] values = [0.1f, 1f / 3f, -0f, float.MaxValue, 1e-30f, 9.99f];
        for (var i = 0; i < values.Length; i++)
            store.Set($"f{i}", values[i]);
        store.Flush();
        var again = SaveStore.Open(_dir.Path);
        for (var i = 0; i < values.Length; i++)
            Assert.Equal(values[i], again.Get<float>($"f{i}"));
    }

    [Fact]
    public void Missing_key_gives_the_default_or_a_clear_error_naming_the_key()
    {
        var store = SaveStore.Open(_dir.Path);
        // A missing key has three outcomes, depending on the call: the given default, false from
        // TryGet, or an exception from the plain Get. The exception carries the key, so that a log
        // shows which entry is absent.
        Assert.Equal(10f, store.Get("卫生属性", 10f));
        Assert.False(store.TryGet<int>("天数", out _));
        var ex = Assert.Throws<SaveDataException>(() => store.Get<float>("货币系统"));
        Assert.Equal("货币系统", ex.Key);
        Assert.Contains("货币系统", ex.Message);
        Assert.False(store.HasKey("货币系统"));
    }

    /// <summary>
    /// Each row holds a write, a read with a default, and that default as the expected result. The
    /// delegates hide the differing value types from the test method, and all rows use the key k
    /// because the expected log text names it. No conversion is attempted: 2.5 read as an int gives
    /// 3, the default, and not 2, and the number 1 does not pass for true.
    /// </summary>
    public static TheoryData<Action<SaveStore>, Func<SaveStore, object?>, object?> WrongKinds() => new()
    {
        { s => s.Set("k", "十"), s => s.Get("k", 3), 3 },
        { s => s.Set("k", 2.5f), s => s.Get("k", 3), 3 },
        { s => s.Set("k", 1), s => s.Get("k", false), false },
        { s => s.Set("k", new List<int> { 1 }), s => s.Get("k", "无"), "无" },
        { s => s.Set("k", 5), s => s.Get<List<技能信息>?>("k", null), null },
        { s => s.Set("k", new Dictionary<string, int> { ["不存在的类型"] = 1 }), s => s.Get<Dictionary<等级类型, int>?>("k", null), null },
        { s => s.Set<string?>("k", null), s => s.Get("k", 4f), 4f },
    };

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void Wrong_kind_under_a_key_is_logged_and_the_default_returned(Action<SaveStore> write, Func<SaveStore, object?> read, object? expected)
    {
        var store = SaveStore.Open(_dir.Path);
        write(store);
        // The reopen makes the reader face parsed JSON, which no longer knows the type it was
        // written with.
        store.Flush();
        var again = SaveStore.Open(_dir.Path);
        using var cap = LogCapture.Start();
        Assert.Equal(expected, read(again));
        Assert.True(cap.Contains("存档键 k 的类型不对", LogType.Error));
    }

    [Fact]
    public void Wrong_kind_without_a_default_throws_and_try_get_says_no()
    {
        var store = SaveStore.InMemory();
        store.Set("天数", "第三天");
        var ex = Assert.Throws<SaveDataException>(() => store.Get<int>("天数"));
        Assert.Contains("存档键 天数 的类型不对", ex.Message);
        Assert.False(store.TryGet<int>("天数", out var value));
        // After a failed TryGet the out value is the type's default, here 0.
        Assert.Equal(0, value);
    }

    [Fact]
    public void Get_into_replaces_only_the_fields_the_record_holds()
    {
        var store = SaveStore.InMemory();
        // The record lacks one member of the target, names one that has no setter, and has one
        // that the target does not know.
        store.Set("成就系统", new Dictionary<string, object> { ["翻垃圾次数"] = 9, ["称号"] = "拾荒者", ["只读"] = 100, ["已删除的字段"] = 1 });
        var existing = new 成就记录 { 乞讨次数 = 4 };
        store.GetInto("成就系统", existing);
        // 9 and the title come from the record. The absent counter keeps its 4, the property
        // without a setter keeps its 7, and the unknown name is passed over.
        Assert.Equal((9, 4, "拾荒者", 7), (existing.翻垃圾次数, existing.乞讨次数, existing.称号, existing.只读));
    }

    [Fact]
    public void Get_into_skips_a_member_of_the_wrong_kind_and_rejects_a_missing_or_non_record_key()
    {
        var store = SaveStore.InMemory();
        store.Set("成就系统", new Dictionary<string, object> { ["翻垃圾次数"] = "很多", ["乞讨次数"] = 2 });
        store.Set("天数", 3);
        var existing = new 成就记录 { 翻垃圾次数 = 5 };
        using var cap = LogCapture.Start();
        store.GetInto("成就系统", existing);
        // Only the bad member is skipped: the text leaves the first counter at 5, while the second
        // still takes its 2.
        Assert.Equal((5, 2), (existing.翻垃圾次数, existing.乞讨次数));
        Assert.True(cap.Contains("翻垃圾次数", LogType.Error));
        // Two different reasons to throw: this key does not exist, and the next one holds the
        // plain number 3, which has no members to copy.
        Assert.Throws<SaveDataException>(() => store.GetInto("没有", existing));
        Assert.Throws<SaveDataException>(() => store.GetInto("天数", existing));
    }

    [Fact]
    public void Values_read_back_are_copies()
    {
        var store = SaveStore.InMemory();
        var list = new List<技能信息> { new() { 名称 = "a" } };
        // The store is in memory, so no trip through a file can hide a shared reference. Set must
        // take its copy at once, or the rename below would reach the store, and each Get must
        // build a new list, or the second rename would.
        store.Set("l", list);
        list[0].名称 = "changed";
        store.Get<List<技能信息>>("l")[0].名称 = "also changed";
        Assert.Equal("a", store.Get<List<技能信息>>("l")[0].名称);
    }

    [Fact]
    public void Later_set_replaces_the_value_and_keys_keep_their_order()
    {
        var store = SaveStore.Open(_dir.Path);
        store.Set("b", 1);
        store.Set("a", 2);
        store.Set("b", "三");
        store.Flush();
        var again = SaveStore.Open(_dir.Path);
        // Replacing b keeps its first place, although the new value is of another kind.
        Assert.Equal(["b", "a"], again.Keys);
        Assert.Equal("三", again.Get<string>("b"));
    }
}
