using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using 管理器;

namespace 额外组件;

/// <summary>
/// For screenshots: with FOOTHOLD_DEMO_AT=name (a row of the street's layout, such as 社区诊所) the character
/// starts the run standing in front of that building, so its page is one key press away.
/// </summary>
public sealed class 演示站位 : Component
{
    public const string 环境变量 = "FOOTHOLD_DEMO_AT";

    public Transform? 玩家;
    public float X;

    public static void 按设置添加(SceneObject obj, Transform 玩家)
    {
        var name = Environment.GetEnvironmentVariable(环境变量);
        if (string.IsNullOrEmpty(name))
        {
            return;
        }
        foreach (var item in 街道布置表.当前.物件List)
        {
            if (item.名称 == name)
            {
                var demo = obj.AddComponent<演示站位>();
                demo.玩家 = 玩家;
                demo.X = item.X;
                return;
            }
        }
        Log.Warning($"{环境变量}：街道布置表里没有“{name}”");
    }

    // After the boot, so a continued run's saved position does not move the character back.
    protected override void Start()
    {
        if (玩家 is not null)
        {
            var p = 玩家.WorldPosition;
            玩家.WorldPosition = new Vector3(X, p.Y, p.Z);
        }
        Enabled = false;
    }
}
