/*
 * Times writing and reading a store of 200 mixed values in a temporary directory. Setup fills and
 * flushes it once so that Load has data; Save then writes the same keys again, and Cleanup removes
 * the directory.
 */
using BenchmarkDotNet.Attributes;
using Foothold.Engine.Storage;

namespace Foothold.Bench;

/// <summary>The end-of-day save and the load of a continued run, at the size of a real save (200 keys).</summary>
[MemoryDiagnoser]
public class SaveStoreBench
{
    public enum 槽位 { 食物, 工具, 杂物 }

    public sealed class 槽记录
    {
        public string 名称 = "果酱面包";
        public int 数量 = 3;
        public float 价格 = 4.5f;
    }

    private string _dir = "";

    [GlobalSetup]
    public void Setup()
    {
        // The fresh GUID keeps concurrent or repeated runs out of each other's directories.
        _dir = Path.Combine(Path.GetTempPath(), "foothold-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dir);
        Fill(SaveStore.Open(_dir)).Flush();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_dir, true);

    /// <summary>
    /// Writes 50 + 50 + 40 + 30 + 20 + 10 = 200 keys. Load repeats these names, counts and types,
    /// so change both together.
    /// </summary>
    private static SaveStore Fill(SaveStore store)
    {
        for (int i = 0; i < 50; i++) store.Set($"垃圾箱{i}", i % 2 == 0);
        for (int i = 0; i < 50; i++) store.Set($"路人{i}", new 槽记录 { 数量 = i });
        for (int i = 0; i < 40; i++) store.Set($"商店数据{i}", new List<槽记录> { new(), new(), new() });
        for (int i = 0; i < 30; i++) store.Set($"数值{i}", i * 1.5f);
        for (int i = 0; i < 20; i++) store.Set($"计数{i}", new Dictionary<槽位, int> { [槽位.食物] = i, [槽位.工具] = 2, [槽位.杂物] = 3 });
        for (int i = 0; i < 10; i++) store.Set($"名称{i}", "平常的一天");
        return store;
    }

    [Benchmark(Description = "save 200 keys (set + atomic write)")]
    public bool Save() => Fill(SaveStore.Open(_dir)).Flush();

    [Benchmark(Description = "load 200 keys (open + read all)")]
    public int Load()
    {
        // Opens the store anew on each call, so opening is part of the measured time. The running
        // sum makes the result depend on the values read.
        var store = SaveStore.Open(_dir);
        int n = 0;
        for (int i = 0; i < 50; i++) if (store.Get($"垃圾箱{i}", false)) n++;
        for (int i = 0; i < 50; i++) n += store.Get<槽记录>($"路人{i}").数量;
        for (int i = 0; i < 40; i++) n += store.Get<List<槽记录>>($"商店数据{i}").Count;
        for (int i = 0; i < 30; i++) n += (int)store.Get($"数值{i}", 0f);
        for (int i = 0; i < 20; i++) n += store.Get<Dictionary<槽位, int>>($"计数{i}")[槽位.工具];
        for (int i = 0; i < 10; i++) n += store.Get($"名称{i}", "").Length;
        return n;
    }
}
