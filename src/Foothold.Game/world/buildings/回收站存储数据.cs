namespace 管理器.建筑部分;

/// <summary>What the save keeps of one recycling point: its price class and the unit price drawn for it.</summary>
public sealed class 回收站存储数据
{
    public 回收站存储数据()
    {
    }

    public 回收站存储数据(float 当前废品单价, 回收站价格类型 当前价格类型)
    {
        this.当前废品单价 = 当前废品单价;
        this.当前价格类型 = 当前价格类型;
    }

    public float 当前废品单价 { get; set; }

    public 回收站价格类型 当前价格类型 { get; set; }
}
