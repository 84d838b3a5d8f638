using Foothold.Engine.Scenes;
using 角色部分.玩家部分;

namespace 可交互部分;

/// <summary>
/// Anything on the street the character can use when it stands close: scrap, bins, passers-by, buildings.
/// Its trigger area tells the character's reach that it is near; the subclasses say what using it does.
/// </summary>
public class 可交互物件 : Component
{
    /// <summary>Shown while the character is in reach.</summary>
    public SceneObject? 指示器;

    /// <summary>The object's icon on the interaction wheel (a sprite path).</summary>
    public string? 选项ui;

    public bool 能否交互 = true;

    /// <summary>Which queue of the character's reach the object joins; scrap, bins and passers-by say so.</summary>
    public virtual 交互物件种类 种类 => 交互物件种类.一般;

    public virtual bool 检测能否交互() => 能否交互;

    public virtual void 玩家进入交互范围时() => 指示器?.SetActive(true);

    public virtual void 玩家离开交互范围时() => 指示器?.SetActive(false);

    public virtual void 开始交互(玩家 玩家)
    {
    }

    public virtual string 获取交互名称() => "可交互物件";
}
