/*
 * Runs one notice from creation to a single result callback. 播放 creates the scene object and
 * stores the callback before 建立 builds the UI tree, then Update advances the clock frame by frame.
 * The skip button and the elapsed clock both end in 完成, where _结束 lets only the first of them
 * through.
 */
using System.Globalization;
using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;

namespace 广告测试;

/// <summary>
/// The game's own "advert": a public-service notice over the whole screen for a few seconds, with a
/// countdown and a skip button. Watching it to the end earns the reward; skipping earns nothing.
/// </summary>
public sealed class 本地广告卡片 : Component
{
    public const float 时长秒 = 5f;
    public const string 跳过文字 = "跳过（不领取奖励）";

    public static readonly string[] 公益内容 =
    [
        "天冷了，路边的人也许需要一杯热水。\n一点善意，能让一座城市更暖。",
        "看到需要帮助的人，可以拨打当地救助热线。\n每一个人都值得一个落脚的地方。",
        "垃圾分类，从手边做起。\n你扔掉的瓶子，也许是别人一天的饭钱。",
        "找工作的路上别灰心。\n城里的每一盏灯，都曾为赶路的人亮过。",
    ];

    private UiNode _根 = null!;
    private UiLabel _倒计时 = null!;
    private UiSlider _进度 = null!;
    private float _已播放;
    private bool _结束;

    /// <summary>Raised once: true when the notice was watched to the end, false when it was skipped.</summary>
    public Action<bool>? 结束时;

    public UiButton 跳过Btn { get; private set; } = null!;

    public static 本地广告卡片 播放(Foothold.Engine.Hosting.EngineHost engine, int 内容序号, Action<bool> 结束时)
    {
        var obj = engine.Scenes.Active.Create("本地广告");
        // Lets the card outlive a scene change so that its callback still arrives: 本地广告服务 clears
        // its playing card only there and reports no advert as loaded until then.
        obj.DontDestroyOnLoad = true;
        var card = obj.AddComponent<本地广告卡片>();
        card.结束时 = 结束时;
        // The remainder wraps a growing counter round the list: with four notices, 5 picks index
        // 1.
        card.建立(engine.Ui, 公益内容[Math.Abs(内容序号) % 公益内容.Length]);
        return card;
    }

    private void 建立(UiNode ui, string 内容)
    {
        var 背景 = new UiImage("广告背景") { Color = new Color(8, 8, 14, 235), BlocksPointer = true, IsFocusScope = true };
        背景.Stretch();
        _根 = ui.Add(背景);
        var 卡片 = 界面构建.面板(背景, "广告卡片", 400, 180, 1120, 720);
        var 画 = 界面构建.图片(卡片, "广告画面", "ui/title_bg", 20, 20, 1080, 360);
        画.Color = new Color(255, 255, 255, 200);
        界面构建.文字(卡片, "广告标题", "公益广告", 44, 40, 36, 600, 60, 界面构建.标题色);
        var 正文 = 界面构建.文字(卡片, "广告正文", 内容, 38, 60, 400, 1000, 150, 界面构建.正文色, HorizontalAlignment.Center);
        正文.Wrap = true;
        _进度 = new UiSlider("广告进度") { Min = 0f, Max = 时长秒, HandleSize = 0f, Interactable = false, FillColor = 界面构建.标题色 };
        _进度.Place(60, 570, 1000, 24);
        卡片.Add(_进度);
        _倒计时 = 界面构建.文字(卡片, "广告倒计时", "", 30, 60, 610, 560, 50, 界面构建.次要文字色, valign: VerticalAlignment.Middle);
        跳过Btn = 界面构建.按钮(卡片, "广告跳过Btn", 跳过文字, 700, 606, 360, 70, primary: false, fontSize: 28f);
        跳过Btn.OnClick.Add(() => 完成(false));
        背景.DefaultFocus = 跳过Btn;
        刷新();
    }

    protected override void Update()
    {
        if (_结束) return;
        // Unscaled time keeps the countdown running whatever the game's time scale is.
        _已播放 += Engine.Time.UnscaledDeltaTime;
        if (_已播放 >= 时长秒)
        {
            完成(true);
            return;
        }
        刷新();
    }

    /// <summary>
    /// The UI tree hangs under the engine's root, not this object, so it is detached here too when
    /// the card is destroyed without 完成; _根 is still null if 建立 never ran.
    /// </summary>
    protected override void OnDestroy() => _根?.RemoveFromParent();

    private void 刷新()
    {
        // Rounds up, so 1.2 s played leaves 3.8 and shows 4.
        int 剩余 = (int)MathF.Ceiling(时长秒 - _已播放);
        _倒计时.Text = string.Format(CultureInfo.InvariantCulture, "{0} 秒后领取奖励", Math.Max(1, 剩余));
        _进度.Value = _已播放;
    }

    private void 完成(bool 看完)
    {
        if (_结束) return;
        // Set before the callback, so a call back into 完成 from there returns at once.
        _结束 = true;
        _根.RemoveFromParent();
        SceneObject.Destroy();
        结束时?.Invoke(看完);
    }
}
