using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 可交互部分;
using 角色部分.玩家部分;

namespace 管理器.UI部分;

/// <summary>
/// A short hint the first time the player comes near scrap, a bin, a passer-by or a building with a page, and
/// on the first evening: which key does what, and why it matters (hunger, mood, the night at 22:00). Each is
/// shown once ever; a hint waits while a page or the black screen is up, and its "不再提示" button switches all
/// of them off.
/// </summary>
public sealed class 新手提示 : Component
{
    public const float 显示秒数 = 7f;
    public const int 夜晚小时 = 19;

    public UiNode 面板 = null!;
    public UiLabel 文本 = null!;
    public UiButton 关闭提示Btn = null!;
    public 玩家交互检测? 检测;

    private 额外组件.返回主菜单按键? _离开确认;
    private float _剩余秒数;

    /// <summary>The hint on screen, if any.</summary>
    public 新手提示类型? 当前提示 { get; private set; }

    public static string 提示文字(新手提示类型 t, string 名称 = "") => t switch
    {
        新手提示类型.废品 => "按 F 或“拾取”捡起废品。废品能卖给回收站换钱，有钱才吃得上饭——饱食度归零，这一局就结束了。",
        新手提示类型.垃圾箱 => "按 E 或“交互”翻垃圾箱：常能翻出废品，有时还有吃的，只是会弄脏自己（卫生下降）。",
        新手提示类型.路人 => "按 Q 向路人乞讨。有人给点零钱，也有人冷眼相待——心情归零，这一局同样结束。",
        新手提示类型.建筑 => "按 E 或“交互”走进" + (名称.Length > 0 ? 名称 : "这里") + "，看看这里能做什么。",
        _ => "天黑了。到 22:00 一天就结束，得在街上过夜；睡得好不好，会影响明天的心情。",
    };

    protected override void Start()
    {
        面板.ActiveSelf = false;
        关闭提示Btn.OnClick.Add(全部关闭);
        检测 ??= Scene.FindFirst<玩家交互检测>();
        _离开确认 = Scene.FindFirst<额外组件.返回主菜单按键>();
    }

    protected override void Update()
    {
        if (当前提示 is not null)
        {
            倒数();
            return;
        }
        if (!新手提示偏好.是否开启 || !能显示()) return;
        if (检测 is { } d)
        {
            if (d.垃圾Queue.Count > 0 && 试着显示(新手提示类型.废品)) return;
            if (d.路人List.Count > 0 && 试着显示(新手提示类型.路人)) return;
            foreach (var obj in d.可交互物件List)
            {
                if (obj.种类 == 交互物件种类.垃圾箱 && 试着显示(新手提示类型.垃圾箱)) return;
                // The building's name is only made for a hint that will be shown.
                if (obj is 管理器.建筑部分.建筑物 && !新手提示偏好.是否已提示(新手提示类型.建筑) && 试着显示(新手提示类型.建筑, obj.获取交互名称())) return;
            }
        }
        if (时间管理器.Instance is { } 时间 && 时间.当前小时 >= 夜晚小时 && !时间.是否过夜中) 试着显示(新手提示类型.夜晚);
    }

    // The question about leaving for the main menu closes the pause page and takes no page of its own; the
    // hint must not show through it.
    private bool 能显示() => 额外组件.操作显隐.应显示() && _离开确认 is not { 是否确认中: true };

    private bool 试着显示(新手提示类型 t, string 名称 = "")
    {
        if (新手提示偏好.是否已提示(t)) return false;
        新手提示偏好.记下已提示(t);
        当前提示 = t;
        文本.Text = 提示文字(t, 名称);
        _剩余秒数 = 显示秒数;
        面板.ActiveSelf = true;
        return true;
    }

    // The hint steps aside while a page or the black screen is up and finishes its time afterwards.
    private void 倒数()
    {
        bool 可见 = 能显示();
        面板.ActiveSelf = 可见;
        if (!可见) return;
        _剩余秒数 -= Engine.Time.UnscaledDeltaTime;
        if (_剩余秒数 <= 0f) 收起();
    }

    /// <summary>Puts the hint on screen away.</summary>
    public void 收起()
    {
        当前提示 = null;
        面板.ActiveSelf = false;
    }

    private void 全部关闭()
    {
        新手提示偏好.设置开启(false);
        收起();
    }
}
