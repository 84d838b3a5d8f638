/*
 * Checks the scrap on the street: how many pieces are scattered, how that number changes at the
 * end of the day, and how a piece is picked up by key or automatically. A picked piece is not
 * replaced: it flies to the player, then the same object lies down elsewhere, so the count stays
 * level.
 */
using System.Numerics;
using Foothold.Engine.Input;
using 可交互部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.activities.trashbins;

public class 街道垃圾Tests
{
    /// <summary>
    /// The attribute changes by addition, so the difference is added: going from 20 to 2.5 adds
    /// -17.5.
    /// </summary>
    private static void 设置街道废品数量(垃圾测试台 bench, float 数量) =>
        bench.玩家.修改额外属性(额外属性类型.街道废品数量, 数量 - bench.玩家.额外属性值(额外属性类型.街道废品数量));

    private static 垃圾 放在身边(垃圾测试台 bench)
    {
        var piece = bench.垃圾管理.垃圾List[0];
        float x = bench.玩家.Transform.WorldPosition.X;
        // Other pieces the street happened to scatter close by would come first in the queue.
        foreach (var other in bench.垃圾管理.垃圾List)
        {
            if (other != piece && MathF.Abs(other.Transform.WorldPosition.X - x) < 5f) other.Transform.WorldPosition = new Vector3(x + 50f, 0f, 0f);
        }
        piece.Transform.WorldPosition = new Vector3(x + 0.5f, 0f, 0f);
        // Gives the interaction check time to notice the moved piece before a test presses a key
        // or reads the queue.
        bench.Host.RunFrames(2);
        return piece;
    }

    [Fact]
    public void 新游戏按街道废品数量撒在街上()
    {
        using var bench = new 垃圾测试台();
        var list = bench.垃圾管理.垃圾List;
        Assert.Equal((int)bench.玩家.额外属性值(额外属性类型.街道废品数量), list.Count);
        Assert.All(list, p =>
        {
            Assert.InRange(p.Transform.WorldPosition.X, 街道位置.最小X, 街道位置.最大X);
            Assert.Equal(0f, p.Transform.WorldPosition.Y);
            Assert.Equal("world/scrap_" + p.形象索引, p.垃圾形象!.Texture);
            Assert.True(p.能否交互);
        });
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 while 3.5 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(3.7f, 4)]
    [InlineData(20f, 20)]
    public void 一天结束重新撒_数量四舍六入五成双(float 数量, int 块数)
    {
        using var bench = new 垃圾测试台();
        // A copy of the list, so the old pieces can still be compared after the day's end has
        // altered the list itself.
        var 原有 = bench.垃圾管理.垃圾List.ToList();
        设置街道废品数量(bench, 数量);
        bench.结束这一天();
        bench.Host.RunFrames(1);
        var list = bench.垃圾管理.垃圾List;
        Assert.Equal(块数, list.Count);
        // Lowering drops pieces from the end; raising keeps every old one and adds new ones after them.
        for (int i = 0; i < Math.Min(块数, 原有.Count); i++) Assert.Same(原有[i], list[i]);
        for (int i = 块数; i < 原有.Count; i++) Assert.True(原有[i].SceneObject.IsDestroyed);
        Assert.All(list, p => Assert.False(p.SceneObject.IsDestroyed));
    }

    [Fact]
    public void 按F拾取_废品加一_飞向玩家25步后在别处重新出现()
    {
        using var bench = new 垃圾测试台();
        var piece = 放在身边(bench);
        Assert.Contains(piece, bench.检测.垃圾Queue);
        int 废品 = bench.玩家.废品系统.废品数量;

        bench.Host.KeyTap(Key.F);

        Assert.Equal(废品 + 1, bench.玩家.废品系统.废品数量);
        Assert.False(piece.能否交互);
        Assert.Equal(垃圾.被拾取状态, piece.动画状态);
        bench.Host.RunSeconds(1f);
        Assert.Equal(25, piece.飞行步数);
        Assert.True(piece.SceneObject.ActiveSelf);
        Assert.True(piece.能否交互);
        Assert.Equal(垃圾.躺着状态, piece.动画状态);
        Assert.Equal(0f, piece.Transform.WorldPosition.Y);
        Assert.Equal((int)bench.玩家.额外属性值(额外属性类型.街道废品数量), bench.垃圾管理.垃圾List.Count);
    }

    [Fact]
    public void 背满了拾取不了_垃圾留在原地()
    {
        using var bench = new 垃圾测试台();
        var 废品系统 = bench.玩家.废品系统;
        // The bag is filled before the piece is laid down, so the key press meets a bag with no
        // room left.
        废品系统.添加废品(废品系统.最大废品数量);
        var piece = 放在身边(bench);
        var 位置 = piece.Transform.WorldPosition;

        bench.Host.KeyTap(Key.F);
        bench.Host.RunSeconds(1f);

        Assert.Equal(废品系统.最大废品数量, 废品系统.废品数量);
        // A refused pickup must leave the piece untouched: still usable, in the same place and
        // still queued, ready for when there is room.
        Assert.True(piece.能否交互);
        Assert.Equal(位置, piece.Transform.WorldPosition);
        Assert.Contains(piece, bench.检测.垃圾Queue);
    }

    [Fact]
    public void 自动拾取时走近就捡()
    {
        using var bench = new 垃圾测试台();
        // Has to be on before the piece is laid beside the player, as the frames run by 放在身边 are
        // what trigger the pickup; no key is pressed.
        bench.玩家.状态类型Dict[状态类型.自动拾取] = true;
        int 废品 = bench.玩家.废品系统.废品数量;
        放在身边(bench);
        Assert.Equal(废品 + 1, bench.玩家.废品系统.废品数量);
    }
}
