namespace 存储部分;

/// <summary>One live long buff in the save: which one, and the morning it ends.</summary>
public sealed class 持久Buff存储数据
{
    public string buff名称 { get; set; } = "";

    public int 消散日期 { get; set; }
}
