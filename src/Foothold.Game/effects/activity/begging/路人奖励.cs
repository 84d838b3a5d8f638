using Foothold.Engine.Logging;
using Utility;
using 额外效果部分.乞讨部分.基类;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.乞讨部分;

/// <summary>Shifts the reward of a begging response from one kind of passer-by.</summary>
public sealed class 路人奖励 : 乞讨奖励修正
{
    public 路人类型 路人类型;

    public 路人奖励(string[] data) : base(data, 2)
    {
        路人类型 = 效果参数.枚举<路人类型>(data, 2);
        描述 = "路人" + Ui映射.路人类型ui映射(路人类型) + 颜色.颜色修正(乞讨结果类型) + "时:\n" + 奖励修正.生成描述(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        var 表 = 玩家.乞讨系统.路人Dict[路人类型];
        if (!表.TryGetValue(乞讨结果类型, out var 数据))
        {
            foreach (var 有的 in 表.Keys)
            {
                Log.Error($"配置错误！效果“路人奖励”：{路人类型}没有“{乞讨结果类型}”的结果，表中有“{有的}”");
            }
            return;
        }
        奖励修正.获取效果(数据.奖励, 数值 * 倍率);
    }

    public override void 移除效果(玩家 玩家)
    {
        if (玩家.乞讨系统.路人Dict[路人类型].TryGetValue(乞讨结果类型, out var 数据))
        {
            奖励修正.移除效果(数据.奖励, 数值);
        }
    }
}
