using System.Globalization;
using UI组件.页面;
using UI组件.页面.工作;
using 管理器;
using 管理器.UI部分;
using 角色部分;
using 角色部分.玩家部分;

namespace Foothold.Sim;

/// <summary>
/// --work 工作类型[@时]: works one shift of that job as the player would at its workplace: the shift runs
/// behind the fade with its fast-forward, then the result page is closed, which pays. With @时 the clock is
/// first set to that hour of the day (the runner's actions happen at the wake-up hour).
/// </summary>
internal static class 模拟动作_工作
{
    public const string 选项 = "--work";
    public const string 说明 = "  --work 工作类型[@时]     打一次工（餐厅、货车装卸站、绿植园、加工厂、汽修厂、装修队），可先把钟拨到某个整点\n";

    private const float 帧间隔 = 1f / 60f;

    public static string 执行(玩家 玩家, string 参数)
    {
        var parts = 参数.Split('@');
        if (!Enum.TryParse<工作类型>(parts[0], false, out var 工作) || !Enum.IsDefined(工作)) return $"没有“{parts[0]}”这种工作";
        if (parts.Length > 1)
        {
            if (!int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int 时) || 时 < 0 || 时 > 23) return $"“{parts[1]}”不是整点";
            拨钟(时);
        }
        var 系统 = 玩家.工作系统;
        if (!系统.切换工作(工作)) return $"{工作}没有工作数据";
        if (!系统.能否开始工作()) return $"{工作}：{系统.拒绝原因()}";

        // The runner's scene has no pages of its own: the shift needs its fade and its result page.
        var scene = 玩家.SceneObject.Scene;
        if (黑场过渡.Instance is null) 黑场过渡.布置(scene);
        if (!Ui组件管理器.Instance!.ui组件Dict.ContainsKey(Ui组件类型.结果ui组件)) 结果ui组件.布置(scene);

        float 钱 = 玩家.货币系统.货币数量.Value;
        int 开始 = 时间管理器.总分钟;
        系统.开始工作();
        var engine = 玩家.Engine;
        for (int frame = 0; frame < 60 * 60 && !Ui组件管理器.Instance.是否已显示(Ui组件类型.结果ui组件); frame++)
        {
            if (玩家.是否死亡) return $"{工作}：干活时倒下了";
            engine.Step(帧间隔);
        }
        var page = (结果ui组件)Ui组件管理器.Instance.ui组件Dict[Ui组件类型.结果ui组件];
        if (!page.是否已显示) return $"{工作}：结果页面没有打开";
        page.关闭Btn!.Click();
        for (int frame = 0; frame < 30; frame++) engine.Step(帧间隔);
        return string.Format(CultureInfo.InvariantCulture, "{0}干了{1}分钟：{2}，评分{3:0.#}，收益{4:0%}，金钱 {5:+0.##;-0.##}",
            工作, 时间管理器.总分钟 - 开始, 系统.当前结果, 系统.最终评分, 系统.最终收益比例, 玩家.货币系统.货币数量.Value - 钱);
    }

    private static void 拨钟(int 时)
    {
        时间管理器.总分钟 = 时 * 60;
        if (时间管理器.Instance is { } 时间)
        {
            时间.当前小时 = 时;
            时间.当前分钟 = 0;
        }
    }
}
