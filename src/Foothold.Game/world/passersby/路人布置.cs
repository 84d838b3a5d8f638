using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using SO;
using 系统部分;
using 管理器;

namespace 路人部分;

/// <summary>
/// Hooks the passers-by into a game scene before the boot runs: the kinds from the passer-by file, the layer
/// they walk in and the two street-end triggers. The boot's 路人管理器.初始化 then creates and places them.
/// </summary>
public static class 路人布置
{
    /// <summary>How far each end trigger reaches beyond its end of the street.</summary>
    public const float 尽头宽度 = 100f;

    public static void 布置(Scene scene) => 布置(scene, 读取配置());

    public static void 布置(Scene scene, 路人配置集? 配置)
    {
        var 管理器 = scene.FindFirst<路人管理器>();
        if (管理器 == null)
        {
            Log.Error("游戏场景里没有路人管理器，街上不会有路人");
            return;
        }
        if (配置 != null)
        {
            管理器.使用配置(配置);
        }
        管理器.人物层 ??= scene.Create("人物层");
        尽头(scene, 管理器.人物层, "左端路人重置器", 管理器.街道最小X - 尽头宽度 / 2f, 1);
        尽头(scene, 管理器.人物层, "右端路人重置器", 管理器.街道最大X + 尽头宽度 / 2f, -1);
    }

    /// <summary>The passer-by file of the content folder, or null (reported) when it cannot be read.</summary>
    public static 路人配置集? 读取配置()
    {
        try
        {
            return 路人配置读取器.读取文件(内容目录.路径(路人配置读取器.文件名));
        }
        catch (配置异常 ex)
        {
            Log.Error(ex.Message);
            return null;
        }
    }

    private static void 尽头(Scene scene, SceneObject 父, string 名称, float x, int 朝内方向)
    {
        var obj = scene.Create(名称, 父);
        obj.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var 区域 = obj.AddComponent<Collider2D>();
        区域.IsTrigger = true;
        区域.Size = new Vector2(尽头宽度, 10f);
        obj.AddComponent<路人重置器>().朝内方向 = 朝内方向;
    }
}
