using 可交互部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>
/// A building of the street: its name shows in the name hint while the character is in reach and on the city
/// map, and using it opens its page.
/// </summary>
public class 建筑物 : 可交互物件, I地图建筑
{
    /// <summary>Show the name in the hint while the character is in reach.</summary>
    public bool 是否提示 = true;

    public Ui组件类型 ui组件类型;

    public string 建筑物名称 { get; set; } = "";

    public 建筑物() => 能否交互 = true;

    public override void 开始交互(玩家 玩家) => Ui组件管理器.Instance?.显示(ui组件类型, 玩家);

    public override void 玩家进入交互范围时()
    {
        base.玩家进入交互范围时();
        if (是否提示)
        {
            建筑物名称提示.Instance?.显示名称(建筑物名称);
        }
    }

    public override void 玩家离开交互范围时()
    {
        base.玩家离开交互范围时();
        if (是否提示)
        {
            建筑物名称提示.Instance?.隐藏();
        }
    }

    public override string 获取交互名称() => 建筑物名称;

    /// <summary>A building with a mark of its own over the door draws it here; most have none.</summary>
    public virtual void 生成标志ui()
    {
    }
}
