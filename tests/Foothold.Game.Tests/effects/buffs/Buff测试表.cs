/*
 * Supplies small tab-separated buff tables and puts them into the scene's Buff管理器, along with a
 * generator that builds counting effects. 启动 hands 放入 to 游戏测试台 so that the tables are in place
 * when the boot loads them. Tests then call 效果 to get the loaded counting effect and read how
 * often it was applied or removed.
 */
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests.effects.buffs;

/// <summary>Small buff tables whose effects count their use, put in place before the boot reads them.</summary>
internal static class Buff测试表
{
    public const string 标签条件 = "名称\t持续天数\t获取时描述\t标签\t效果\n" +
        "烟瘾\t3\t想抽烟了\t烟\t计数|烟瘾|1\n";

    public const string 自然 = "名称\t持续天数\t获取时描述\t备注\t效果\n" +
        "肚子痛\t2\t肚子疼\t\t计数|肚子痛|1\n" +
        "感冒\t3\t着凉了\t\t计数|感冒|1\t计数|感冒二|1\n" +
        "犯罪惩罚-1\t1\t罚\t\t计数|罚1|1\n犯罪惩罚-2\t1\t罚\t\t计数|罚2|1\n犯罪惩罚-3\t1\t罚\t\t计数|罚3|1\n" +
        "犯罪惩罚-4\t1\t罚\t\t计数|罚4|1\n犯罪惩罚-5\t1\t罚\t\t计数|罚5|1\n";

    /// <summary>
    /// The durations are chosen against ten-minute steps: 10 lands exactly on zero, while 25 and 5
    /// run past it.
    /// </summary>
    public const string 短暂 = "名称\t持续分钟\t效果\n" +
        "酒劲\t30\t计数|酒劲|1\n" +
        "提神\t25\t计数|提神|1\n" +
        "一下\t10\t计数|一下|1\n" +
        "短短\t5\t计数|短短|1\n";

    /// <summary>
    /// Seven rows leave one over when six different names are drawn.
    /// </summary>
    public const string 每日 = "名称\t持续天数\t获取时描述\t备注\t效果\n" +
        "甲\t1\t甲来了\t\t计数|甲|1\n乙\t1\t乙\t\t计数|乙|1\n丙\t1\t丙\t\t计数|丙|1\n" +
        "丁\t1\t丁\t\t计数|丁|1\n戊\t1\t戊\t\t计数|戊|1\n己\t1\t己\t\t计数|己|1\n" +
        "长久\t3\t三天的\t\t计数|长久|1\n";

    public const string 政策 = "名称\t持续天数\t事件描述\t效果\n" +
        "平常的一天\t1\t没事\n" +
        "严查\t1\t城管来了\t计数|严查|1\n" +
        "涨价\t1\t废品贵了\t计数|涨价|1\n";

    public static void 放入(加载系统 boot)
    {
        var m = boot.Scene.FindFirst<Buff管理器>()!;
        m.效果生成器 = 计数效果.生成;
        m.标签条件消散Buff配置表 = 标签条件;
        m.自然消散Buff配置表 = 自然;
        m.短暂Buff配置表 = 短暂;
        m.每日Buff配置表 = 每日;
        m.每日政策Buff配置表 = 政策;
    }

    public static 游戏测试台 启动(bool 是否继续游戏, string? 目录 = null) => 游戏测试台.启动(是否继续游戏, 目录, 放入);

    /// <summary>
    /// Looks through the four dictionaries in turn. The last one is indexed directly, so a name
    /// found in none of them throws instead of returning null.
    /// </summary>
    public static 计数效果 效果(Buff管理器 m, string buff名称, int i = 0)
    {
        if (m.持久buffDict.TryGetValue(buff名称, out var 持久))
        {
            return (计数效果)持久.效果List[i];
        }
        if (m.短暂buffDict.TryGetValue(buff名称, out var 短暂))
        {
            return (计数效果)短暂.效果List[i];
        }
        if (m.每日buffDict.TryGetValue(buff名称, out var 每日))
        {
            return (计数效果)每日.效果List[i];
        }
        return (计数效果)m.政策buffDict[buff名称].效果List[i];
    }
}
