using System.Numerics;
using Utility;

namespace 管理器;

/// <summary>The street's ground positions: its behaviour arrives later; no scene holds one yet, so placers fall back.</summary>
public sealed class 地块管理器 : Singleton<地块管理器>
{
    public List<Vector3> 地面位置List { get; } = [];

    public Vector3 生成随机地面位置(int 排除) => 随机.随机元素(地面位置List, 排除);
}
