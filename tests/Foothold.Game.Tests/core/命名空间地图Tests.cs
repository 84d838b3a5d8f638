/*
 * Builds the map from namespace to folders twice, once by scanning the .cs files under
 * src/Foothold.Game and once by parsing the table in docs/architecture.md, and compares them in
 * both directions. The scan writes folders with forward slashes and a trailing slash, and the
 * table has to use the same form because the sets are compared as plain ordinal strings.
 * Differences are gathered into one list, so a single failure shows them all.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Foothold.Game.Tests.core;

/// <summary>
/// The namespace table in docs/architecture.md tells a newcomer where each namespace's types live; it is the
/// output of scripts/namespace-map.sh and goes stale whenever files move without the script being run again.
/// </summary>
public class 命名空间地图Tests
{
    private static string 仓库([CallerFilePath] string file = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, "..", "..", ".."));

    private static string 游戏源码 => Path.Combine(仓库(), "src", "Foothold.Game");

    // As the script reads it: the first namespace declaration of each file.
    private static readonly Regex 命名空间声明 = new(@"^namespace ([^;{\s]+)", RegexOptions.Multiline);

    /// <summary>
    /// A row counts only if its first cell is wholly in backticks; other rows are skipped.
    /// </summary>
    private static readonly Regex 表格行 = new(@"^\| `(?<ns>[^`]+)` \| (?<dirs>.+) \|\s*$", RegexOptions.Multiline);

    private static Dictionary<string, SortedSet<string>> 代码里的地图()
    {
        var map = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(游戏源码, "*.cs", SearchOption.AllDirectories))
        {
            // A file at src/Foothold.Game/a/b/X.cs gives a/b, which is stored below as a/b/.
            var folder = Path.GetRelativePath(游戏源码, Path.GetDirectoryName(file)!).Replace('\\', '/');
            // Build output can hold generated .cs files, which belong to no source folder.
            if (folder.Split('/')[0] is "bin" or "obj")
                continue;
            var match = 命名空间声明.Match(File.ReadAllText(file));
            if (!match.Success)
                continue;
            var ns = match.Groups[1].Value;
            if (!map.TryGetValue(ns, out var folders))
                map[ns] = folders = new SortedSet<string>(StringComparer.Ordinal);
            folders.Add(folder + "/");
        }
        return map;
    }

    private static Dictionary<string, SortedSet<string>> 文档里的地图()
    {
        var text = File.ReadAllText(Path.Combine(仓库(), "docs", "architecture.md"));
        int start = text.IndexOf("## Namespaces and folders", StringComparison.Ordinal);
        Assert.True(start >= 0, "docs/architecture.md has no \"Namespaces and folders\" section");
        int end = text.IndexOf("\n## ", start + 1, StringComparison.Ordinal);
        var section = end < 0 ? text[start..] : text[start..end];
        var map = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (Match row in 表格行.Matches(section))
        {
            // A cell of `a/`, `b/` is split on comma and space, then stripped of backticks, giving
            // a/ and b/.
            var folders = row.Groups["dirs"].Value.Split(", ").Select(d => d.Trim('`'));
            map[row.Groups["ns"].Value] = new SortedSet<string>(folders, StringComparer.Ordinal);
        }
        return map;
    }

    [Fact]
    public void 文档的命名空间表与代码一致()
    {
        var 代码 = 代码里的地图();
        var 文档 = 文档里的地图();
        Assert.NotEmpty(代码);

        var 问题 = new List<string>();
        foreach (var (ns, folders) in 代码)
        {
            if (!文档.TryGetValue(ns, out var listed))
                问题.Add($"{ns} is in the code but not in the table");
            else if (!folders.SetEquals(listed))
                问题.Add($"{ns}: the code has {string.Join(", ", folders)}; the table says {string.Join(", ", listed)}");
        }
        // The second pass finds namespaces that only the table knows, which the first pass cannot
        // see. A renamed folder can be reported twice, as a mismatch above and as missing here.
        foreach (var (ns, listed) in 文档)
        {
            foreach (var folder in listed.Where(f => !Directory.Exists(Path.Combine(游戏源码, f))))
                问题.Add($"{ns}: the table names {folder}, which no longer exists");
            if (!代码.ContainsKey(ns))
                问题.Add($"{ns} is in the table but no file declares it");
        }
        Assert.True(问题.Count == 0,
            "docs/architecture.md is out of date; run scripts/namespace-map.sh and paste its table:\n" + string.Join("\n", 问题));
    }
}
