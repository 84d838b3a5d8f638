using System.Globalization;
using System.Numerics;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分;
using 角色部分.玩家部分;

namespace Foothold.Sim;

/// <summary>
/// The runner's office actions: pay today's fee, play whole days through their night and new day at once
/// (paying or not), and stand the character at a place of the street. Days played this way save like any
/// other, so a continue in the window picks the run up there.
/// </summary>
internal static class 模拟动作_办事处
{
    public const string 说明 =
        "  --pay 1                  在办事处开门时缴纳今天的居住费\n" +
        "  --fee-days 天数          连续若干天：缴费，在户外过夜，开始新的一天\n" +
        "  --skip-days 天数         连续若干天不缴费地过去\n" +
        "  --goto 类别              站到街道布置表里该类别的第一个位置（例如 办事处），并保存\n" +
        "  --attr 属性:数值         把饱食度、卫生或心情改到这个数值（例如 饱食度:2，用来看死亡页面）\n";

    public static readonly string[] 选项 = ["--pay", "--fee-days", "--skip-days", "--goto", "--attr"];

    // An hour inside the office's opening hours.
    private const int 营业时刻 = 9 * 60;

    /// <summary>Null when <paramref name="种类"/> is not one of these actions.</summary>
    public static string? 执行(string 种类, string 参数, 玩家 玩家) => 种类 switch
    {
        "--pay" => 缴费(玩家),
        "--fee-days" => 过日子(玩家, 天数(参数), true),
        "--skip-days" => 过日子(玩家, 天数(参数), false),
        "--goto" => 前往(玩家, 参数),
        "--attr" => 设置属性(玩家, 参数),
        _ => null,
    };

    private static string 缴费(玩家 玩家)
    {
        var 缴纳 = 玩家.缴纳系统;
        if (!缴纳.地点开放时间集.时间检测()) 时间管理器.总分钟 = 营业时刻;
        bool 已付 = 缴纳.缴纳();
        return string.Format(CultureInfo.InvariantCulture, "第{0}天缴费{1}：{2}{3}", 时间管理器.Instance!.当前天数(),
            已付 ? "成功" : "未成功", 缴纳.生成缴纳次数文本(), 缴纳.是否已获取身份 ? "，已获得公民身份" : "");
    }

    private static string 过日子(玩家 玩家, int n, bool 是否缴费)
    {
        var lines = new List<string>();
        for (int i = 0; i < n && !玩家.是否死亡 && !玩家.缴纳系统.是否已获取身份; i++)
        {
            if (是否缴费) lines.Add(缴费(玩家));
            if (玩家.缴纳系统.是否已获取身份) break;
            玩家.过夜系统.户外过夜();
            关闭全部页面();
            玩家.过夜系统.新一天();
            关闭全部页面();
        }
        lines.Add($"现在是第{时间管理器.Instance!.当前天数()}天，{玩家.缴纳系统.生成缴纳次数文本()}");
        return string.Join("\n", lines);
    }

    private static string 前往(玩家 玩家, string 类别)
    {
        var 物件 = 街道布置表.当前.获取(类别).FirstOrDefault();
        if (物件 is null) return $"街道布置表里没有“{类别}”";
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(物件.X, p.Y, p.Z);
        存储系统.Instance!.Save();
        return $"站到了{物件.名称}门前（X = {物件.X}），已保存";
    }

    private static string 设置属性(玩家 玩家, string 参数)
    {
        var parts = 参数.Split(':');
        if (parts.Length != 2 || !Enum.TryParse<角色部分.属性部分.基础属性类型>(parts[0], out var t)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float v))
        {
            return $"属性参数应为 属性:数值，而不是“{参数}”";
        }
        var 属性 = 玩家.基础属性Dict[t];
        玩家.修改基础属性(t, v - 属性.当前值.Value);
        return $"{t}改为 {属性.当前值.Value:0.#}";
    }

    // The runner plays without anyone to press the pages' buttons.
    private static void 关闭全部页面()
    {
        var 管理 = Ui组件管理器.Instance;
        if (管理 is null) return;
        foreach (var t in 管理.ui组件Dict.Keys.ToList())
        {
            if (t != Ui组件类型.通关结局ui组件 && t != Ui组件类型.玩家死亡ui组件) 管理.隐藏(t);
        }
    }

    private static int 天数(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 0;
}
