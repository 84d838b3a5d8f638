using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using Utility;
using 管理器;

namespace UI组件;

/// <summary>The HUD strip: the day, the clock, the money and the scrap carried.</summary>
public sealed class 中段ui组件 : Component
{
    public UiLabel? 天数;
    public UiLabel 金钱 = null!;
    public UiLabel 时间 = null!;
    public UiLabel 废品 = null!;

    private 时间管理器? _时间管理器;

    protected override void Awake()
    {
        _时间管理器 = Scene.FindFirst<时间管理器>();
        _时间管理器?.每分钟一次触发.Add(更新时间);
        // A new day restarts the clock at the wake hour without a minute passing.
        _时间管理器?.每日结束时.Add(显示当前时间);
    }

    private void 显示当前时间()
    {
        if (_时间管理器 == null) return;
        更新时间(_时间管理器.当前小时, _时间管理器.当前分钟);
        更新天数(_时间管理器.天数);
    }

    public void 更新天数(int 天) { if (天数 != null) 天数.Text = "第" + 天 + "天"; }

    // The clock has started by the first frame; until its first minute passes it shows the starting hour.
    protected override void Start()
    {
        显示当前时间();
    }

    protected override void OnDestroy()
    {
        _时间管理器?.每分钟一次触发.Remove(更新时间);
        _时间管理器?.每日结束时.Remove(显示当前时间);
    }

    // Every clock face of a day (the night may run past 24:00) is built up front, so the ticking clock allocates
    // nothing, not even on the first day.
    private static readonly string?[] _时刻文本 = 全部时刻文本();

    private static string?[] 全部时刻文本()
    {
        var texts = new string?[49 * 60];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = i / 60 + ":" + (i % 60).ToString("D2");
        }
        return texts;
    }

    /// <summary>Minutes are padded to two digits, so 9:05 never reads like 9:50.</summary>
    public void 更新时间(int 小时, int 分) => 时间.Text = 时刻文本(小时, 分);

    public static string 时刻文本(int 小时, int 分)
    {
        var i = 小时 * 60 + 分;
        if ((uint)i >= (uint)_时刻文本.Length || (uint)分 >= 60u)
        {
            return 小时 + ":" + 分.ToString("D2");
        }
        return _时刻文本[i] ??= 小时 + ":" + 分.ToString("D2");
    }

    public void 更新金钱(float v) => 金钱.Text = 数字文本处理.价格处理(v);

    public void 更新废品数量(int 当前数量, int 最大数量) => 废品.Text = 当前数量 + "/" + 最大数量;
}
