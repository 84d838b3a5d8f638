using Foothold.Engine.Physics;
using Foothold.Sim.对局;
using 可交互部分;
using 管理器;
using 角色部分.玩家部分;

namespace Foothold.Sim.Tests;

/// <summary>
/// The long frames of a bot run leave the street as a player at the window's frame rate finds it: the
/// character's reach never passes over a bin, a piece of scrap or a building without touching it at the end
/// of some frame, and the stairs never leave the character above their landing.
/// </summary>
[Collection("模拟")]
public sealed class 帧长Tests
{
    [Theory]
    // Both walk over the steps at the street's right end (x 340) on their way.
    [InlineData("scavenger", 4)]
    [InlineData("competent", 7)]
    public void 长帧里走路不越过街上的物件_也不被楼梯抬高(string 策略, int 种子)
    {
        using var run = new 对局.对局(new 对局设置(种子, 策略, 3));
        Assert.True(run.启动());
        var 检测 = 时间管理器.Instance!.Scene.FindFirst<玩家交互检测>()!;
        var 范围 = 检测.SceneObject.GetComponent<Collider2D>()!;
        var 玩家 = 检测.玩家!;
        float 地面 = 玩家.Transform.WorldPosition.Y;
        var physics = 时间管理器.Instance!.Engine.Physics;
        var (min, max) = 范围.WorldBounds;
        int 越过 = 0, 帧 = 0;
        float 最右 = float.MinValue;
        string? 第一次 = null;

        while (run.下一帧() && 帧++ < 50_000)
        {
            var (newMin, newMax) = 范围.WorldBounds;
            foreach (var box in physics.Colliders)
            {
                if (box == 范围 || box.SceneObject.GetComponent<可交互物件>() is not { 种类: not 交互物件种类.路人 } 物件) continue;
                var (bmin, bmax) = box.WorldBounds;
                // Before the frame wholly on one side of it, after it wholly on the other.
                bool 右越 = max.X < bmin.X && newMin.X > bmax.X;
                bool 左越 = min.X > bmax.X && newMax.X < bmin.X;
                if (右越 || 左越)
                {
                    越过++;
                    第一次 ??= $"第{帧}帧越过了{物件.SceneObject.Name}（{bmin.X:0.00}..{bmax.X:0.00}），范围从 {min.X:0.00} 到 {newMin.X:0.00}";
                }
            }
            (min, max) = (newMin, newMax);
            Assert.InRange(玩家.Transform.WorldPosition.Y, 地面 - 0.01f, 地面 + 楼梯布置.平台高度 + 0.3f);
            最右 = MathF.Max(最右, 玩家.Transform.WorldPosition.X);
        }

        Assert.True(越过 == 0, 第一次);
        Assert.True(最右 > 344f, "这一局没有走过楼梯");
    }
}
