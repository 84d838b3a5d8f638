/*
 * Applies one command-line action to a live character and answers with a line of text. 执行 picks
 * the branch by 种类, and each branch parses the raw 参数 itself through 名称与数量, 数字 or its own split.
 * Kinds without a case of their own go to the helper classes in turn. Rejected input found here
 * comes back as a message, not an exception, so a caller cannot tell success from refusal except
 * by the text. The managers reached through Instance must exist before an action runs.
 */
using System.Globalization;
using 管理器;
using 角色部分.玩家部分;

namespace Foothold.Sim;

/// <summary>
/// One thing the runner does to the character before it plays: add or use an item, earn money or
/// scrap, sell scrap, gain experience. Written on the command line as kind=value.
/// </summary>
internal sealed record 模拟动作(string 种类, string 参数)
{
    public const string 说明 =
        "  --add-item 名称[:数量]   往背包里放物品\n" +
        "  --use 名称               使用背包里的物品\n" +
        "  --money 数额             增减金钱\n" +
        "  --scrap 数量             增减废品\n" +
        "  --sell 单价              按单价卖掉全部废品\n" +
        "  --exp 等级类型:经验       增加经验（体格、身手、智力、精神）\n" +
        "  --perk 等级类型[:序号]    花一个技能点，从三个词条里拿第几个（从0数，默认0）\n" +
        "  --end-days 天数           连着过这么多天，每天早上存一次档\n" +
        模拟动作_工作.说明 +
        模拟动作_服务.说明 +
        商店模拟动作.说明 +
        模拟动作_宠物.说明 +
        模拟动作_办事处.说明;

    /// <summary>
    /// A kind listed here also needs a case in 执行 or a helper in its default branch that knows it;
    /// otherwise it ends as 未知动作.
    /// </summary>
    public static readonly string[] 选项 = ["--add-item", "--use", "--money", "--scrap", "--sell", "--exp", "--perk", "--end-days", 模拟动作_工作.选项, .. 模拟动作_服务.选项, .. 商店模拟动作.选项, 模拟动作_宠物.选项, .. 模拟动作_办事处.选项];

    /// <summary>Carries the action out; returns what happened, for the run's output.</summary>
    public string 执行(玩家 玩家)
    {
        switch (种类)
        {
            case "--add-item":
            {
                var (name, count) = 名称与数量(参数);
                var 物品 = 物品管理器.Instance!.是否存在物品(name) ? 物品管理器.Instance.获取物品(name) : null;
                if (物品 is null) return $"没有名为“{name}”的物品";
                var result = 玩家.玩家背包.尝试添加物品(物品, count, true);
                return $"放入 {name}×{count}：{result}";
            }
            case "--use":
            {
                var slot = 玩家.玩家背包.背包槽List.FirstOrDefault(s => s.是否为相同物品(参数));
                if (slot is null) return $"背包里没有“{参数}”";
                // 使用当前物品 takes no argument and works on the current slot, so the slot found has to
                // be made current first.
                玩家.玩家背包.切换当前背包槽(slot);
                玩家.玩家背包.使用当前物品();
                return $"使用了 {参数}";
            }
            case "--money":
                玩家.货币系统.修改货币数量(数字(参数));
                return $"金钱变动 {参数}";
            case "--scrap":
                // The cast drops the fraction towards zero: 2.9 adds 2 and -2.9 takes away 2.
                玩家.废品系统.添加废品((int)数字(参数));
                return $"废品变动 {参数}";
            case "--sell":
                玩家.废品系统.售卖废品(数字(参数), 1f);
                return $"按单价 {参数} 卖出废品";
            case "--exp":
            {
                var parts = 参数.Split(':');
                if (parts.Length != 2 || !Enum.TryParse<等级类型>(parts[0], out var kind)) return $"经验参数应为 等级类型:经验，而不是“{参数}”";
                玩家.等级系统.增加经验(kind, 数字(parts[1]));
                return $"{kind}经验 +{parts[1]}";
            }
            case "--end-days":
            {
                var 时间 = 时间管理器.Instance!;
                var n = (int)数字(参数);
                // A count of zero, a negative one or unreadable text runs no day. Each finished
                // day's line is flushed before the next day starts, so a process reading the
                // output can follow along.
                for (var i = 0; i < n; i++)
                {
                    时间.天数++;
                    时间.结束这一天(7);
                    Console.Out.WriteLine($"已保存 第{时间.当前天数()}天");
                    Console.Out.Flush();
                }
                return $"过了 {n} 天";
            }
            case "--perk":
                return 选词条(玩家, 参数);
            case 模拟动作_工作.选项:
                return 模拟动作_工作.执行(玩家, 参数);
            case 模拟动作_宠物.选项:
                return 模拟动作_宠物.执行(玩家, 参数);
            default:
                // A helper that returns null passes the kind on to the next; the first text
                // returned wins, so the order matters if two helpers know the same kind.
                return 模拟动作_服务.执行(种类, 参数, 玩家) ?? 商店模拟动作.执行(种类, 参数, 玩家) ?? 模拟动作_办事处.执行(种类, 参数, 玩家) ?? $"未知动作 {种类}";
        }
    }

    /// <summary>Spends a skill point of the track on an offer and takes one card of it, as the page's cards do.</summary>
    private static string 选词条(玩家 玩家, string text)
    {
        var parts = text.Split(':');
        // TryParse also accepts bare numbers, even ones that name no member; IsDefined stops those
        // before 等级数据Dict is indexed with them.
        if (!Enum.TryParse<等级类型>(parts[0], out var kind) || !Enum.IsDefined(kind)) return $"词条参数应为 等级类型[:序号]，而不是“{text}”";
        int index = 0;
        if (parts.Length > 1 && (!int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out index) || index < 0 || index > 2))
            return $"序号应为0到2，而不是“{parts[1]}”";
        var 技能 = 玩家.技能系统;
        // An offer already waiting for a choice is let through without a point left; only a new
        // one needs a point.
        if (!技能.是否待选择 && 玩家.等级系统.等级数据Dict[kind].剩余技能点 <= 0) return $"{kind}没有剩余技能点";
        技能.加载词条(kind);
        var offer = 技能.当前词条数据List;
        // Checked again after loading, because there may be no offer, or fewer than three cards:
        // index 2 with two cards is refused.
        if (!技能.是否待选择 || index >= offer.Count) return $"{kind}没有可选的第{index}个词条";
        var names = string.Join("、", offer.Select(p => p.词条名称));
        技能.获取词条效果(index);
        return $"{kind}词条（{names}）中选了 {offer[index].词条名称}";
    }

    /// <summary>
    /// Splits at the last colon, and only when a positive whole number follows: "a:b:3" gives "a:b"
    /// and 3, while "a:0" stays whole as a name with count 1.
    /// </summary>
    private static (string, int) 名称与数量(string text)
    {
        int colon = text.LastIndexOf(':');
        if (colon > 0 && int.TryParse(text[(colon + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0)
            return (text[..colon], n);
        return (text, 1);
    }

    /// <summary>
    /// Unreadable text counts as 0 and raises no error. The point is the decimal sign on every
    /// system, and thousands separators are not accepted, so "1,000" gives 0.
    /// </summary>
    private static float 数字(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;
}
