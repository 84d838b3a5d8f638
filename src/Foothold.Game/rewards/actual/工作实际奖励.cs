using Utility;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.事件部分.结果部分;
using 角色部分.详细数据部分.新;

namespace 数值部分;

/// <summary>The payout of one work event, as the work result page lists it, with the line naming event and outcome.</summary>
public sealed class 工作实际奖励 : 实际奖励
{
    public string 描述 = "";

    /// <summary>
    /// Draws the event's reward and then the outcome's; this record holds their sums (set, not accumulated),
    /// the running total accumulates them. The outcome's chance effects that pass their chance join both lists.
    /// </summary>
    public void 添加奖励(float 工作评分, 奖励 奖励, 工作事件结果数据 工作事件结果数据)
    {
        var total = 玩家.当前奖励;
        var outcome = 工作事件结果数据.奖励;
        奖励.生成实际值(false);
        outcome.生成实际值(false);

        金钱 = 奖励.金钱.实际值 + outcome.金钱.实际值;
        total.金钱 += 金钱;
        废品 = 奖励.废品.实际值 + outcome.废品.实际值;
        total.废品 += 废品;
        foreach (var pair in outcome.经验Dict)
        {
            var v = pair.Value.实际值 + 奖励.经验Dict[pair.Key].实际值;
            经验Dict[pair.Key] = v;
            total.经验Dict[pair.Key] += v;
        }
        foreach (var pair in outcome.属性Dict)
        {
            var v = pair.Value.实际值 + 奖励.属性Dict[pair.Key].实际值;
            属性Dict[pair.Key] = v;
            total.属性Dict[pair.Key] += v;
        }
        foreach (var chance in 工作事件结果数据.概率效果List)
        {
            if (!chance.触发检测()) continue;
            概率效果List.Add(chance);
            total.概率效果List.Add(chance);
        }
        描述 += " => 评分" + 数字文本处理.非百分比符号数字((int)工作评分);
    }
}
