/*
 * Walks a content folder and gathers what is wrong with it as entries of one 内容检查报告, which is
 * handed from step to step. The one-argument entry runs the effect tables first, then the work
 * content, then the configuration files. The table pass parses the rows, collects the item and
 * buff names from them, and only then checks cells and definitions against those names. A probe of
 * the effect factory at the start decides whether definitions are also built or only have their
 * names checked. Building listens to the shared log, so what the factory reports there becomes
 * part of the result.
 */
using System.Globalization;
using Foothold.Engine.Logging;
using Utility;
using 物品部分;

namespace 内容检查部分;

/// <summary>
/// Checks the game's tables before anyone plays them: every effect definition builds, every item it names
/// exists, every enumerator name is a member, and the numbers parse. Each problem names file, line and
/// column, so the same check serves the tests and a validator a player can run over modded content.
/// </summary>
public static class 内容检查
{
    /// <summary>
    /// Column numbers count from 0 here, so the definitions sit in the seventh column. One cell may
    /// hold several joined by "_", and each is then split into tokens at "|". Because of 是否物品表,
    /// column 0 feeds the set of item names that definitions may refer to.
    /// </summary>
    public static readonly 效果表 消耗品表 = 效果表.一列多个("物品/消耗品配置表.tsv", 6, '_') with
    {
        是否物品表 = true,
        枚举列 = [(1, typeof(物品二级标签类型))],
        整数列 = [2],
        小数列 = [3, 4, 5],
    };

    public static readonly 效果表 道具表 = 效果表.每列一个("物品/道具配置表.tsv", 2) with { 是否物品表 = true, 整数列 = [1] };

    /// <summary>
    /// Column 0 of this table joins the same name set as the 自然消散Buff table, so a definition
    /// granting a 持久Buff may name a row of either.
    /// </summary>
    public static readonly 效果表 标签条件消散Buff表 = 效果表.每列一个("Buff/标签条件消散Buff配置表.tsv", 4) with
    {
        Buff类别 = 持久Buff, 整数列 = [1], 枚举列 = [(3, typeof(物品二级标签类型))],
    };

    public static readonly 效果表 自然消散Buff表 = 效果表.每列一个("Buff/自然消散Buff配置表.tsv", 4) with { Buff类别 = 持久Buff, 整数列 = [1] };
    public static readonly 效果表 短暂Buff表 = 效果表.每列一个("Buff/短暂Buff配置表.tsv", 2) with { Buff类别 = 短暂Buff, 整数列 = [1] };
    /// <summary>
    /// With no Buff类别 set, the names in column 0 are not collected, and a definition that grants
    /// one of them as a 持久Buff or 短暂Buff is reported as unknown.
    /// </summary>
    public static readonly 效果表 每日Buff表 = 效果表.每列一个("Buff/每日Buff配置表.tsv", 4) with { 整数列 = [1] };
    public static readonly 效果表 每日政策Buff表 = 效果表.每列一个("Buff/每日政策Buff配置表.tsv", 3) with { 整数列 = [1] };

    public static readonly 效果表 词条表 = 效果表.每列一个("词条/词条配置表.tsv", 2) with { 枚举列 = [(1, typeof(角色部分.玩家部分.等级类型))] };
    public static readonly 效果表 天赋表 = 效果表.一列一个("天赋/天赋配置表.tsv", 3) with { 整数列 = [1, 2] };

    public static readonly 效果表 餐厅菜品表 = 效果表.一列一个("餐厅/普通餐厅配置表.tsv", 5) with { 小数列 = [1, 2, 3, 4] };

    /// <summary>The tables holding effect definitions.</summary>
    public static readonly IReadOnlyList<效果表> 默认表 = [消耗品表, 道具表, 标签条件消散Buff表, 自然消散Buff表, 短暂Buff表, 每日Buff表, 每日政策Buff表, 词条表, 餐厅菜品表, 天赋表];

