using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 角色部分.详细数据部分.新;

/// <summary>Ranges for money, scrap, each basic attribute and each level kind's experience. (Its text form, draws and descriptions are being written.)</summary>
public sealed class 奖励
{
    public 奖励数值 金钱 = new();
    public 奖励数值 废品 = new();
    public Dictionary<基础属性类型, 奖励数值> 属性Dict = new();
    public Dictionary<等级类型, 奖励数值> 经验Dict = new();

    public 奖励()
    {
        foreach (基础属性类型 t in Enum.GetValues<基础属性类型>()) 属性Dict[t] = new 奖励数值();
        foreach (等级类型 t in Enum.GetValues<等级类型>()) 经验Dict[t] = new 奖励数值();
    }

    /// <summary>A deep copy: new ranges in the same order.</summary>
    public 奖励(奖励 other)
    {
        金钱 = new 奖励数值(other.金钱);
        废品 = new 奖励数值(other.废品);
        foreach (var pair in other.属性Dict) 属性Dict[pair.Key] = new 奖励数值(pair.Value);
        foreach (var pair in other.经验Dict) 经验Dict[pair.Key] = new 奖励数值(pair.Value);
    }
}
