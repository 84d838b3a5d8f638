/*
 * Builds effects from pipe-separated definition strings, applies them to the player of a begging
 * bench and checks the table entry that should move. The theory pairs a definition with a label,
 * and 读 turns that label into the current value of one field, so a new row needs a matching arm
 * there. The remaining tests follow an unknown name into the error log, a daily policy into real
 * begging results, and a teleport to a bin.
 */
using Foothold.Engine.Logging;
using Foothold.Engine.Input;
using Foothold.Game.Tests.Begging;
using Utility;
using 角色部分.属性部分;
using 管理器;
using 角色部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Effects;

/// <summary>The kinds that change how the street's activities pay: each moves its own table entry, and back.</summary>
public class 活动修正Tests
{
    /// <summary>
    /// The last field is the amount for one unit, here 0.1. Rows ending in _数值 are read back
    /// through the minimum in some cases and the maximum in others, so both ends of a range get
    /// exercised.
    /// </summary>
    public static TheoryData<string, string> 各种类 => new()
    {
        { "乞讨概率|帮助|0.1", "base帮助概率" },
        { "性别概率|拒绝|女性|0.1", "女性拒绝概率" },
        { "路人概率|蔑视|墨镜哥|0.1", "墨镜哥蔑视概率" },
        { "乞讨奖励|帮助|金钱_数值|0.1", "base帮助金钱" },
        { "性别奖励|无视|男性|金钱_最多|0.1", "男性无视金钱最多" },
        { "路人奖励|帮助|瑜伽妹|废品_数值|0.1", "瑜伽妹帮助废品" },
        { "垃圾箱概率|发现金钱|0.1", "箱发现金钱概率" },
        { "垃圾箱奖励|发现金钱|金钱_数值|0.1", "箱发现金钱金钱" },
        { "翻垃圾箱奖励|卫生_数值|0.1", "翻箱卫生" },
        { "夜晚事件概率|户外|平静夜晚|0.1", "平静夜晚概率" },
        { "夜晚事件奖励|户外|平静夜晚|金钱_数值|0.1", "平静夜晚金钱" },
        { "夜晚结果概率|户外|平静夜晚|无事发生|0.1", "无事发生概率" },
        { "夜晚结果奖励|户外|平静夜晚|无事发生|心情_最少|0.1", "无事发生心情最少" },
        { "过夜地点奖励|宾馆|金钱_数值|0.1", "宾馆地点金钱" },
        { "宾馆价格|经济标间|0.1", "经济标间价格" },
    };

    [Theory]
    [MemberData(nameof(各种类))]
    public void 应用按倍率移动目标_移除一份后还原(string 定义, string 目标)
    {
        using var 台 = new 乞讨测试台();
        var 玩家 = 台.玩家;
        var 效果 = 数据工厂.生成效果(定义)!;
        float 原值 = 读(玩家, 目标);

        // Multiplier 2 adds 2 × 0.1 = 0.2 in one call, while a removal takes back a single unit,
        // so two removals are needed to return to the starting value.
        效果.获取效果(玩家, 2);
        Assert.Equal(原值 + 0.2f, 读(玩家, 目标), 4);
        效果.移除效果(玩家);
        Assert.Equal(原值 + 0.1f, 读(玩家, 目标), 4);
        效果.移除效果(玩家);
        Assert.Equal(原值, 读(玩家, 目标), 4);
    }

    [Fact]
    public void 表中没有的名字_记录配置错误且什么都不改()
    {
        using var 台 = new 乞讨测试台();
        using var log = LogCapture.Start();
        数据工厂.生成效果("宾馆价格|不存在的房间|5")!.获取效果(台.玩家, 1);
        数据工厂.生成效果("夜晚事件概率|户外|不存在的夜晚|5")!.获取效果(台.玩家, 1);
        Assert.Equal(2, log.OfType(LogType.Error).Count(e => e.Message.StartsWith("配置错误！")));
        // Writing through a dictionary indexer would quietly create the missing room, so the
        // absent key is checked as well as the log.
        Assert.False(台.玩家.过夜系统.宾馆价格Dict.ContainsKey("不存在的房间"));
    }

