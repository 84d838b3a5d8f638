using System.Globalization;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using 管理器;

namespace 视差部分;

/// <summary>
/// For screenshots: with the demo switch FOOTHOLD_DEMO_HOUR=hour the day's clock jumps to that hour as play begins, so the
/// afternoon and evening backdrops can be seen without waiting for them.
/// </summary>
public sealed class 演示时刻 : Component
{
    public int 小时;

    public static void 按设置添加(SceneObject obj)
    {
        var text = 系统部分.演示设置.读取(系统部分.演示设置.钟点);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int hour) || hour < 0 || hour > 23)
        {
            Log.Warning($"{系统部分.演示设置.钟点}应为0到23之间的整数，收到“{text}”");
            return;
        }
        obj.AddComponent<演示时刻>().小时 = hour;
    }

    /// <summary>The period the clock is in at <paramref name="hour"/>, by the clock's own hour turns.</summary>
    public static 时段类型 时段(int hour) => hour >= 19 ? 时段类型.晚上 : hour >= 16 ? 时段类型.下午 : 时段类型.白天;

    // The clock has started by the first frame; jumping then leaves its own subscriptions intact.
    protected override void Start()
    {
        if (时间管理器.Instance is { } 时间)
        {
            时间.当前小时 = 小时;
            时间.当前分钟 = 0;
            时间管理器.总分钟 = 小时 * 60;
            时间.当前时段.Value = 时段(小时);
        }
        Enabled = false;
    }
}
