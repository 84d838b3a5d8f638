using System.Numerics;
using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Sim;

/// <summary>
/// The runner's use of the street's services: a night in a shelter or the hotel, a bus ride, washing,
/// searching the transfer station, reading, a treatment. Each plays the game's own frames while it waits for
/// a place to open and while its time passes, so drains and the clock go on as in play.
/// </summary>
internal static class 模拟动作_服务
{
    public const string 说明 =
        "  --shelter 索引           等到收容所开门，在那里过一夜，直到第二天早上\n" +
        "  --hotel 套房名称         在宾馆住一晚，直到第二天早上\n" +
        "  --ride 站号              从最近的车站坐车到这一站\n" +
        "  --wash 次数              在厕所洗漱\n" +
        "  --search 次数            等到垃圾中转站开门，翻找并拿走全部发现\n" +
        "  --read 次数              等到图书馆开门，读书四十分钟\n" +
        "  --treat 病名             等到诊所开门，治这个病\n";

    public static readonly string[] 选项 = ["--shelter", "--hotel", "--ride", "--wash", "--search", "--read", "--treat"];

    // Enough frames for a whole day at the slowest clock the runner is given.
    private const int 最多帧 = 24 * 60 * 60;

    public static string? 执行(string 种类, string 参数, 玩家 玩家) => 种类 switch
    {
        "--shelter" => 收容所过夜(玩家, 整数(参数)),
        "--hotel" => 宾馆过夜(玩家, 参数),
        "--ride" => 乘车(玩家, 整数(参数)),
        "--wash" => 重复(整数(参数), () => 洗漱(玩家)),
        "--search" => 重复(整数(参数), () => 翻找(玩家)),
        "--read" => 重复(整数(参数), () => 读书(玩家)),
        "--treat" => 治疗(玩家, 参数),
        _ => null,
    };

    private static string 收容所过夜(玩家 玩家, int 索引)
    {
        var 管理 = 收容所管理器.Instance!;
        if (索引 < 0 || 索引 >= 管理.收容所List.Count) return $"没有第{索引}个收容所";
        var shelter = 管理.收容所List[索引];
        if (!玩家.状态类型Dict[状态类型.入住收容所]) return "已被禁止入住收容所";
        站到(玩家, shelter.Transform.WorldPosition.X);
        if (!等到(玩家, shelter.开放时间.时间检测)) return $"{shelter.建筑物名称}今天没有开门";
        管理.加载当前收容所(索引);
        string 特性 = shelter.特性名称;
        玩家.过夜系统.收容所过夜();
        return $"在{shelter.建筑物名称}过夜（今日特性：{特性}）：" + 过完夜晚(玩家);
    }

    private static string 宾馆过夜(玩家 玩家, string 套房)
    {
        if (!玩家.过夜系统.宾馆价格Dict.TryGetValue(套房, out var 价格)) return $"宾馆没有“{套房}”";
        if (!玩家.货币系统.价格检测((int)价格)) return $"钱不够住{套房}（{(int)价格}￥）";
        玩家.过夜系统.宾馆过夜(套房);
        return $"在宾馆{套房}过夜，花了{(int)价格}￥：" + 过完夜晚(玩家);
    }

    private static string 乘车(玩家 玩家, int 目标)
    {
        var 管理 = 车站管理器.Instance!;
        if (目标 < 0 || 目标 >= 管理.车站List.Count) return $"没有{目标}号站";
        float x = 玩家.Transform.WorldPosition.X;
        int 起点 = 0;
        for (int i = 1; i < 管理.车站List.Count; i++)
        {
            if (MathF.Abs(管理.车站List[i].Transform.WorldPosition.X - x) < MathF.Abs(管理.车站List[起点].Transform.WorldPosition.X - x)) 起点 = i;
        }
        管理.加载车站(起点);
        管理.确认目标站点(目标);
        string 说明 = $"{管理.当前车站名称()}→{管理.目标车站名称()}，{管理.当前时间花费}分钟，{管理.当前金钱花费}￥";
        站到(玩家, 管理.车站List[起点].Transform.WorldPosition.X);
        if (!玩家.行为系统.乘车()) return "没能坐上车：" + 说明;
        等过渡(玩家);
        return "坐车 " + 说明;
    }

