using Foothold.Engine.Tweens;
using Foothold.Engine.UI;

namespace 管理器.UI部分;

/// <summary>One message in the middle of the screen for what matters (a level gained, a theft caught); a new one replaces it at once.</summary>
public sealed class 核心消息提示 : Singleton<核心消息提示>
{
    public const float 淡出时间 = 0.3f;

    public string 测试文本 = "";
    public float 动画时间 = 0.3f;
    public float 持续时间 = 3f;
    public UiLabel 消息文本 = null!;

    protected override void Awake()
    {
        base.Awake();
        消息文本.Opacity = 0f;
    }

    public void 加载消息(string m)
    {
        var tweens = Engine.Tweens;
        tweens.KillTweensOf(消息文本);
        消息文本.Text = m;
        消息文本.TweenOpacity(1f, 动画时间, tweens).SetEase(Ease.Linear).SetUpdate(true);
        消息文本.TweenOpacity(0f, 淡出时间, tweens).SetDelay(持续时间).SetEase(Ease.Linear).SetUpdate(true);
    }

    public void 测试() => 加载消息(测试文本);
}
