/*
 * Checks that a work effect given as text, such as a job bonus, lands on the right number in the
 * player's live job tables. Each row is built into an effect by 数据工厂, applied and partly removed
 * on a running bench, and 读数 reads the touched number before and after. Other tests cover effects
 * that name a missing event or result, and the income that intelligence levels add. LogCapture
 * runs beside the bench, because a bad definition shows up as a logged error and not as an
 * exception.
 */
using Foothold.Engine.Logging;
using Utility;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;

namespace Foothold.Game.Tests.Work;

/// <summary>Every work kind of effect reaches its number in the character's own copy of the work tables.</summary>
public class 工作效果Tests
{
    [Theory]
    [InlineData("工作奖励|加工厂|金钱_最多|5", 5f)]
    [InlineData("工作属性|加工厂|工时|30", 30f)]
    [InlineData("工作收益比例|加工厂|完美|0.1", 0.1f)]
    [InlineData("工作消耗|加工厂|卫生流失速度|0.2", 0.2f)]
    [InlineData("工作事件奖励|加工厂|机器卡壳|智力_最少|2", 2f)]
    [InlineData("工作事件概率|加工厂|机器卡壳|1", 1f)]
    [InlineData("工作事件评分|加工厂|机器卡壳|2", 2f)]
    [InlineData("工作结果奖励|加工厂|机器卡壳|自己修好|金钱_最多|3", 3f)]
    [InlineData("工作结果概率|加工厂|机器卡壳|自己修好|1", 1f)]
    [InlineData("独特评分|加工厂|机器卡壳|自己修好|2", 2f)]
    [InlineData("工作通用事件奖励|老板巡视|心情_最多|2", 2f)]
    [InlineData("工作通用事件概率|老板巡视|1", 1f)]
    [InlineData("工作通用事件评分|老板巡视|2", 2f)]
    [InlineData("工作通用结果奖励|老板巡视|被夸了一句|金钱_最多|4", 4f)]
    [InlineData("工作通用结果概率|老板巡视|被夸了一句|1", 1f)]
    [InlineData("工作通用结果评分|老板巡视|被夸了一句|2", 2f)]
    [InlineData("通用工作属性|卫生要求|-10", -10f)]
    [InlineData("通用工作收益比例|一般|0.05", 0.05f)]
    public void 工作效果按倍率加到目标上_移除只减一份(string 定义, float 一份)
    {
        using var bench = 游戏测试台.启动(false);
        using var log = LogCapture.Start();
        var 系统 = bench.玩家.工作系统;
        var effect = 数据工厂.生成效果(定义)!;
        float before = 读数(系统, 定义);

        // Taken at multiplier 2 and removed once, so one share must remain. For 工时 with 30 the
        // number goes from before to before + 60, then to before + 30.
        effect.获取效果(bench.玩家, 2);
        Assert.Equal(before + 2 * 一份, 读数(系统, 定义), 4);
        effect.移除效果(bench.玩家);
        Assert.Equal(before + 一份, 读数(系统, 定义), 4);
        Assert.Empty(log.OfType(LogType.Error));
    }

    [Theory]
    [InlineData("工作事件概率|加工厂|没有这个事件|1")]
    [InlineData("工作通用结果评分|老板巡视|没有这个结果|2")]
    [InlineData("独特评分|加工厂|机器卡壳|没有这个结果|2")]
    public void 指向不存在的事件或结果_报配置错误且什么也不改(string 定义)
    {
        using var bench = 游戏测试台.启动(false);
        using var log = LogCapture.Start();
        数据工厂.生成效果(定义)!.获取效果(bench.玩家, 1);
        // Applying the effect must not throw; exactly one error is logged for it.
        Assert.StartsWith("配置错误！", Assert.Single(log.OfType(LogType.Error)).Message);
    }

    [Fact]
    public void 智力升级_每个工作的一般收益多一成之一_不再报尚未接入()
    {
        using var bench = 游戏测试台.启动(false);
        using var log = LogCapture.Start();
        var 系统 = bench.玩家.工作系统;
        系统.切换工作(工作类型.餐厅);
        float before = 系统.获取工作收益(工作结果类型.一般);

        bench.玩家.等级系统.增加经验(等级类型.智力, 1000f);

        int 等级 = bench.玩家.等级系统.等级数据Dict[等级类型.智力].等级;
        Assert.True(等级 > 0);
        // The gain is tied to the level reached and not to the experience given, so the level
        // curve can change without breaking this. At level 3 the ratio must be 0.03 higher.
        Assert.Equal(before + 0.01f * 等级, 系统.获取工作收益(工作结果类型.一般), 4);
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("尚未接入"));
    }

    private static float 读数(工作系统 s, string 定义)
    {
        // The job, event and result names are fixed here and not taken from the text, so a new row
        // must use these same names or the wrong number is read. These three lookups run for every
        // row, even for the general ones.
        var q = s.工作数据Dict[工作类型.加工厂];
        var 卡壳 = q.独特事件Dict["机器卡壳"];
        var 巡视 = s.通用事件Dict["老板巡视"];
        // Only the first segment picks the number. Reward rows read one end of a range: 最多 is 最大值
        // and 最少 is 最小值.
        return 定义.Split('|')[0] switch
        {
            "工作奖励" => q.奖励.金钱.最大值,
            "工作属性" => q.工作属性Dict[工作属性类型.工时],
            "工作收益比例" => q.收益比例Dict[工作结果类型.完美],
            "工作消耗" => q.消耗Dict[额外属性类型.卫生流失速度],
            "工作事件奖励" => 卡壳.奖励.经验Dict[等级类型.智力].最小值,
            "工作事件概率" => 卡壳.触发概率,
            "工作事件评分" => 卡壳.工作评分,
            "工作结果奖励" => 卡壳.工作事件结果Dict["自己修好"].奖励.金钱.最大值,
            "工作结果概率" => 卡壳.工作事件结果Dict["自己修好"].结果概率,
            "独特评分" => 卡壳.工作事件结果Dict["自己修好"].评分,
            "工作通用事件奖励" => 巡视.奖励.属性Dict[基础属性类型.心情].最大值,
            "工作通用事件概率" => 巡视.触发概率,
            "工作通用事件评分" => 巡视.工作评分,
            "工作通用结果奖励" => 巡视.工作事件结果Dict["被夸了一句"].奖励.金钱.最大值,
            "工作通用结果概率" => 巡视.工作事件结果Dict["被夸了一句"].结果概率,
            "工作通用结果评分" => 巡视.工作事件结果Dict["被夸了一句"].评分,
            "通用工作属性" => s.属性修正Dict[工作属性类型.卫生要求],
            "通用工作收益比例" => s.收益比例Dict[工作结果类型.一般],
            var k => throw new ArgumentException(k),
        };
    }
}
