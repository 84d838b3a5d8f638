using System.Numerics;
using Foothold.Engine.Scenes;
using 管理器.建筑部分;
using 角色部分;
using 角色部分.玩家部分;

namespace 额外组件;

/// <summary>
/// For screenshots: with FOOTHOLD_DEMO_WORK=job (餐厅, 加工厂 …) the character stands at that job's workplace
/// when the run starts, so one press of E opens its page.
/// </summary>
public sealed class 演示工作 : Component
{
    public const string 环境变量 = "FOOTHOLD_DEMO_WORK";

    public 工作类型 工作类型;

    public static void 按设置添加(SceneObject obj)
    {
        var text = Environment.GetEnvironmentVariable(环境变量);
        if (string.IsNullOrEmpty(text) || !Enum.TryParse<工作类型>(text, false, out var 工作)) return;
        obj.AddComponent<演示工作>().工作类型 = 工作;
    }

    protected override void Start()
    {
        var 玩家 = Scene.FindFirst<玩家>();
        foreach (var place in Scene.FindAll<工作地点>())
        {
            if (place.工作类型 != 工作类型 || 玩家 is null) continue;
            var p = 玩家.SceneObject.Transform.WorldPosition;
            玩家.SceneObject.Transform.WorldPosition = new Vector3(place.SceneObject.Transform.WorldPosition.X, p.Y, p.Z);
            break;
        }
        Enabled = false;
    }
}
