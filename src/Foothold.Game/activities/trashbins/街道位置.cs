using System.Numerics;
using Foothold.Engine.Random;
using 管理器;

namespace 可交互部分;

/// <summary>
/// Ground positions for what lies on the street. The ground manager knows the real ones; a street laid out
/// without it still gets pieces, at uniform x along the whole street on the ground line.
/// </summary>
public static class 街道位置
{
    public const float 最小X = -357f;
    public const float 最大X = 462f;

    /// <summary>That many ground positions, distinct when the ground manager draws them.</summary>
    public static List<Vector3> 随机位置List(int 数量)
    {
        if (地块管理器.Instance is { } 地块)
        {
            return 地块.获取随机位置List(数量);
        }
        var result = new List<Vector3>(Math.Max(0, 数量));
        for (int i = 0; i < 数量; i++)
        {
            result.Add(随机地面点());
        }
        return result;
    }

    /// <summary>One ground position away from the first and last <paramref name="排除"/> of the ground list.</summary>
    public static Vector3 随机地面位置(int 排除) =>
        地块管理器.Instance is { } 地块 ? 地块.生成随机地面位置(排除) : 随机地面点();

    private static Vector3 随机地面点() => new(GameRandom.Range(最小X, 最大X), 0f, 0f);
}
