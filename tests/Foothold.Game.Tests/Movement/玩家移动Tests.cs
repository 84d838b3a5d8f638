/*
 * Walks the character along the street with keys and the on-screen button, then compares position,
 * facing, speed and animation texture. The tests work on 街道测试台, which removes passers-by and
 * shifts nearby interactables away. Distances are measured over simulated seconds, so they depend
 * on the base speed of 15 and its multiplier. The second class walks over the steps from the
 * street layout.
 */
using Foothold.Engine.Input;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Movement;

public class 玩家移动Tests
{
    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.A, -1)]
    [InlineData(Key.Left, -1)]
    public void 按键行走_速度为倍率乘速度_朝向行走方向(Key key, int 方向)
    {
        using var bench = new 街道测试台();
        float start = bench.X;
        bench.按住(key, 1f);
        // One second of walking, so the distance equals the speed; the sign covers both
        // directions.
        float expected = bench.移动.速度倍率 * 15f * 方向;
        Assert.Equal(expected, bench.X - start, 1);
        Assert.Equal(方向, MathF.Sign(bench.移动.作用体!.LocalScale.X));
        // Let go: the character stands where it was.
        float stopped = bench.X;
        bench.Host.RunSeconds(0.5f);
        Assert.Equal(stopped, bench.X, 4);
    }

    [Theory]
    [InlineData(Key.D, 玩家移动.默认最大X)]
    [InlineData(Key.A, 玩家移动.默认最小X)]
    public void 街道尽头停下(Key key, float 尽头)
    {
        using var bench = new 街道测试台();
        // Starts half a unit inside the end: a limit of 100 would give 99.5, and -100 would give
        // -99.5.
        bench.放到(尽头 - MathF.Sign(尽头) * 0.5f);
        // The key is never released, so the idle picture below comes from being blocked at the
        // end.
        bench.Host.Engine.PostKey(key, true);
        bench.Host.RunSeconds(2f);
        Assert.Equal(尽头, bench.X, 4);
        Assert.False(bench.移动.是否行走中);
        Assert.StartsWith("player/idle_", bench.移动.动画器!.精灵!.Texture);
    }

    [Fact]
    public void 交互中不走_恢复后按住的方向继续走()
    {
        using var bench = new 街道测试台();
        bench.玩家.暂停移动();
        float start = bench.X;
        // Pressed during the pause and held through the resume: walking must start without a
        // second press.
        bench.Host.Engine.PostKey(Key.D, true);
        bench.Host.RunSeconds(1f);
        Assert.Equal(start, bench.X, 4);
        Assert.StartsWith("player/idle_", bench.移动.动画器!.精灵!.Texture);

        bench.玩家.恢复移动();
        bench.Host.RunSeconds(0.5f);
        Assert.True(bench.X > start + 1f);
        Assert.StartsWith("player/walk_", bench.移动.动画器!.精灵!.Texture);
    }

    /// <summary>
    /// 15 + 5 = 20 and 15 - 3 = 12, but 15 - 8 = 7 is raised to the floor of 10.
    /// </summary>
    [Theory]
    [InlineData(5f, 20f)]
    [InlineData(-3f, 12f)]
    [InlineData(-8f, 10f)]
    public void 速度跟随最终数值_不低于下限(float 改变, float 速度)
    {
        using var bench = new 街道测试台();
        Assert.Equal(15f, bench.移动.移动速度);
        bench.玩家.修改额外属性(额外属性类型.速度, 改变);
        Assert.Equal(速度, bench.移动.移动速度);
    }

    // The slow-downs of the buff tables must be felt: the base speed sits above its floor.
    [Theory]
    [InlineData("崴脚", 0.7f)]
    [InlineData("犯罪惩罚-4", 0.9f)]
    public void 减速的持久Buff_走得更慢(string buff, float 比例)
    {
        using var bench = new 街道测试台();
        float start = bench.X;
        bench.按住(Key.D, 1f);
        // The normal distance is measured in the same run, so the buff is judged by ratio and not
        // by a fixed length.
        float 平常 = bench.X - start;
        bench.玩家.持久Buff系统.添加Buff(buff);
        start = bench.X;
        bench.按住(Key.D, 1f);
        Assert.Equal(平常 * 比例, bench.X - start, 1);
    }

    [Fact]
    public void 屏幕按钮按下行走_抬起停下()
    {
        using var bench = new 街道测试台();
        var 右 = 额外组件.触控操作.中心(bench.操作.右按钮);
        float start = bench.X;
        bench.Host.PointerDown(右);
        bench.Host.RunSeconds(1f);
        bench.Host.PointerUp(右);
        float stopped = bench.X;
        Assert.True(stopped - start > 2.5f);
        bench.Host.RunSeconds(0.5f);
        Assert.Equal(stopped, bench.X, 4);
        // The input itself has to return to zero, not just the position stop changing.
        Assert.Equal(0f, bench.移动.水平输入);
    }

    [Fact]
    public void 站立与行走的动画帧()
    {
        using var bench = new 街道测试台();
        var 精灵 = bench.移动.动画器!.精灵!;
        Assert.StartsWith("player/idle_", 精灵.Texture);
        var seen = new HashSet<string>();
        bench.Host.KeyPress(Key.D);
        // Stepping one frame at a time catches each texture change; the key stays down, and even
        // the first frame must already show a walking picture.
        for (int i = 0; i < 60; i++)
        {
            bench.Host.RunFrames(1);
            seen.Add(精灵.Texture!);
        }
        Assert.Equal(6, seen.Count);
        Assert.All(seen, t => Assert.StartsWith("player/walk_", t));
    }
}

/// <summary>The steps the layout table puts on the street.</summary>
public class 楼梯Tests
{
    [Fact]
    public void 向右走上台阶_平台上高一级_走下另一边回到地面_往回走再上去()
    {
        using var bench = new 街道测试台();
        // Single demands exactly one set of steps in the layout and fails otherwise.
        var 楼梯 = 管理器.街道布置表.当前.获取(管理器.楼梯布置.类别).Single();
        float 地面 = bench.玩家.Transform.WorldPosition.Y;
        bench.放到(楼梯.X - 6f);
        bench.Host.RunFrames(2);

        // Two seconds must carry the character about 6 units, between 4.5 and 7.5, to end on the
        // platform, so changing the base speed affects this test.
        bench.按住(Key.D, 2f);
        Assert.InRange(bench.X, 楼梯.X - 1.5f, 楼梯.X + 1.5f);
        Assert.Equal(地面 + 管理器.楼梯布置.平台高度, bench.玩家.Transform.WorldPosition.Y, 1);

        bench.按住(Key.D, 2f);
        Assert.True(bench.X > 楼梯.X + 管理器.楼梯布置.宽 / 2f);
        Assert.Equal(地面, bench.玩家.Transform.WorldPosition.Y, 3);

        // Comes back from the right, proving the steps can be climbed from that side too.
        bench.按住(Key.A, 2f);
        Assert.Equal(地面 + 管理器.楼梯布置.平台高度, bench.玩家.Transform.WorldPosition.Y, 1);
    }
}
