using System.Numerics;

namespace 管理器;

/// <summary>Ground positions of the street: its behaviour arrives with the street layout; street scrap already asks for it.</summary>
public sealed class 地块管理器 : Singleton<地块管理器>
{
    public List<Vector3> 地面位置List = [];

    public List<Vector3> 获取随机位置List(int 位置数量) => Utility.随机.随机不重复元素(地面位置List, 位置数量);

    public Vector3 生成随机地面位置(int 排除) => Utility.随机.随机元素(地面位置List, 排除);
}
