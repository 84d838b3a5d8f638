namespace 存储部分;

/// <summary>The scrap carried and the pick-ups since the last sale, as the save keeps them.</summary>
public sealed class 废品存储数据
{
    public int 废品数量;
    public int 拾取次数;
}
