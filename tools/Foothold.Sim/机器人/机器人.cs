using Foothold.Sim.能力;
using UI组件.页面;
using 管理器.UI部分;

namespace Foothold.Sim.机器人;

/// <summary>
/// A bot player: before every frame it works the night's and the morning's pages, or else steps the ability
/// under way, or asks its policy for the next one.
/// </summary>
internal sealed class 机器人
{
    public const string 过夜活动 = "过夜";
    public const string 每日增益活动 = "每日增益";

    private readonly 机器人上下文 _c;
    private readonly 策略.策略 _策略;
    private 机器人能力? _当前;

    // The ability the night cut short; it closes what it left open once the morning's pages are done.
    private 机器人能力? _被夜晚打断;
    private int _天数;

    public 机器人(机器人上下文 c, 策略.策略 策略)
    {
        _c = c;
        _策略 = 策略;
        _天数 = c.时间.天数;
    }

    /// <summary>An ability is under way (or waits to close what the night cut short); false while the bot has nothing to do.</summary>
    public bool 有事在做 => _当前 is not null || _被夜晚打断 is not null;

    public void 帧前()
    {
        _c.帧前();
        if (_c.时间.天数 != _天数)
        {
            _天数 = _c.时间.天数;
            _被夜晚打断 = _当前;
            _当前 = null;
            foreach (var a in _策略.能力.全部()) a.新一天();
        }
        if (日终页面()) return;
        if (_被夜晚打断 is not null)
        {
            _被夜晚打断.中断(_c);
            _被夜晚打断 = null;
        }
        if (_当前 is not null)
        {
            if (_当前.步进(_c) == 能力状态.进行中) return;
            _当前 = null;
            _c.账本.当前活动 = 收入账本.其他;
        }
        var next = _策略.下一步(_c);
        if (next is null || (!_策略.选词条 && next is 词条能力)) return;
        _当前 = next;
        next.开始(_c);
    }

    /// <summary>The night, its pages and the morning boon; true while they hold the character.</summary>
    private bool 日终页面()
    {
        if (_c.时间.是否过夜中 || _c.已打开(Ui组件类型.夜晚事件ui组件) || _c.已打开(Ui组件类型.今日事件ui组件))
        {
            _c.停下();
            _c.账本.当前活动 = 过夜活动;
            if (_c.已打开(Ui组件类型.夜晚事件ui组件)) _c.点击("夜晚关闭Btn");
            else if (_c.已打开(Ui组件类型.今日事件ui组件)) _c.点击("新一天按钮");
            return true;
        }
        if (_c.已打开(Ui组件类型.每日增益ui组件))
        {
            _c.账本.当前活动 = 每日增益活动;
            // The options on offer, as the buttons show them; hidden buttons are no option.
            var 按钮 = (Ui组件管理器.Instance!.ui组件Dict[Ui组件类型.每日增益ui组件] as 每日增益ui组件)?.每日增益选项uiList
                .Select(o => o.选择Btn).Where(b => b.ActiveInHierarchy).ToList() ?? [];
            var 选项 = 按钮.Select(b => b.Label?.Text ?? "").ToList();
            if (_策略.每日增益(选项) is int i && i >= 0 && i < 按钮.Count && 机器人上下文.点击(按钮[i]) && _c.点击("获取增益Btn"))
            {
                return true;
            }
            _c.点击("每日增益关闭Btn");
            return true;
        }
        return false;
    }
}
