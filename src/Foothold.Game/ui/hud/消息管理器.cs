using System.Numerics;
using Foothold.Engine.Tweens;
using Foothold.Engine.UI;
using 管理器;

namespace 提示部分;

/// <summary>
/// The short sliding notices of every gain and loss. A notice takes the lowest free slot, slides in from the
/// left (slower the higher the slot), stays, fades, and each finished fade lets one waiting notice in. None is
/// ever dropped: when every slot is busy it waits in the queue.
/// </summary>
public sealed class 消息管理器 : Singleton<消息管理器>
{
    private const float 空闲透明度 = 0.01f;

    /// <summary>The slots, from position 1 upward.</summary>
    public UiLabel[] 消息槽 = [];
    public float 滑入时间 = 0.5f;
    public float 显示时间 = 1.0f;
    public float 淡出时间 = 0.5f;
    public float 滑入距离 = 100f;

    private readonly Queue<string> _消息队列 = new();
    private Action _处理队列 = null!;
    private static readonly Action<string> 转发 = m => Instance?.添加消息(m);

    public int 等待数量 => _消息队列.Count;

    protected override void Awake()
    {
        base.Awake();
        _处理队列 = 处理队列;
        foreach (var slot in 消息槽) slot.Opacity = 0f;
        消息通道.设置接收者(转发);
    }

    public void 添加消息(string 消息)
    {
        _消息队列.Enqueue(消息);
        处理队列();
    }

    private void 处理队列()
    {
        if (_消息队列.Count == 0) return;
        for (int i = 0; i < 消息槽.Length; i++)
        {
            if (消息槽[i].Opacity <= 空闲透明度)
            {
                显示消息(_消息队列.Dequeue(), 消息槽[i], i + 1);
                return;
            }
        }
    }

    private void 显示消息(string 消息, UiLabel slot, int p)
    {
        var tweens = Engine.Tweens;
        tweens.KillTweensOf(slot);
        slot.Text = 消息;
        slot.Opacity = 1f;
        var e = slot.AnchoredPosition;
        slot.AnchoredPosition = e - new Vector2(滑入距离, 0f);
        slot.TweenAnchoredPosition(e, 滑入时间 * p, tweens).SetEase(Ease.OutQuad).SetUpdate(true);
        slot.TweenOpacity(0f, 淡出时间, tweens).SetDelay(显示时间 + 滑入时间 * p).SetEase(Ease.Linear).SetUpdate(true)
            .OnComplete(_处理队列);
    }
}
