using System.Numerics;
using Foothold.Engine.Input;
using 可交互部分;
using 广告测试;
using 宠物部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Pets;

/// <summary>The street with its adoption spot and page, passers-by off, over a save folder a second run may share.</summary>
internal sealed class 宠物测试台 : 街景测试台, IDisposable
{
    public 宠物测试台(bool 是否继续游戏 = false, string? 目录 = null) : base(是否继续游戏, 目录, 种子: 5) { }

    /// <summary>Adopting plays an advert card; one still playing when the host goes would leave later tests without adverts.</summary>
    public new void Dispose()
    {
        base.Dispose();
        广告管理器.重置(new 本地广告服务());
    }

    public 宠物管理器 管理 => 宠物管理器.Instance!;

    public 宠物? 宠物 => 管理.当前宠物;

    public 可交互物件 领养点 => 管理.宠物领养点!.GetComponent<可交互物件>()!;

    public 玩家交互检测 检测 => 玩家.SceneObject.GetComponentInChildren<玩家交互检测>(includeInactive: true)!;

    public bool 页面已打开 => Ui组件管理器.Instance!.是否已显示(Ui组件类型.宠物领养ui组件);

    /// <summary>Starts a few steps short of the spot and walks right until it is the target, as the player does.</summary>
    public void 走到领养点()
    {
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(领养点.Transform.WorldPosition.X - 3f, p.Y, p.Z);
        Host.RunFrames(2);
        Host.KeyPress(Key.D);
        bool reached = Host.RunUntil(() => ReferenceEquals(检测.当前目标, 领养点), 600);
        Host.KeyRelease(Key.D);
        Host.RunFrames(2);
        Assert.True(reached, "没有走到宠物领养点");
    }

    /// <summary>Walks to the spot, presses E and then the adopt button.</summary>
    public void 领养()
    {
        打开页面();
        点领养();
    }

    public void 打开页面()
    {
        走到领养点();
        Host.KeyTap(Key.E);
        Host.RunSeconds(0.5f);
        Assert.True(页面已打开);
    }

    public void 点领养()
    {
        var button = 按钮("领养按钮");
        Assert.True(button.IsInteractableInHierarchy, "领养按钮不能点");
        Assert.True(button.Click());
        Host.RunSeconds(0.5f);
    }

    public void 走(Key key, float seconds)
    {
        Host.KeyPress(key);
        Host.RunSeconds(seconds);
        Host.KeyRelease(key);
    }
}
