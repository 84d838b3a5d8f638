/*
 * Checks begging from the choice of outcome to its rewards, triggers, sounds and movement. An
 * outcome's weight and reward are the sums of three layers: the base table, the passer-by's kind
 * and the passer-by's gender. Most tests clear all the layers and then set a single weight, which
 * makes the outcome certain. The beg runs over many frames, so tests either wait for its end
 * through 乞讨 or start it with 开始交互 and look at it halfway.
 */
using 角色部分;
using 角色部分.属性部分;
using 角色部分.详细数据部分.新;

namespace Foothold.Game.Tests.activities.begging;

public class 乞讨Tests
{
    // 0 = base, 1 = the passer-by's kind, 2 = the passer-by's gender: a weight in one layer alone decides the draw.
    [Theory]
    [InlineData(0, 乞讨结果类型.蔑视)]
    [InlineData(1, 乞讨结果类型.拒绝)]
    [InlineData(2, 乞讨结果类型.帮助)]
    public void 结果由三层权重之和抽出(int 层, 乞讨结果类型 期望)
    {
        using var 台 = new 乞讨测试台();
        台.清空所有层();
        var p = 台.路人;
        var 系统 = 台.系统;
        var layer = 层 switch
        {
            0 => 系统.乞讨Dict,
            1 => 系统.路人Dict[p.路人类型],
            _ => 系统.性别Dict[p.性别],
        };
        layer[期望].结果概率 = 1f;

        台.乞讨(p);

        Assert.Equal(期望, 系统.当前结果);
        Assert.Equal(期望, p.当前结果);
    }

    [Fact]
    public void 所有权重为零时取第一个结果()
    {
        using var 台 = new 乞讨测试台();
        台.清空所有层();
        台.乞讨(台.路人);
        // With no weight above zero the draw still yields a valid result instead of none.
        Assert.Equal(乞讨结果类型.帮助, 台.系统.当前结果);
    }

    [Fact]
    public void 奖励是三层之和并计数与播放音效()
    {
        using var 台 = new 乞讨测试台();
        台.清空所有层();
        var p = 台.路人;
        var 系统 = 台.系统;
        // Only the base layer carries weight, yet the rewards of all three are paid: 2 + 3 + 5 =
        // 10 money, and 2 scrap from the gender layer alone. Equal minimum and maximum take the
        // chance out of the amounts.
        系统.乞讨Dict[乞讨结果类型.帮助] = new 乞讨结果数据(1f, 奖励.解析("金钱|2|2"));
        系统.路人Dict[p.路人类型][乞讨结果类型.帮助] = new 乞讨结果数据(0f, 奖励.解析("金钱|3|3"));
        系统.性别Dict[p.性别][乞讨结果类型.帮助] = new 乞讨结果数据(0f, 奖励.解析("金钱|5|5_废品|2|2"));
        float 钱 = 台.玩家.货币系统.货币数量.Value;
        int 废品 = 台.玩家.废品系统.废品数量;
        // Sounds played before the beg are skipped later by this count.
        int 之前 = 台.Host.Audio.Played.Count;

        台.乞讨(p);

        Assert.Equal(钱 + 10f, 台.玩家.货币系统.货币数量.Value, 3);
        Assert.Equal(废品 + 2, 台.玩家.废品系统.废品数量);
        Assert.Equal(1, 系统.乞讨结果次数Dict[乞讨结果类型.帮助]);
        Assert.Equal(0, 系统.乞讨结果次数Dict[乞讨结果类型.无视]);
        var 音效 = 台.Host.Audio.Played.Skip(之前).ToList();
        Assert.Equal(["SFX/乞讨", "SFX/帮助"], 音效.Where(s => s is "SFX/乞讨" or "SFX/帮助"));
    }

