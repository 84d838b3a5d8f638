/*
 * Tests the running total of rolled rewards and the code that feeds it. Event results, work events
 * and chance effects are rolled and added to the static 玩家.当前奖励, which keeps growing until it is
 * reset or replaced; tests that use it therefore assign a new one first. Other tests cover the
 * total's description lines, the import of result rows from string columns, and the copying of a
 * configured reward into event data.
 */
using Foothold.Engine.Random;
using SO.事件配置部分;
using SO.非组件部分;
using 数值部分;
using 角色部分.事件部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.事件部分.结果部分;
using 角色部分.详细数据部分.新;

namespace Foothold.Game.Tests.rewards;

public class 实际奖励Tests
{
    [Fact]
    public void 只有金钱时描述只有一行()
    {
        var total = new 实际奖励 { 金钱 = 3.5f };
        Assert.Equal(["金钱+3.5￥"], total.生成奖励描述());
    }

    [Fact]
    public void 描述按金钱废品属性经验概率效果的顺序()
    {
        var total = new 实际奖励 { 金钱 = -2f, 废品 = 3f };
        // 心情 is set before 饱食度 but is listed after it, so the order does not follow the order of
        // assignment. -1.25 prints as -1.3, the half rounded away from zero, and the chance effect
        // whose effect is null adds no line.
        total.属性Dict[基础属性类型.心情] = -1.25f;
        total.属性Dict[基础属性类型.饱食度] = 4f;
        total.经验Dict[等级类型.精神] = 2f;
        total.概率效果List.Add(new 概率效果(1f, new 计数效果("肚子痛")));
        total.概率效果List.Add(new 概率效果(1f, null));
        Assert.Equal(
            ["金钱-2￥", "废品+3", "<sprite=0>+4", "<sprite=2>-1.3", "<color=#8A2BE2>精神</color>+2xp", "肚子痛"],
            total.生成奖励描述());
    }

    [Fact]
    public void 重置清空数值但保留键()
    {
        var total = new 实际奖励 { 金钱 = 1f, 废品 = 2f };
        total.经验Dict[等级类型.体格] = 5f;
        total.概率效果List.Add(new 概率效果(1f, new 计数效果()));
        total.重置();
        Assert.Equal(0f, total.金钱);
        Assert.Equal(0f, total.废品);
        Assert.All(total.经验Dict.Values, v => Assert.Equal(0f, v));
        // The keys must survive a reset, because callers index these dictionaries directly.
        Assert.Equal(4, total.经验Dict.Count);
        Assert.Equal(3, total.属性Dict.Count);
        Assert.Empty(total.概率效果List);
        Assert.Empty(total.生成奖励描述());
    }

    [Fact]
    public void 连续两次结算_第二次从零开始()
    {
        玩家.当前奖励 = new 实际奖励();
        var reward = 奖励.解析("金钱|4|4");
        for (int i = 0; i < 2; i++)
        {
            // Without this reset the second round would add to the first and give 8.
            玩家.当前奖励.重置();
            reward.生成并添加奖励();
        }
        Assert.Equal(4f, 玩家.当前奖励.金钱);
    }

    [Fact]
    public void 选中的结果先加入会生效的概率效果再抽奖励()
    {
        GameRandom.Seed(5);
        玩家.当前奖励 = new 实际奖励();
        // Chances of 1 and 0 make the outcome certain whatever the seed draws.
        var certain = new 概率效果(1f, new 计数效果("确定"));
        var never = new 概率效果(0f, new 计数效果("不会"));
        var result = new 事件结果数据(奖励.解析("心情|-3|-3")) { 事件结果 = "被赶走", 结果概率 = 2f };
        result.概率效果List.Add(certain);
        result.概率效果List.Add(never);

        result.生成实际值();

        Assert.Equal([certain], 玩家.当前奖励.概率效果List);
        Assert.True(certain.是否触发);
        Assert.False(never.是否触发);
        Assert.Equal(-3f, 玩家.当前奖励.属性Dict[基础属性类型.心情]);
        // 生成值 hands back 结果概率. The full description names both effects, including the one that did
        // not trigger, while the total above holds only the certain one.
        Assert.Equal(2f, result.生成值());
        Assert.Equal("<sprite=2>-3\n确定\n不会", result.生成全部描述());
    }

    [Fact]
    public void 概率效果按概率生效()
    {
        GameRandom.Seed(42);
        var chance = new 概率效果(0.3f, new 计数效果());
        int hits = 0;
        for (int i = 0; i < 4000; i++)
        {
            if (chance.触发检测()) hits++;
        }
        // The expected count is 4000 × 0.3 = 1200. The band of 200 either way is about seven
        // standard deviations, so it tolerates a different random sequence but not a wrong chance.
        Assert.InRange(hits, 1000, 1400);
    }

