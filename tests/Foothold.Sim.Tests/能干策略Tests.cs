using Foothold.Sim.对局;
using 管理器;
using 角色部分;
using 角色部分.玩家部分;

namespace Foothold.Sim.Tests;

// The game keeps process-wide state, so the runs of these tests take turns.
[Collection("模拟")]
public sealed class 能干策略Tests
{
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void 能干的机器人一天只干一班_其余时间靠街上挣钱_按路程早早动身去收容所(int 种子)
    {
        const int 天数 = 3;
        var 每天班数 = new List<int>();
        var 入睡时刻 = new List<int>();
        var 过夜地点 = new List<过夜地点类型>();
        int 上一天班数 = 0;
        using var 一局 = new 对局.对局(new 对局设置(种子, "competent", 天数));
        Assert.True(一局.启动());
        var 时间 = 时间管理器.Instance!;
        var 玩家 = 时间.Scene.FindFirst<玩家>()!;
        int 天 = 时间.天数;
        bool 已记入睡 = false;
        while (一局.下一帧())
        {
            if (时间.是否过夜中 && !已记入睡)
            {
                入睡时刻.Add(时间管理器.总分钟);
                过夜地点.Add(玩家.过夜系统.当前过夜地点);
                已记入睡 = true;
            }
            if (时间.天数 == 天) continue;
            int 班数 = 玩家.成就系统.工作次数Dict.Values.Sum();
            每天班数.Add(班数 - 上一天班数);
            上一天班数 = 班数;
            天 = 时间.天数;
            已记入睡 = false;
        }
        var 记录 = 一局.收尾();

        Assert.Empty(记录.错误);
        Assert.False(记录.是否死亡);
        Assert.Equal(天数, 每天班数.Count);
        Assert.All(每天班数, n => Assert.InRange(n, 0, 1));
        Assert.Contains(1, 每天班数);
        // The night is the shelter's: the bot sets out in time for the walk, which from the far end of the
        // street takes hours, and a night outdoors is the exception (a hunger that had to come first).
        Assert.True(过夜地点.Count(p => p == 过夜地点类型.收容所) >= 天数 - 1, string.Join("、", 过夜地点));
        for (int i = 0; i < 过夜地点.Count; i++)
        {
            if (过夜地点[i] == 过夜地点类型.收容所) Assert.InRange(入睡时刻[i], 17 * 60, 时间管理器.结束分钟 - 1);
        }
        float 街上 = 记录.收入.GetValueOrDefault("乞讨") + 记录.收入.GetValueOrDefault("捡废品") + 记录.收入.GetValueOrDefault("翻垃圾箱");
        Assert.True(街上 > 0f, "一班之外没有从街上挣到钱");
    }
}
