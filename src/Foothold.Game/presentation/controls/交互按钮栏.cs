using Foothold.Engine.Logging;
using Foothold.Engine.UI;
using 角色部分.玩家部分;

namespace 额外组件;

/// <summary>
/// The wheel a long press of the interaction button opens: one option per object in reach, up to the number
/// of option slots; lifting the finger over an option uses that object.
/// </summary>
public sealed class 交互按钮栏 : UiNode
{
    public 交互按钮栏(string name = "") : base(name)
    {
        背景 = new UiNode(name + "背景");
        背景.Stretch();
        背景.ActiveSelf = false;
        Add(背景);
    }

    public 玩家交互检测? 玩家交互检测;

    /// <summary>The wheel itself, shown while it is open.</summary>
    public UiNode 背景 { get; }

    /// <summary>Index of the hovered option.</summary>
    public int 索引;

    /// <summary>An option is under the finger.</summary>
    public bool 是否选中;

    public List<交互按钮选项> 按钮选项List { get; } = [];

    /// <summary>Adds a slot to the wheel; its index is its position.</summary>
    public 交互按钮选项 添加选项(交互按钮选项 选项)
    {
        选项.索引 = 按钮选项List.Count;
        选项.ActiveSelf = false;
        按钮选项List.Add(选项);
        背景.Add(选项);
        return 选项;
    }

    /// <summary>The press became long: open the wheel if the character is free and something is in reach.</summary>
    public void 长按效果()
    {
        if (玩家交互检测 == null || !玩家交互检测.能否交互() || 玩家交互检测.选项数量 == 0)
        {
            return;
        }
        更新所有选项();
        背景.ActiveSelf = true;
    }

    public void 长按抬起效果()
    {
        背景.ActiveSelf = false;
        if (!是否选中)
        {
            return;
        }
        是否选中 = false;
        if ((uint)索引 < (uint)按钮选项List.Count)
        {
            按钮选项List[索引].重置();
        }
        Log.Info($"选择了第{索引}个选项");
        玩家交互检测?.开始索引交互(索引);
    }

    public void 短按抬起效果() => 玩家交互检测?.开始交互();

    public void 更新所有选项()
    {
        int n = 玩家交互检测?.选项数量 ?? 0;
        for (int k = 0; k < 按钮选项List.Count; k++)
        {
            var 选项 = 按钮选项List[k];
            if (k < n)
            {
                选项.更新选项(玩家交互检测!.获取选项(k).选项ui);
            }
            else
            {
                选项.ActiveSelf = false;
            }
        }
    }

    /// <summary>
    /// Moves the highlight <paramref name="步"/> shown options along (wrapping), for the keyboard: the arrows
    /// pick what releasing E uses. The first step lands on the first or last option.
    /// </summary>
    public void 移动选中(int 步)
    {
        int n = 0;
        while (n < 按钮选项List.Count && 按钮选项List[n].ActiveSelf) n++;
        if (!背景.ActiveSelf || n == 0 || 步 == 0)
        {
            return;
        }
        int 新索引 = 是否选中 && 索引 < n ? ((索引 + 步) % n + n) % n : 步 > 0 ? 0 : n - 1;
        if (是否选中 && 索引 < n)
        {
            按钮选项List[索引].背景ui.Color = 交互按钮选项.未选中色;
        }
        按钮选项List[新索引].背景ui.Color = 交互按钮选项.选中色;
        索引 = 新索引;
        是否选中 = true;
    }
}
