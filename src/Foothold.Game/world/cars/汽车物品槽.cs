using 物品部分;

namespace 管理器.建筑部分;

/// <summary>Something left in a parked car: always one piece.</summary>
public sealed class 汽车物品槽 : 物品槽
{
    public void 更新槽(物品 item)
    {
        当前物品 = item;
        物品数量 = 1;
        是否为空 = false;
    }
}
