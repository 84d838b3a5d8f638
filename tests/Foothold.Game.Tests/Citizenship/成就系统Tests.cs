/*
 * Records days 2 to 1200 and checks that the list stays within 最多记录天数, in ascending order, with
 * day 1 and the newest day kept.
 */
using 角色部分.系统部分;

namespace Foothold.Game.Tests.Citizenship;

public class 成就系统Tests
{
    [Fact]
    public void 很长的一局只留一半的日子_第一天和最近一天都在_存档里的列表不会太长()
    {
        using var 台 = new 办事处测试台();
        var 成就 = 台.玩家.成就系统;
        for (int day = 2; day <= 1200; day++) 成就.记录今天(day, 台.玩家);
        Assert.True(成就.每日记录List.Count <= 成就系统.最多记录天数);
        Assert.Equal(1, 成就.每日记录List[0].天数);
        Assert.Equal(1200, 成就.每日记录List[^1].天数);
        Assert.Equal(成就.每日记录List.Select(r => r.天数).Order(), 成就.每日记录List.Select(r => r.天数));
    }
}
