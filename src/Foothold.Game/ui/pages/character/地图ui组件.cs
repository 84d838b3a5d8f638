using System.Globalization;
using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The city map: every building of the street as a marker along one strip that scrolls so the character's
/// marker stays in the middle; tap a marker to learn which way it lies and how far.
/// </summary>
public sealed class 地图ui组件 : 可移动ui组件
{
    private const float 宽 = 1500f;
    private const float 高 = 640f;
    /// <summary>The view is 1200 wide; the character's marker sits at its middle.</summary>
    public const float 视野中点 = 600f;

    private static readonly Color 街道色 = new(96, 90, 84, 255);
    private static readonly Color 玩家色 = new(236, 112, 140, 255);

    public UiNode 生成位置 = null!;
    public UiNode 玩家指示器 = null!;
    public List<建筑标志ui> 建筑标志uiList = [];
    public UiLabel 详情文本 = null!;

    public UiButton 向左Btn = null!;
    public UiButton 向右Btn = null!;

    private readonly Dictionary<string, float> _建筑街道X = new(StringComparer.Ordinal);
    private float _视野中心;
    private 玩家? _玩家;

    public static 地图ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<地图ui组件>(scene, Ui组件类型.地图ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "地图面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "城市地图", 52, 0, 28, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        var 视野 = new UiScrollList("地图视野");
        视野.Place((宽 - 2f * 视野中点) / 2f, 120f, 2f * 视野中点, 330f);
        视野.WheelStep = 0f;
        面板.Add(视野);
        生成位置 = 界面构建.节点(视野.Content, "生成位置", 0, 0, 7100f, 330f);
        var 街道 = new UiImage("街道") { Color = 街道色, CornerRadius = 6f };
        街道.Place(-400f, 126f, 7900f, 18f);
        生成位置.Add(街道);
        玩家指示器 = 界面构建.节点(生成位置, "玩家指示器", 0, 0, 0, 330f);
        var 点 = new UiImage("玩家点") { Color = 玩家色, CornerRadius = 18f };
        点.Place(-18f, 117f, 36f, 36f);
        玩家指示器.Add(点);
        界面构建.文字(玩家指示器, "玩家名", "你", 28, -40f, 160f, 80f, 40f, 玩家色, HorizontalAlignment.Center);
        向左Btn = 界面构建.按钮(面板, "向左Btn", "◀", 40f, 245f, 90, 90, primary: false);
        向右Btn = 界面构建.按钮(面板, "向右Btn", "▶", 宽 - 130f, 245f, 90, 90, primary: false);
        详情文本 = 界面构建.文字(面板, "详情文本", "点地图上的建筑，看看它在哪个方向。", 32, 60, 470, 宽 - 120f, 50, 界面构建.正文色, HorizontalAlignment.Center);
        关闭Btn = 界面构建.按钮(面板, "关闭Btn", "关闭", 宽 / 2f - 130f, 高 - 100f, 260, 76, primary: false, fontSize: 34f);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        向左Btn.OnClick.Add(() => 看向(_视野中心 - 视野中点));
        向右Btn.OnClick.Add(() => 看向(_视野中心 + 视野中点));
        加载建筑标志ui();
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        // A building that has gone from the street since (the adoption spot after adopting) leaves the map.
        if (地图管理器.Instance is { } 现在 && 现在.生成建筑信息List().Count != 建筑标志uiList.Count) 加载建筑标志ui();
        详情文本.Text = "点地图上的建筑，看看它在哪个方向。";
        var 地图 = 地图管理器.Instance;
        if (地图 is null) return;
        float x = 地图.MapStreetXToUIX(p.Transform.WorldPosition.X);
        玩家指示器.AnchoredPosition = new Vector2(x, 玩家指示器.AnchoredPosition.Y);
        看向(x);
    }

    /// <summary>The view opens on the character; the arrows move it half a view along the street.</summary>
    public void 看向(float 地图X)
    {
        if (地图管理器.Instance is { } 地图) 地图X = Math.Clamp(地图X, 地图.UIMinX, 地图.UIMaxX);
        _视野中心 = 地图X;
        生成位置.AnchoredPosition = new Vector2(视野中点 - 地图X, 生成位置.AnchoredPosition.Y);
    }

    public void 加载建筑标志ui()
    {
        foreach (var old in 建筑标志uiList) old.根.RemoveFromParent();
        建筑标志uiList = [];
        _建筑街道X.Clear();
        var 地图 = 地图管理器.Instance;
        if (地图 is null) return;
        var 建筑 = 地图.生成建筑信息List();
        建筑.Sort((a, b) => a.地图位置.CompareTo(b.地图位置));
        for (int i = 0; i < 建筑.Count; i++)
        {
            var ui = 建筑标志ui.建立(生成位置, i);
            ui.根.AnchoredPosition = new Vector2(建筑[i].地图位置 - 建筑标志ui.宽 / 2f, ui.根.AnchoredPosition.Y);
            ui.初始化(显示方位, 建筑[i].建筑名称);
            建筑标志uiList.Add(ui);
            _建筑街道X.TryAdd(建筑[i].建筑名称, 街道X(地图, 建筑[i].地图位置));
        }
        // The character's dot lies over the markers built after it, so a building next door never hides it.
        玩家指示器.RemoveFromParent();
        生成位置.Add(玩家指示器);
    }

    /// <summary>Direction and distance in steps (one world unit), as the character would walk it.</summary>
    public void 显示方位(string 建筑名称)
    {
        if (_玩家 is null || !_建筑街道X.TryGetValue(建筑名称, out float x)) return;
        float d = x - _玩家.Transform.WorldPosition.X;
        int 步 = (int)MathF.Round(MathF.Abs(d), MidpointRounding.ToEven);
        详情文本.Text = 步 < 3
            ? 建筑名称 + "就在你身边。"
            : string.Format(CultureInfo.InvariantCulture, "{0}在你{1}边，大约 {2} 步。", 建筑名称, d < 0 ? "左" : "右", 步);
    }

    private static float 街道X(地图管理器 地图, float 地图位置) =>
        地图.StreetMinX + (地图位置 - 地图.UIMinX) / (地图.UIMaxX - 地图.UIMinX) * (地图.StreetMaxX - 地图.StreetMinX);
}