    /// <summary>
    /// Being constants, these can be used by the table initializers above; a static readonly field
    /// declared here would still be null when those run.
    /// </summary>
    private const string 持久Buff = "持久Buff", 短暂Buff = "短暂Buff";

    // Which buffs a buff-granting kind names in its first parameter.
    private static readonly Dictionary<string, string> _Buff参数类别 = new()
    {
        ["获取持久Buff"] = 持久Buff, ["移除持久Buff"] = 持久Buff, ["获取短暂Buff"] = 短暂Buff, ["移除短暂Buff"] = 短暂Buff,
    };

    /// <summary>Items the game asks for by name: the starting kit.</summary>
    public static readonly IReadOnlyList<string> 必须存在的物品 = ["果酱面包", "青鸟啤酒"];

    // A definition every complete factory builds; while it gives nothing the factory is not in place yet.
    private static readonly string[] 探测定义 = ["额外属性倍率", "速度", "0.1"];

    /// <summary>
    /// Member names per enumeration, filled on first use by 是否成员, which reads and writes it only
    /// under a lock on this dictionary.
    /// </summary>
    private static readonly Dictionary<Type, HashSet<string>> _枚举名称 = new();

    public static 内容检查报告 检查(string 根目录)
    {
        var report = 检查(根目录, 默认表);
        // Has to follow the table pass, since the flag it passes on is set when that pass creates
        // the report.
        工作内容检查.检查(根目录, report, report.是否检查了效果生成);
        检查配置文件(根目录, report);
        return report;
    }