    // Under the policy 城管严查 passers-by help less: with help barely likelier than a refusal, the refusal wins.
    [Fact]
    public void 城管严查的一天_乞讨不再得到帮助()
    {
        using var 台 = new 乞讨测试台();
        台.清空所有层();
        // Help at 0.1 would easily beat refusal at 0.0001; the policy has to bring help down to 0
        // for the tiny refusal chance to win.
        台.系统.乞讨Dict[乞讨结果类型.帮助].结果概率 = 0.1f;
        台.系统.乞讨Dict[乞讨结果类型.拒绝].结果概率 = 0.0001f;
        台.玩家.持久Buff系统.添加每日政策Buff(Buff管理器.Instance!.政策buffDict["城管严查"]);
        Assert.Equal(0f, 台.系统.乞讨Dict[乞讨结果类型.帮助].结果概率, 4);

        for (int i = 0; i < 3; i++)
        {
            var p = 路人管理器.Instance!.路人List[i];
            var x = 台.玩家.Transform.WorldPosition.X;
            // The player's X is read again for each passer-by, who is put 0.2 away; two frames
            // then pass before Q is pressed.
            p.Transform.WorldPosition = new System.Numerics.Vector3(x + 0.2f, p.Transform.WorldPosition.Y, 0);
            台.Host.RunFrames(2);
            台.Host.KeyTap(Key.Q);
            Assert.True(台.Host.RunUntil(() => !台.玩家.是否交互中, 2000));
        }
        Assert.Equal(3, 台.系统.乞讨结果次数Dict[乞讨结果类型.拒绝]);
        Assert.Equal(0, 台.系统.乞讨结果次数Dict[乞讨结果类型.帮助]);

        // Adding the ordinary day's policy has to undo the previous one, which the return to 0.1
        // proves.
        台.玩家.持久Buff系统.添加每日政策Buff(Buff管理器.Instance!.政策buffDict[Buff管理器.平常的一天]);
        Assert.Equal(0.1f, 台.系统.乞讨Dict[乞讨结果类型.帮助].结果概率, 4);
    }

    [Fact]
    public void 传送_站到一个垃圾箱处()
    {
        using var 台 = new 乞讨测试台();
        var 效果 = 数据工厂.生成效果("传送")!;
        效果.获取效果(台.玩家, 1);
        float x = 台.玩家.Transform.WorldPosition.X;
        // Whichever bin was picked is accepted, so the test does not depend on the random choice.
        Assert.Contains(垃圾箱管理器.Instance!.垃圾箱List, b => MathF.Abs(b.Transform.WorldPosition.X - x) < 0.001f);
        Assert.Contains("随机垃圾桶处", 效果.描述);
    }

    private static float 读(玩家 玩家, string 目标)
    {
        var 乞讨 = 玩家.乞讨系统;
        var 箱 = 玩家.垃圾箱系统;
        var 夜 = 玩家.过夜系统;
        // Looked up whatever the label is, so 平静夜晚 must exist under 户外 even for bin or hotel
        // targets.
        var 平静 = 夜.过夜Dict[过夜地点类型.户外]["平静夜晚"];
        return 目标 switch
        {
            "base帮助概率" => 乞讨.乞讨Dict[乞讨结果类型.帮助].结果概率,
            "女性拒绝概率" => 乞讨.性别Dict[性别.女性][乞讨结果类型.拒绝].结果概率,
            "墨镜哥蔑视概率" => 乞讨.路人Dict[路人类型.墨镜哥][乞讨结果类型.蔑视].结果概率,
            "base帮助金钱" => 乞讨.乞讨Dict[乞讨结果类型.帮助].奖励.金钱.最小值,
            "男性无视金钱最多" => 乞讨.性别Dict[性别.男性][乞讨结果类型.无视].奖励.金钱.最大值,
            "瑜伽妹帮助废品" => 乞讨.路人Dict[路人类型.瑜伽妹][乞讨结果类型.帮助].奖励.废品.最大值,
            "箱发现金钱概率" => 箱.垃圾箱事件Dict[垃圾箱结果类型.发现金钱].触发概率,
            "箱发现金钱金钱" => 箱.垃圾箱事件Dict[垃圾箱结果类型.发现金钱].奖励.金钱.最大值,
            "翻箱卫生" => 箱.垃圾箱奖励.属性Dict[角色部分.属性部分.基础属性类型.卫生].最小值,
            "平静夜晚概率" => 平静.事件概率,
            "平静夜晚金钱" => 平静.奖励.金钱.最小值,
            "无事发生概率" => 平静.夜晚事件结果Dict["无事发生"].结果概率,
            "无事发生心情最少" => 平静.夜晚事件结果Dict["无事发生"].奖励.属性Dict[角色部分.属性部分.基础属性类型.心情].最小值,
            "宾馆地点金钱" => 夜.地点Dict[过夜地点类型.宾馆].金钱.最小值,
            "经济标间价格" => 夜.宾馆价格Dict["经济标间"],
            _ => throw new ArgumentException(目标),
        };
    }
}
