using Foothold.Engine.Scenes;
using 角色部分.玩家部分;

namespace 额外组件;

/// <summary>
/// For screenshots: with FOOTHOLD_DEMO_WALK=seconds the character walks right for that long of game time
/// after the run starts, then stops; FOOTHOLD_DEMO_X=x first puts it at that street x.
/// </summary>
public sealed class 演示行走 : Component
{
    public const string 环境变量 = "FOOTHOLD_DEMO_WALK";
    public const string 起点变量 = "FOOTHOLD_DEMO_X";

    public 玩家移动? 移动;
    public float 剩余秒数;

    public static void 按设置添加(SceneObject obj, 玩家移动 移动)
    {
        if (float.TryParse(Environment.GetEnvironmentVariable(起点变量), System.Globalization.CultureInfo.InvariantCulture, out float x))
        {
            var p = 移动.Transform.WorldPosition;
            移动.Transform.WorldPosition = new System.Numerics.Vector3(x, p.Y, p.Z);
        }
        var text = Environment.GetEnvironmentVariable(环境变量);
        if (string.IsNullOrEmpty(text) || !float.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out float seconds) || seconds <= 0f)
        {
            return;
        }
        var demo = obj.AddComponent<演示行走>();
        demo.移动 = 移动;
        demo.剩余秒数 = seconds;
    }

    protected override void Start() => 移动?.向右();

    protected override void Update()
    {
        剩余秒数 -= Engine.Time.DeltaTime;
        if (剩余秒数 > 0f)
        {
            return;
        }
        移动?.停止移动();
        Enabled = false;
    }
}