    /// <summary>
    /// The designer files read whole at start-up: each reader's own checks (kinds, ranges) are the rules, and
    /// whatever it throws or logs as an error becomes a problem of that file.
    /// </summary>
    public static void 检查配置文件(string 根目录, 内容检查报告 report)
    {
        void 读(string 相对路径, Action<string> 读取)
        {
            var 显示名 = "content/" + 相对路径;
            var path = Path.Combine(根目录, 相对路径.Replace('/', Path.DirectorySeparatorChar));
            // Capture starts before the read so that errors logged along the way are seen,
            // including those logged before a 配置异常 was thrown.
            using var log = LogCapture.Start();
            try
            {
                读取(path);
            }
            catch (SO.配置异常 ex)
            {
                report.问题List.Add(new 内容问题(显示名, 1, 1, ex.Message));
            }
            foreach (var entry in log.Entries)
            {
                if (entry.Type is LogType.Error or LogType.Exception)
                {
                    report.问题List.Add(new 内容问题(显示名, 1, 1, entry.Message));
                }
            }
        }

        读(SO.时间配置.文件名, p => SO.时间配置.读取文件(p));
        读(SO.路人配置读取器.文件名, p => SO.路人配置读取器.读取文件(p));
        读("等级配置.json", p => SO.等级配置.读取文件(p));
        var 角色目录 = Path.Combine(根目录, 系统部分.游戏安装.角色配置目录);
        if (!Directory.Exists(角色目录))
        {
            report.问题List.Add(new 内容问题("content/" + 系统部分.游戏安装.角色配置目录, 1, 1, "角色配置目录不存在"));
            return;
        }
        var files = Directory.GetFiles(角色目录, "*.json");
        // Directory.GetFiles promises no order; sorting by ordinal keeps the report the same from
        // run to run and between platforms.
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            读($"{系统部分.游戏安装.角色配置目录}/{Path.GetFileName(file)}", p => SO.玩家配置读取器.读取文件(p));
        }
    }

    /// <summary>
    /// Checks just the given tables, so a caller can pass a shorter list. References are then
    /// judged only against names found in that list.
    /// </summary>
    public static 内容检查报告 检查(string 根目录, IReadOnlyList<效果表> 表List)
    {
        var report = new 内容检查报告 { 是否检查了效果生成 = 工厂是否可用() };
        var 表格 = new List<(效果表 表, string 显示名, List<物品表格.表格行> 行)>();
        foreach (var 表 in 表List)
        {
            var 显示名 = "content/" + 表.路径;
            var path = Path.Combine(根目录, 表.路径.Replace('/', Path.DirectorySeparatorChar));
            if (!File.Exists(path))
            {
                report.问题List.Add(new 内容问题(显示名, 1, 1, "文件不存在"));
                // The names of a missing table stay unknown, so one missing item table can also
                // bring a problem for each definition that refers to its items.
                continue;
            }
            表格.Add((表, 显示名, 物品表格.读取行(File.ReadAllText(path))));
        }
        // Names are gathered from all the tables before any row is checked, because a definition
        // may refer to a row further down or in a later table.
        var 物品 = 收集物品(表格, report);
        var buff = 收集Buff(表格);
        foreach (var (表, 显示名, rows) in 表格)
        {
            foreach (var row in rows)
            {
                检查行(表, 显示名, row, new 已知名称(物品, buff), report);
            }
        }
        // These checks look at the catalogue as a whole, so they are left out when the caller's
        // list does not contain the consumables table.
        if (表List.Contains(消耗品表))
        {
            检查物品目录(表格, 物品, report);
            货架检查.检查(根目录, 物品, report);
            菜品检查.检查(根目录, report);
        }
        return report;
    }

    /// <summary>
    /// Both an exception and a null result count as not available. The probe gets a clone, so the
    /// shared array stays as it is whatever the factory does with its tokens.
    /// </summary>
    private static bool 工厂是否可用()
    {
        try
        {
            return 数据工厂.生成效果((string[])探测定义.Clone()) is not null;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Maps each item name to the place it first appears, written as file:line. The tables share
    /// one dictionary, so a name used by both a consumable and a tool is a duplicate; the first
    /// place is kept and quoted in the message.
    /// </summary>
    private static Dictionary<string, string> 收集物品(List<(效果表 表, string 显示名, List<物品表格.表格行> 行)> 表格, 内容检查报告 report)
    {
        var names = new Dictionary<string, string>();
        foreach (var (表, 显示名, rows) in 表格)
        {
            if (!表.是否物品表)
            {
                continue;
            }
            foreach (var row in rows)
            {
                var name = row.列[0];
                var place = $"{显示名}:{row.行号}";
                if (name.Length == 0)
                {
                    report.问题List.Add(new 内容问题(显示名, row.行号, 1, "物品名称为空"));
                }
                else if (!names.TryAdd(name, place))
                {
                    report.问题List.Add(new 内容问题(显示名, row.行号, 1, $"物品名称“{name}”重复，第一次出现在{names[name]}"));
                }
            }
        }
        return names;
    }

    /// <summary>Names that definitions may refer to: items, and buffs by kind (only kinds whose tables are checked).</summary>
    private sealed record 已知名称(Dictionary<string, string> 物品, Dictionary<string, HashSet<string>> Buff);

    /// <summary>
    /// A kind is a key only if one of its tables was read. 检查定义 relies on this: a kind without a
    /// key is not checked, while a kind whose tables have no rows has an empty set, and any
    /// reference to it is reported.
    /// </summary>
    private static Dictionary<string, HashSet<string>> 收集Buff(List<(效果表 表, string 显示名, List<物品表格.表格行> 行)> 表格)
    {
        var names = new Dictionary<string, HashSet<string>>();
        foreach (var (表, _, rows) in 表格)
        {
            if (表.Buff类别 is not { } 类别) continue;
            if (!names.TryGetValue(类别, out var set)) names[类别] = set = [];
            foreach (var row in rows) set.Add(row.列[0]);
        }
        return names;
    }

    private static void 检查行(效果表 表, string 显示名, 物品表格.表格行 row, 已知名称 名称, 内容检查报告 report)
    {
        var cells = row.列;
        // Takes a column counted from 0 and reports it counted from 1, as 内容问题 expects.
        void 问题(int 列, string 说明) => report.问题List.Add(new 内容问题(显示名, row.行号, 列 + 1, 说明));

        foreach (var (列, 枚举) in 表.枚举列)
        {
            if (列 >= cells.Length)
            {
                问题(列, "缺少这一列");
            }
            else if (!是否成员(枚举, cells[列]))
            {
                问题(列, $"“{cells[列]}”不是{枚举.Name}的成员");
            }
        }
        // Only digits with an optional leading sign pass, so "1,000" and " 5" are both reported.
        // An empty cell is reported too, unlike in the decimal columns.
        foreach (var 列 in 表.整数列)
        {
            if (列 >= cells.Length || !int.TryParse(cells[列], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var 整数))
            {
                问题(列, 列 >= cells.Length ? "缺少这一列" : $"“{cells[列]}”不是整数");
            }
            else if (整数 < 0)
            {
                // Every whole-number column is a price or a duration.
                问题(列, $"“{cells[列]}”不能是负数");
            }
        }
        // Missing and empty cells are allowed. The IsFinite test is needed because float.TryParse
        // accepts "NaN" and "Infinity".
        foreach (var 列 in 表.小数列)
        {
            if (列 < cells.Length && cells[列].Length > 0
                && (!float.TryParse(cells[列], NumberStyles.Float, CultureInfo.InvariantCulture, out var 小数) || !float.IsFinite(小数)))
            {
                问题(列, $"“{cells[列]}”不是数字");
            }
        }
        // Stops at the first empty cell, so definitions after a gap are not looked at. The test
        // against cells.Length also bounds tables whose 结束列 is int.MaxValue.
        for (var 列 = 表.起始列; 列 < cells.Length && 列 <= 表.结束列; 列++)
        {
            var cell = cells[列];
            if (cell.Length == 0)
            {
                break;
            }
            if (表.分隔符 is not { } sep)
            {
                检查定义(cell.Split('|'), 名称, report.是否检查了效果生成, 说明 => 问题(列, 说明));
                continue;
            }
            // An empty piece comes from a doubled, leading or trailing separator: "甲|1__乙|2"
            // splits into three pieces, the middle one empty.
            foreach (var 定义 in cell.Split(sep))
            {
                if (定义.Length == 0)
                {
                    问题(列, $"“{cell}”里有空的效果定义");
                    continue;
                }
                检查定义(定义.Split('|'), 名称, report.是否检查了效果生成, 说明 => 问题(列, 说明));
            }
        }
    }

    /// <summary>
    /// Applies the name rules for the kind in tokens[0], then builds the definition if asked to.
    /// The rules are independent, so one definition can yield several problems.
    /// </summary>
    private static void 检查定义(string[] tokens, 已知名称 名称, bool 检查生成, Action<string> 问题)
    {
        var 物品 = 名称.物品;
        var kind = tokens[0];
        var 定义 = string.Join("|", tokens);
        if (效果参数表.枚举参数.TryGetValue(kind, out var 参数))
        {
            foreach (var (位置, 枚举) in 参数)
            {
                if (位置 >= tokens.Length)
                {
                    问题($"“{定义}”缺少第{位置 + 1}段（{枚举.Name}）");
                }
                else if (!是否成员(枚举, tokens[位置]))
                {
                    问题($"“{定义}”的“{tokens[位置]}”不是{枚举.Name}的成员");
                }
            }
        }
        if (kind == 效果参数表.获取指定物品)
        {
            for (var i = 1; i < tokens.Length; i++)
            {
                if (!物品.ContainsKey(tokens[i]))
                {
                    问题($"“{定义}”里的物品“{tokens[i]}”不存在");
                }
            }
        }
        if (_Buff参数类别.TryGetValue(kind, out var buff类别) && tokens.Length >= 2
            && 名称.Buff.TryGetValue(buff类别, out var buffs) && !buffs.Contains(tokens[1]))
        {
            问题($"“{定义}”里的{buff类别}“{tokens[1]}”不存在");
        }
        // For "普通条件触发|X|获取持久Buff_甲|0.1" the second-to-last token becomes the tokens 获取持久Buff and
        // 甲, checked as a definition of their own. Recursion ends soon, because those tokens hold
        // no "_" and a further split gives a single token.
        if (tokens.Length >= 3 && 效果参数表.内层效果.Contains(kind))
        {
            检查定义(tokens[^2].Split('_'), 名称, 检查生成, 问题);
        }
        // For a token "甲_乙" only 乙 is tested for membership; the target word before "_" is not
        // checked here.
        if (tokens.Length >= 3 && 效果参数表.奖励修正.Contains(kind))
        {
            var parts = tokens[^2].Split('_');
            if (parts.Length < 2 || !是否成员(效果参数表.奖励数值, parts[1]))
            {
                问题($"“{定义}”的奖励修正“{tokens[^2]}”没有写明{效果参数表.奖励数值.Name}的成员");
            }
        }
        if (检查生成)
        {
            检查生成结果(tokens, 定义, 问题);
        }
    }

    // The factory reports bad values through the log and goes on; here each such report is a problem.
    private static void 检查生成结果(string[] tokens, string 定义, Action<string> 问题)
    {
        var logged = new List<string>();
        void 收集(string message, string stackTrace, LogType type)
        {
            if (type != LogType.Log)
            {
                logged.Add(message);
            }
        }
        // The handler must come off again in the finally block, or messages from later definitions
        // would keep reaching this list.
        Log.MessageReceived += 收集;
        try
        {
            // The clone keeps tokens unchanged for the messages and for the comparison with
            // tokens[^1] after the build.
            var 效果 = 数据工厂.生成效果((string[])tokens.Clone());
            if (效果 is null)
            {
                问题($"“{定义}”：没有“{tokens[0]}”这种效果");
            }
            else if (额外效果部分.尚未接入.是否尚未接入(效果.GetType()))
            {
                问题($"“{定义}”：效果“{tokens[0]}”尚未接入，在游戏里什么也不做");
            }
        }
        catch (Exception ex)
        {
            问题($"“{定义}”无法生成：{ex.Message}");
        }
        finally
        {
            Log.MessageReceived -= 收集;
        }
        foreach (var message in logged)
        {
            // A list of item names ends in a name, not a number: the warning for it is how that kind is built.
            if (tokens[0] == 效果参数表.获取指定物品 && message == tokens[^1]) continue;
            问题($"“{定义}”生成时报告：{message}");
        }
    }

    /// <summary>
    /// A starting item may come from any item table, but a tag counts only when a consumable
    /// carries it, as column 1 is read from that table alone.
    /// </summary>
    private static void 检查物品目录(List<(效果表 表, string 显示名, List<物品表格.表格行> 行)> 表格, Dictionary<string, string> 物品, 内容检查报告 report)
    {
        var 显示名 = "content/" + 消耗品表.路径;
        foreach (var name in 必须存在的物品)
        {
            if (!物品.ContainsKey(name))
            {
                report.问题List.Add(new 内容问题(显示名, 1, 1, $"缺少开局物品“{name}”"));
            }
        }
        var tags = new HashSet<string>();
        foreach (var (表, _, rows) in 表格)
        {
            if (表 == 消耗品表)
            {
                foreach (var row in rows)
                {
                    if (row.列.Length > 1)
                    {
                        tags.Add(row.列[1]);
                    }
                }
            }
        }
        foreach (var tag in Enum.GetNames<物品二级标签类型>())
        {
            if (!tags.Contains(tag))
            {
                report.问题List.Add(new 内容问题(显示名, 1, 2, $"没有标签为“{tag}”的消耗品，随机消耗品会失败"));
            }
        }
    }

    /// <summary>
    /// Compares exact, case-sensitive names. Enum.TryParse would also accept numeric text such as
    /// "3", which is rejected here.
    /// </summary>
    private static bool 是否成员(Type 枚举, string name)
    {
        lock (_枚举名称)
        {
            if (!_枚举名称.TryGetValue(枚举, out var names))
            {
                names = [.. Enum.GetNames(枚举)];
                _枚举名称[枚举] = names;
            }
            return names.Contains(name);
        }
    }
}
