using System.Numerics;
using Foothold.Engine.Scenes;
using 管理器;
using 角色部分.玩家部分;

namespace 宠物部分;

/// <summary>
/// For screenshots: with FOOTHOLD_DEMO_PET=领养点 the character starts at the adoption spot, so one press of E
/// opens its page; with FOOTHOLD_DEMO_PET=领养 it starts a little way off with the dog already adopted.
/// </summary>
public sealed class 演示宠物 : Component
{
    public const string 环境变量 = "FOOTHOLD_DEMO_PET";

    public bool 是否领养;

    public static void 按设置添加(SceneObject obj)
    {
        var text = Environment.GetEnvironmentVariable(环境变量);
        if (text is not ("领养点" or "领养")) return;
        obj.AddComponent<演示宠物>().是否领养 = text == "领养";
    }

    protected override void Start()
    {
        Enabled = false;
        var 玩家 = Scene.FindFirst<玩家>();
        var 管理 = 宠物管理器.Instance;
        if (玩家 is null || 管理?.宠物领养点 is not { } spot) return;
        var p = 玩家.Transform.WorldPosition;
        float x = spot.Transform.WorldPosition.X - (是否领养 ? 4f : 0f);
        玩家.Transform.WorldPosition = new Vector3(x, p.Y, p.Z);
        if (是否领养) 管理.领养宠物(玩家, false);
    }
}
