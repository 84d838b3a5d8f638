using Utility;
using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// Prying open the parked car whose page is open: one try a day. The try takes its time behind the black screen,
/// and a failure may get the character reported.
/// </summary>
public static class 撬车行为
{
    /// <summary>min(1, the pry chance + 1% per physique level + 3% per intelligence level).</summary>
    public static float 撬车概率(玩家 玩家)
    {
        var levels = 玩家.等级系统.等级数据Dict;
        float p = 玩家.额外属性值(额外属性类型.汽车撬开概率)
            + 0.01f * levels[等级类型.体格].获取修正后等级()
            + 0.03f * levels[等级类型.智力].获取修正后等级();
        return MathF.Min(1f, p);
    }

    /// <summary>Returns whether the car came open; a car already tried today is left alone (false).</summary>
    public static bool 撬开汽车(玩家 玩家)
    {
        var 管理 = 汽车管理器.Instance;
        if (管理?.当前汽车 is not { 是否撬过: false })
        {
            return false;
        }
        音效管理器.Instance?.播放(音效类型.撬车);
        bool 成功 = 随机.随机概率(撬车概率(玩家));
        管理.开始撬车(成功);
        if (!成功 && 随机.随机概率(玩家.额外属性值(额外属性类型.撬车惩罚概率)))
        {
            玩家.持久Buff系统.添加惩罚Buff();
        }
        if (成功) 玩家.成就系统.记录撬车();
        if (系统管理器.Instance is { } 系统)
        {
            系统.当前行动 = 行动类型.开锁中;
        }
        if (黑场过渡.Instance is { } 过渡)
        {
            过渡.新的时间过渡((int)玩家.额外属性值(额外属性类型.撬车用时), true, 管理.撬车音效);
        }
        Ui组件管理器.Instance?.更新(Ui组件类型.汽车ui组件);
        return 成功;
    }
}
