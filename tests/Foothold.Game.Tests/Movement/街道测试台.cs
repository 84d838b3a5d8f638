using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using 可交互部分;
using 系统部分;
using 测试部分;
using 角色部分.玩家部分;
using 额外组件;

namespace Foothold.Game.Tests.Movement;

/// <summary>A new run on the street as the player sees it: the character with its body and reach, the camera, the controls.</summary>
internal sealed class 街道测试台 : IDisposable
{
    private readonly string _目录 = 游戏测试台.新目录();

    public 街道测试台()
    {
        Host = new HeadlessHost(_目录);
        var scene = 游戏安装.安装(Host.Engine);
        scene.布置场景 += 游戏场景外观.布置;
        // Only the tests' own objects come within reach: no passers-by, and the street's bins and scrap
        // are moved well away from where the tests put the character.
        scene.布置场景 += s => s.FindFirst<管理器.路人管理器>()!.路人数量 = 0;
        加载.是否继续游戏 = false;
        Host.LoadScene(游戏场景.场景名称);
        开局.关闭每日增益(Host);
        foreach (var 物件 in Host.Scene.FindAll<可交互物件>())
        {
            var p = 物件.Transform.WorldPosition;
            if (MathF.Abs(p.X) < 60f) 物件.Transform.WorldPosition = new Vector3(p.X < 0 ? p.X - 60f : p.X + 60f, p.Y, p.Z);
        }
        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }

    public 玩家 玩家 => Host.Scene.FindFirst<玩家>()!;

    public 玩家移动 移动 => Host.Scene.FindFirst<玩家移动>()!;

    public 玩家交互检测 检测 => Host.Scene.FindFirst<玩家交互检测>()!;

    public 触控操作 操作 => Host.Scene.FindFirst<触控操作>()!;

    public 镜头跟随 镜头 => Host.Scene.FindFirst<镜头跟随>()!;

    public float X => 玩家.Transform.WorldPosition.X;

    public void 放到(float x)
    {
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Holds a key for whole frames adding up to <paramref name="seconds"/>, then lets go.</summary>
    public void 按住(Key key, float seconds)
    {
        Host.Engine.PostKey(key, true);
        Host.RunSeconds(seconds);
        Host.KeyRelease(key);
    }

    /// <summary>Puts a test object with a small trigger on the street at <paramref name="x"/>, beside the character's height.</summary>
    public 测试物件 放置物件(float x, 交互物件种类 种类 = 交互物件种类.一般, bool 能否交互 = true)
    {
        var obj = Host.Scene.Create("测试物件" + x);
        obj.Transform.LocalPosition = new Vector3(x, 玩家.Transform.WorldPosition.Y, 0);
        var box = obj.AddComponent<Collider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.5f, 0.5f);
        var 指示器 = Host.Scene.Create("指示器", obj);
        指示器.SetActive(false);
        var 物件 = obj.AddComponent(new 测试物件(种类) { 能否交互 = 能否交互, 指示器 = 指示器, 选项ui = "ui/icons/" + (int)MathF.Abs(x) });
        Host.RunFrames(2);
        return 物件;
    }

    public void Dispose()
    {
        // The error log panel outlives scenes within one host; it must not outlive the host into the next test.
        if (错误日志.instance?.Engine == Host.Engine) 错误日志.instance = null;
        Host.Dispose();
        if (Directory.Exists(_目录)) Directory.Delete(_目录, true);
    }
}

/// <summary>An interactable that only counts its uses; it can turn itself unusable after the first.</summary>
internal sealed class 测试物件(交互物件种类 所属种类) : 可交互物件
{
    public int 交互次数;
    public bool 用后不可用;

    public override 交互物件种类 种类 => 所属种类;

    public bool 指示器显示 => 指示器!.ActiveSelf;

    public override void 开始交互(玩家 玩家)
    {
        交互次数++;
        if (用后不可用) 能否交互 = false;
    }
}
