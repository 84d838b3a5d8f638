using 存储部分.背包部分;

namespace 管理器.建筑部分;

/// <summary>What the save keeps of one parked car: today's try and what is still inside.</summary>
public sealed class 汽车存储数据
{
    public bool 是否撬开;

    public bool 是否撬过;

    /// <summary>One entry per slot in slot order; an emptied slot has an empty name.</summary>
    public List<物品槽存储数据> 物品List = [];
}