    [Fact]
    public void 工作事件记录本次之和_当前奖励累加()
    {
        GameRandom.Seed(9);
        玩家.当前奖励 = new 实际奖励();
        var eventReward = 奖励.解析("金钱|2|2_体格|1|1_卫生|-2|-2");
        // The columns used are 1 result name, 2 chance, 3 score, 4 reward text and 5 effect text.
        var config = new 工作结果配置(["", "做得不错", "1", "3", "金钱|3|3_体格|2|2_废品|1|1", ""]);
        var outcome = new 工作事件结果数据(config);
        var extra = new 概率效果(1f, new 计数效果("奖金"));
        outcome.概率效果List.Add(extra);
        var record = new 工作实际奖励 { 描述 = "搬货 => 做得不错" };

        // The record takes the event's reward plus the outcome's: money 2+3=5, 体格 1+2=3. The score
        // is cut toward zero for the text, so 3.9 shows as +3 and -2.7 as -2.
        record.添加奖励(3.9f, eventReward, outcome);
        Assert.Equal(5f, record.金钱);
        Assert.Equal(1f, record.废品);
        Assert.Equal(3f, record.经验Dict[等级类型.体格]);
        Assert.Equal(-2f, record.属性Dict[基础属性类型.卫生]);
        Assert.Equal([extra], record.概率效果List);
        Assert.Equal("搬货 => 做得不错 => 评分+3", record.描述);

        // A second call replaces the record's numbers but appends to its description. 玩家.当前奖励
        // keeps both rounds, hence 10 money and the same effect listed twice.
        record.添加奖励(-2.7f, eventReward, outcome);
        Assert.Equal(5f, record.金钱);
        Assert.Equal("搬货 => 做得不错 => 评分+3 => 评分-2", record.描述);
        Assert.Equal(10f, 玩家.当前奖励.金钱);
        Assert.Equal(6f, 玩家.当前奖励.经验Dict[等级类型.体格]);
        Assert.Equal(2, 玩家.当前奖励.概率效果List.Count);
    }

    [Fact]
    public void 结果表行导入()
    {
        // The quotes around the description are stripped. The effect column is split at _ only, so
        // each | stays inside its effect text, and each effect gets chance 1.
        var night = new 夜晚结果配置(["0", "被赶走", "2.5", "\"保安把你赶了出去\"", "心情|-5|-3_金钱|0|1", "获取持久Buff|感冒|1_额外属性固定值|速度|-1"]);
        Assert.Equal("被赶走", night.事件结果);
        Assert.Equal(2.5f, night.结果概率);
        Assert.Equal("保安把你赶了出去", night.事件描述);
        Assert.Equal(-5f, night.奖励.属性Dict[基础属性类型.心情].最小值);
        Assert.Equal(1f, night.奖励.金钱.最大值);
        Assert.Equal(["获取持久Buff|感冒|1", "额外属性固定值|速度|-1"], night.概率效果文本List.Select(t => t.效果));
        Assert.All(night.概率效果文本List, t => Assert.Equal(1f, t.概率));

        var work = new 工作结果配置(["", "完美", "1", "-4", "", ""]);
        Assert.Equal(-4f, work.评分);
        Assert.Empty(work.概率效果文本List);
        Assert.Empty(work.奖励.生成最大值奖励描述());

        // A row that ends before the reward and effect columns is accepted.
        var short_ = new 夜晚结果配置(["", "平安", "1", "一夜无事"]);
        Assert.Empty(short_.概率效果文本List);
    }

    [Theory]
    [InlineData("", "被赶走", "很多", "3", "")]
    [InlineData("", "", "1", "3", "")]
    [InlineData("", "被赶走", "1", "三", "")]
    [InlineData("", "被赶走", "1", "3", "金钱|一|2")]
    public void 坏的结果行抛出格式错误(string a, string b, string c, string d, string e)
    {
        Assert.Throws<FormatException>(() => new 工作结果配置([a, b, c, d, e]));
    }

    [Fact]
    public void 事件构成数据复制配置的奖励()
    {
        var config = new 工作事件构成配置 { 事件名称 = "搬货", 触发概率 = 3f, 奖励 = 奖励.解析("金钱|1|2") };
        var data = new 事件构成数据(config);
        // Raises the copy's range to 2..3; the shared configuration must still start at 1.
        data.奖励.金钱.数值修改(奖励数值类型.数值, 1f);
        Assert.Equal(3f, data.生成值());
        Assert.Equal("搬货", data.事件名称);
        Assert.Equal(1f, config.奖励.金钱.最小值);
    }
}