    [Fact]
    public void 触发按固定顺序且只触发所乞讨路人的性别与种类()
    {
        using var 台 = new 乞讨测试台();
        台.清空所有层();
        var p = 台.路人;
        台.系统.乞讨Dict[乞讨结果类型.拒绝].结果概率 = 1f;
        var 记录 = new List<string>();
        var 触发 = 台.玩家.触发系统;
        // A recorder is hung on every trigger, every gender and outcome pair and every kind and
        // outcome pair. A trigger that should stay silent would therefore show up as an extra
        // entry in the list.
        foreach (var t in Enum.GetValues<触发条件类型>())
        {
            var name = t.ToString();
            触发.添加词条效果(t, _ => 记录.Add(name));
        }
        foreach (var g in Enum.GetValues<性别>())
        {
            foreach (var r in Enum.GetValues<乞讨结果类型>())
            {
                var name = g + "_" + r;
                触发.性别词条.添加词条效果(g, r, _ => 记录.Add(name));
            }
        }
        foreach (var k in Enum.GetValues<路人类型>())
        {
            foreach (var r in Enum.GetValues<乞讨结果类型>())
            {
                var name = k + "_" + r;
                触发.路人词条.添加词条效果(k, r, _ => 记录.Add(name));
            }
        }

        台.乞讨(p);

        // General triggers come before the gender's, then the kind's, and the refusal itself comes
        // last.
        string[] 期望 =
        [
            "乞讨时",
            "向" + p.性别 + "乞讨时",
            p.性别 + "_拒绝",
            "向" + p.路人类型 + "乞讨时",
            p.路人类型 + "_拒绝",
            "乞讨被拒绝时",
        ];
        Assert.Equal(期望, 记录);
    }

    [Fact]
    public void 乞讨过的路人不能再乞讨且角色恢复自由()
    {
        using var 台 = new 乞讨测试台();
        var p = 台.路人;
        Assert.True(p.检测能否交互());

        台.开始交互(p);
        Assert.True(台.玩家.是否交互中);
        Assert.False(p.检测能否交互());
        台.Host.RunUntil(() => !台.玩家.是否交互中, 2000);

        Assert.False(台.玩家.是否交互中);
        // The character is free again, but this passer-by stays used up.
        Assert.False(p.检测能否交互());
        Assert.Equal(1, 台.系统.乞讨结果次数Dict.Values.Sum());
    }

    [Fact]
    public void 正在乞讨时再次交互什么也不发生()
    {
        using var 台 = new 乞讨测试台();
        var 路人List = 管理器.路人管理器.Instance!.路人List;
        台.开始交互(路人List[0]);
        台.开始交互(路人List[1]);
        // The second call must be dropped without using up its passer-by, and the sum below shows
        // that only one beg was counted.
        Assert.True(路人List[1].检测能否交互());
        台.Host.RunUntil(() => !台.玩家.是否交互中, 2000);
        Assert.Equal(1, 台.系统.乞讨结果次数Dict.Values.Sum());
    }

    [Theory]
    [InlineData(乞讨结果类型.无视, true)]
    [InlineData(乞讨结果类型.蔑视, false)]
    public void 只有无视的路人不停下(乞讨结果类型 结果, bool 边走边说)
    {
        using var 台 = new 乞讨测试台();
        台.清空所有层();
        台.系统.乞讨Dict[结果].结果概率 = 1f;
        var p = 台.路人;
        台.开始交互(p);
        // Movement is checked while the bubble shows, because a passer-by who stopped walks on
        // once the beg is over, as the last line checks.
        台.Host.RunUntil(() => p.对话文本框!.是否显示中, 2000);
        Assert.Equal(边走边说, p.路人移动!.是否移动中);
        台.Host.RunUntil(() => !台.玩家.是否交互中, 2000);
        Assert.True(p.路人移动!.是否移动中);
    }

    [Fact]
    public void 说话时二人面对面()
    {
        using var 台 = new 乞讨测试台();
        台.清空所有层();
        台.系统.乞讨Dict[乞讨结果类型.帮助].结果概率 = 1f;
        var p = 台.路人;
        台.开始交互(p);
        台.Host.RunUntil(() => p.对话文本框!.是否显示中, 2000);
        // A player standing to the right of the passer-by faces left, -1, and the passer-by's X
        // scale is then 1.
        float 朝向 = 台.玩家.Transform.WorldPosition.X > p.Transform.WorldPosition.X ? -1f : 1f;
        Assert.Equal(朝向, 台.系统.朝向);
        Assert.Equal(-朝向, p.Transform.LocalScale.X);
    }
}
