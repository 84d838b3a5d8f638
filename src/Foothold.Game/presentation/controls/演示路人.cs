using System.Numerics;
using Foothold.Engine.Scenes;
using 管理器;

namespace 额外组件;

/// <summary>
/// For screenshots of begging: with FOOTHOLD_DEMO_PASSERBY=1 the first passer-by is put a step ahead of the
/// character once the run has started and the morning's page is closed, walking towards it.
/// </summary>
public sealed class 演示路人 : Component
{
    public const string 环境变量 = "FOOTHOLD_DEMO_PASSERBY";

    private bool _已放置;

    public static void 按设置添加(SceneObject obj)
    {
        if (Environment.GetEnvironmentVariable(环境变量) == "1")
        {
            obj.AddComponent<演示路人>();
        }
    }

    protected override void Update()
    {
        if (_已放置 || 管理器.UI部分.Ui组件管理器.当前页面数量.Value > 0 || 路人管理器.Instance is not { 路人List.Count: > 0 } 管理 || Scene.Find("玩家") is not { } 玩家)
        {
            return;
        }
        var p = 管理.路人List[0];
        var x = 玩家.Transform.WorldPosition.X;
        p.Transform.WorldPosition = new Vector3(x + 2.5f, p.Transform.WorldPosition.Y, 0);
        p.掉头(-1);
        _已放置 = true;
        Enabled = false;
    }
}
