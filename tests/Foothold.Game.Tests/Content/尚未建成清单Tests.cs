/*
 * Compares two sets of names in both directions: those collected by 尚未建成清单 and those parsed from
 * docs/architecture.md, so adding or removing a marker means editing the document too. It also
 * checks that markers carry an explanation and that the content report lists them without failing.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using 内容检查部分;
using 系统部分;

namespace Foothold.Game.Tests.Content;

/// <summary>The parts not built yet are found in the code, and the map for newcomers names exactly those.</summary>
public class 尚未建成清单Tests
{
    /// <summary>
    /// Three folders up from Content is the root that holds docs.
    /// </summary>
    private static string 架构文档([CallerFilePath] string file = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, "..", "..", "..", "docs", "architecture.md"));

    // The names in bold at the start of each item under "## Not built yet".
    private static HashSet<string> 文档里的系统()
    {
        var text = File.ReadAllText(架构文档());
        int start = text.IndexOf("## Not built yet", StringComparison.Ordinal);
        Assert.True(start >= 0, "docs/architecture.md has no \"Not built yet\" section");
        // The section ends at the next second-level heading, or at the end of the text if there is
        // none. The space in the pattern lets "###" headings stay inside.
        int end = text.IndexOf("\n## ", start + 1, StringComparison.Ordinal);
        var section = end < 0 ? text[start..] : text[start..end];
        // Only a bold name right at the start of an unindented item counts; the lazy group stops
        // at its first closing mark, so later bold words are ignored.
        return Regex.Matches(section, @"^- \*\*(.+?)\*\*", RegexOptions.Multiline).Select(m => m.Groups[1].Value).ToHashSet();
    }

    [Fact]
    public void 文档列出的未建成部分与代码里的标记一致()
    {
        var 代码 = 尚未建成清单.系统List().ToHashSet();
        var 文档 = 文档里的系统();
        Assert.True(代码.SetEquals(文档),
            $"marked in the code but not in docs/architecture.md: {string.Join("、", 代码.Except(文档))}; " +
            $"listed there but no longer marked: {string.Join("、", 文档.Except(代码))}");
    }

    [Fact]
    public void 每个标记记下位置和说明()
    {
        var 清单 = 尚未建成清单.列出();
        Assert.Contains(清单, x => x.系统 == "成就系统" && x.位置 == "货币系统.获取货币");
        Assert.Contains(清单, x => x.系统 == "天赋" && x.位置 == "天赋管理器");
        Assert.All(清单, x => Assert.False(string.IsNullOrWhiteSpace(x.说明)));
    }

    [Fact]
    public void 内容检查的报告带着清单_但不算问题()
    {
        var report = 内容检查.检查(内容目录.根目录);
        Assert.NotEmpty(report.尚未建成List);
        Assert.True(report.是否通过, report.ToString());
    }
}