    private static string 洗漱(玩家 玩家)
    {
        float 卫生 = 玩家.基础属性Dict[基础属性类型.卫生].当前值.Value;
        if (!玩家.行为系统.厕所清洗()) return "厕所不让洗";
        等过渡(玩家);
        // The wash leaves the clock held for its page; the runner has no page open.
        时间管理器.Instance!.恢复时间();
        return $"洗漱 卫生 {卫生:0.#}→{玩家.基础属性Dict[基础属性类型.卫生].当前值.Value:0.#}";
    }

    private static string 翻找(玩家 玩家)
    {
        var 中转站 = 玩家.垃圾中转站系统;
        if (!等到(玩家, () => 中转站.地点开放时间.时间检测(中转站.翻找时间))) return "垃圾中转站今天没有开门";
        if (!玩家.行为系统.垃圾中转站翻找()) return "没能翻找垃圾中转站";
        等过渡(玩家);
        var 发现 = string.Join("、", 中转站.中转站结果List);
        for (int i = 0; i < 中转站.中转站结果List.Count; i++)
        {
            中转站.获取奖励(i);
        }
        return "翻找垃圾中转站：" + 发现;
    }

    private static string 读书(玩家 玩家)
    {
        var 图书馆 = 玩家.图书馆系统;
        if (!等到(玩家, 图书馆.地点开放时间.时间检测)) return "图书馆今天没有开门";
        if (!玩家.行为系统.图书馆读书()) return "没能读书";
        等过渡(玩家);
        return $"读书四十分钟，智力经验 {玩家.等级系统.等级数据Dict[等级类型.智力].当前经验}";
    }

    private static string 治疗(玩家 玩家, string 病名)
    {
        var 诊所 = 诊所管理器.Instance!;
        int 索引 = 诊所.治疗选项List.FindIndex(o => o.治疗名称 == 病名);
        if (索引 < 0) return $"诊所治不了“{病名}”";
        if (!等到(玩家, 诊所.地点开放时间集.时间检测)) return "诊所今天没有开门";
        诊所.加载当前治疗选项(索引);
        bool 成功 = 诊所.治疗(玩家);
        诊所.清除当前治疗选项();
        if (!成功) return $"没有治{病名}（没有这个病或钱不够）";
        等过渡(玩家);
        return $"治好了{病名}";
    }

    /// <summary>The night pages are waited for and the new day begun, as the player's buttons do; the boon is declined.</summary>
    private static string 过完夜晚(玩家 玩家)
    {
        if (!等到(玩家, () => Ui组件管理器.Instance!.是否已显示(Ui组件类型.夜晚事件ui组件))) return "夜晚没有开始";
        var 过夜 = 玩家.过夜系统;
        string 事件 = 过夜.一级标签 + " => " + 过夜.二级标签;
        Ui组件管理器.Instance!.隐藏(Ui组件类型.夜晚事件ui组件);
        过夜.新一天();
        Ui组件管理器.Instance!.隐藏(Ui组件类型.每日增益ui组件);
        return 事件;
    }

    private static void 站到(玩家 玩家, float x)
    {
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(x, p.Y, p.Z);
    }

    private static bool 等到(玩家 玩家, Func<bool> 条件)
    {
        for (int frame = 0; !条件(); frame++)
        {
            if (frame >= 最多帧 || 时间管理器.Instance!.是否过夜中) return 条件();
            玩家.Engine.Step(1f / 60f);
        }
        return true;
    }

    private static void 等过渡(玩家 玩家) => 等到(玩家, () => !黑场过渡.是否过渡中 && !时间管理器.是否加速中);

    private static string 重复(int 次数, Func<string> action) =>
        string.Join("；", Enumerable.Range(0, Math.Max(1, 次数)).Select(_ => action()));

    private static int 整数(string text) => int.TryParse(text, out var v) ? v : -1;
}
