using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>Moves the character to a random trash bin; its text appears once it has been used.</summary>
public sealed class 传送 : 效果
{
    public 传送() { }

    /// <summary>Only the street position changes: the character keeps its footing on the pavement.</summary>
    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (管理器.垃圾箱管理器.Instance is not { } 管理)
        {
            return;
        }
        var 目标 = 管理.随机垃圾箱位置();
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new System.Numerics.Vector3(目标.X, p.Y, p.Z);
        描述 = "传送至" + Utility.颜色.颜色修正("随机垃圾桶处");
    }

    /// <summary>The position is saved, so a restore moves nobody.</summary>
    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    public override void 移除效果(玩家 玩家) { }
}
