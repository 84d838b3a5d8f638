/*
 * Checks how standing positions are worked out from the ground tiles and how random ones are drawn
 * from them. Tests of the calculation give the manager a tile layer and call 加载位置, which fills
 * 地面位置List; tests of the drawing fill that list by hand with numbered points. No scene is loaded.
 * The random generator is process-wide, so tests that depend on particular draws seed it first.
 */
using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using 管理器;

namespace Foothold.Game.Tests.world.street;

public class 地块管理器Tests
{
    private static 地块管理器 街道地面()
    {
        var 地块 = new 地块管理器 { 地面 = 地面图块层.一行地面(-357f, 462f) };
        地块.加载位置();
        return 地块;
    }

    /// <summary>Positions 0..count−1 along x, so an index can be read back from a picked point.</summary>
    private static 地块管理器 编号地面(int count)
    {
        var 地块 = new 地块管理器();
        for (int i = 0; i < count; i++) 地块.地面位置List.Add(new Vector3(i, 0, 0));
        return 地块;
    }

    [Fact]
    public void 街道地面位置_从左到右_都在街道上的地面顶面()
    {
        var list = 街道地面().地面位置List;
        // One position per tile of width 1: 462 − (−357) = 819. Each sits at its tile's centre,
        // hence the half units at both ends.
        Assert.Equal(819, list.Count);
        Assert.Equal(new Vector3(-356.5f, 0f, 0f), list[0]);
        Assert.Equal(new Vector3(461.5f, 0f, 0f), list[^1]);
        for (int i = 0; i < list.Count; i++)
        {
            Assert.InRange(list[i].X, -357f, 462f);
            Assert.Equal(0f, list[i].Y);
            if (i > 0) Assert.True(list[i].X > list[i - 1].X, $"第{i}个位置不在前一个的右边");
        }
    }

    /// <summary>
    /// A cell at height y has its top at y + 1, and counts only if the cell above is empty. In
    /// [true, false, true], cell 0 gives 1 and cell 2 gives 3, because nothing lies above the
    /// layer's top row.
    /// </summary>
    public static TheoryData<bool[], float[]> 一列地面 => new()
    {
        // Cells of one column from the bottom (y 0, 1, 2) → the heights of the positions found.
        { [true, true, false], [2f] },
        { [true, false, true], [1f, 3f] },
        { [false, false, false], [] },
        { [true, true, true], [3f] },
    };

    [Theory]
    [MemberData(nameof(一列地面))]
    public void 只有上方无图块的图块产生位置_自下而上(bool[] 格子, float[] 高度)
    {
        var 层 = new 地面图块层(5, 0, 1, 格子.Length);
        for (int y = 0; y < 格子.Length; y++) 层.设置(0, y, 格子[y]);
        var 地块 = new 地块管理器 { 地面 = 层 };
        地块.加载位置();
        Assert.Equal(高度.Length, 地块.地面位置List.Count);
        for (int i = 0; i < 高度.Length; i++) Assert.Equal(new Vector3(5.5f, 高度[i], 0f), 地块.地面位置List[i]);
    }

    [Fact]
    public void 重新计算会先清空列表()
    {
        var 地块 = 街道地面();
        地块.加载位置();
        // The helper has already loaded once, so a second load that appended would leave 1638
        // positions.
        Assert.Equal(819, 地块.地面位置List.Count);
    }

    [Fact]
    public void 排除两端_只从中间抽取_中间的每个都能抽到()
    {
        GameRandom.Seed(5);
        var 地块 = 编号地面(10);
        var seen = new HashSet<float>();
        for (int i = 0; i < 400; i++) seen.Add(地块.生成随机地面位置(3).X);
        // Leaving out 3 at each end of indexes 0 to 9 leaves 3 to 6. The 400 draws are enough for
        // all four to turn up, and the exact match also fails if an excluded index is drawn.
        Assert.Equal([3f, 4f, 5f, 6f], seen.Order());
    }

    [Fact]
    public void 排除0可以抽到两端()
    {
        GameRandom.Seed(9);
        var 地块 = 编号地面(4);
        var seen = new HashSet<float>();
        for (int i = 0; i < 200; i++) seen.Add(地块.生成随机地面位置(0).X);
        Assert.Equal(4, seen.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void 不要位置时得到空列表(int n) => Assert.Empty(编号地面(10).获取随机位置List(n));

    [Fact]
    public void 随机位置互不相同()
    {
        GameRandom.Seed(11);
        var list = 街道地面().获取随机位置List(60);
        Assert.Equal(60, list.Count);
        Assert.Equal(60, new HashSet<Vector3>(list).Count);
    }

    /// <summary>
    /// Asking for 8 of 5 positions must end with each position given once and one logged error, not
    /// with repeats or an endless search for unused ones.
    /// </summary>
    [Fact]
    public void 要的位置多于街道上的_记录错误并给出全部位置()
    {
        using var log = LogCapture.Start();
        var list = 编号地面(5).获取随机位置List(8);
        Assert.Equal(5, new HashSet<Vector3>(list).Count);
        Assert.Equal(5, list.Count);
        Assert.Single(log.OfType(LogType.Error));
    }
}
