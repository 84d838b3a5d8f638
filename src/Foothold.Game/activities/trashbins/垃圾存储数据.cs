using System.Numerics;

namespace 存储部分;

/// <summary>Where every piece of street scrap lies and which look it wears, as the save keeps them.</summary>
public sealed class 垃圾存储数据
{
    public List<Vector3> 位置List;
    public List<int> 索引List;

    public 垃圾存储数据()
    {
        位置List = [];
        索引List = [];
    }

    public 垃圾存储数据(int 数量)
    {
        位置List = new List<Vector3>(数量);
        索引List = new List<int>(数量);
    }

    public 垃圾存储数据(List<Vector3> 位置List, List<int> 索引List)
    {
        this.位置List = 位置List;
        this.索引List = 索引List;
    }
}
