using System.Numerics;
using Foothold.Engine.Logging;
using Utility;

namespace 管理器;

/// <summary>
/// The places on top of the street's ground where trash, passers-by and other things may stand, and random
/// picks among them. The list is worked out once when the street is laid out and never changes in play.
/// </summary>
public sealed class 地块管理器 : Singleton<地块管理器>
{
    public 地面图块层? 地面;

    /// <summary>Column by column from the left end, bottom to top within a column: the first entries lie at the street's left end.</summary>
    public List<Vector3> 地面位置List = new();

    /// <summary>Works the ground positions out from <see cref="地面"/>: the middle of the top face of every tile with open air above it.</summary>
    public void 加载位置()
    {
        地面位置List.Clear();
        if (地面 is null)
        {
            Log.Error("地块管理器没有地面，无法计算地面位置");
            return;
        }
        计算地面位置(地面, 地面位置List);
    }

    /// <summary>Appends the ground positions of <paramref name="层"/> to <paramref name="结果"/>, left end first.</summary>
    public static void 计算地面位置(地面图块层 层, List<Vector3> 结果)
    {
        var 偏移 = new Vector3(层.单元宽 / 2f, 层.单元高 / 2f - 0.5f, 0f);
        for (int x = 0; x < 层.宽; x++)
        {
            for (int y = 0; y < 层.高; y++)
            {
                // A tile in the top row counts as exposed: nothing lies above the ground's bounds.
                if (层.有图块(x, y) && !层.有图块(x, y + 1))
                {
                    var 上方格子 = new Vector3((层.最小X + x) * 层.单元宽, (层.最小Y + y + 1) * 层.单元高, 0f);
                    结果.Add(上方格子 + 偏移);
                }
            }
        }
    }

    /// <summary>
    /// <paramref name="位置数量"/> distinct ground positions in random order. A request for more than the street
    /// holds is logged and gets every distinct position.
    /// </summary>
    public List<Vector3> 获取随机位置List(int 位置数量) => 随机位置(地面位置List, 位置数量);

    /// <summary>Distinct positions drawn from <paramref name="地面位置"/>; no more than it holds.</summary>
    public static List<Vector3> 随机位置(List<Vector3> 地面位置, int 位置数量)
    {
        var 结果 = new List<Vector3>(Math.Max(0, 位置数量));
        if (位置数量 <= 0)
        {
            return 结果;
        }
        int 可用数量 = new HashSet<Vector3>(地面位置).Count;
        if (位置数量 > 可用数量)
        {
            Log.Error($"需要{位置数量}个地面位置，街道上只有{可用数量}个");
            位置数量 = 可用数量;
        }
        while (结果.Count < 位置数量)
        {
            var 位置 = 随机.随机元素(地面位置);
            if (!结果.Contains(位置))
            {
                结果.Add(位置);
            }
        }
        return 结果;
    }

    /// <summary>One random ground position that is neither among the first nor among the last <paramref name="排除"/> entries.</summary>
    public Vector3 生成随机地面位置(int 排除) => 随机.随机元素(地面位置List, 排除);
}
