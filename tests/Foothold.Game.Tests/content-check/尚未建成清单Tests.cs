/*
 * Compares two lists of unfinished parts, one gathered from the code by 尚未建成清单 and one parsed from
 * docs/architecture.md, and fails when either has a name the other lacks. Private fixture classes
 * in this assembly give the listing known input, so its output can be checked against exact text.
 * The content check must carry the same list and still pass.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using 内容检查部分;
using 系统部分;

namespace Foothold.Game.Tests.content_check;

/// <summary>The parts not built yet are found in the code, and the map for newcomers names exactly those.</summary>
public class 尚未建成清单Tests
{
    /// <summary>
    /// CallerFilePath is filled in at compile time with this source file's path; three steps up
    /// from its folder is the repository root, so moving the file to another depth breaks the
    /// lookup.
    /// </summary>
    private static string 架构文档([CallerFilePath] string file = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, "..", "..", "..", "docs", "architecture.md"));

    // The names in bold at the start of each item under "## Not built yet".
    private static HashSet<string> 文档里的系统()
    {
        var text = File.ReadAllText(架构文档());
        int start = text.IndexOf("## Not built yet", StringComparison.Ordinal);
        Assert.True(start >= 0, "docs/architecture.md has no \"Not built yet\" section");
        // A section with no later heading runs to the end of the text.
        int end = text.IndexOf("\n## ", start + 1, StringComparison.Ordinal);
        var section = end < 0 ? text[start..] : text[start..end];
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

    [尚未建成("测试系统", "整个类等着它")]
    private sealed class 等待中的类
    {
        [尚未建成("测试系统", "这里记一笔")]
        [尚未建成("另一个系统", "这里也记一笔")]
        public void 某个动作() { }
    }

    /// <summary>
    /// Carries no marker attribute, yet the test below expects it in the list, because its 获取效果
    /// does nothing but report.
    /// </summary>
    private sealed class 未接入的种类 : 额外效果部分.效果
    {
        public override void 获取效果(角色部分.玩家部分.玩家 玩家, int 倍率) => 额外效果部分.尚未接入.报告("未接入的种类");

        public override void 移除效果(角色部分.玩家部分.玩家 玩家) { }
    }

    [Fact]
    public void 清单找到类与成员上的每个标记_也找到只报尚未接入的效果种类()
    {
        var 清单 = 尚未建成清单.列出(typeof(尚未建成清单Tests).Assembly).Select(x => x.ToString()).ToList();
        Assert.Contains("测试系统：整个类等着它（等待中的类）", 清单);
        Assert.Contains("测试系统：这里记一笔（等待中的类.某个动作）", 清单);
        Assert.Contains("另一个系统：这里也记一笔（等待中的类.某个动作）", 清单);
        Assert.Contains($"{尚未建成清单.效果种类系统}：应用时只记录“尚未接入”（未接入的种类）", 清单);
    }

    [Fact]
    public void 内容检查的报告带着清单_但不算问题()
    {
        var report = 内容检查.检查(内容目录.根目录);
        Assert.Equal(尚未建成清单.列出(), report.尚未建成List);
        Assert.True(report.是否通过, report.ToString());
    }
}
