using System.Collections;
using Foothold.Engine.Routines;
using Foothold.Engine.Scenes;

namespace 额外组件.交互;

/// <summary>
/// A press measured in frames rather than seconds: held for <see cref="触发门槛"/> frames it becomes long.
/// The first count happens at once, so a threshold of 0 makes every press long straight away.
/// </summary>
public sealed class 长按与短按 : Component
{
    public int 触发门槛;
    public int 计数器;
    public bool 是否长按;

    private RoutineHandle? _计数;

    /// <summary>Held past the threshold.</summary>
    public Action? 超过时限时触发;

    /// <summary>Released after becoming long.</summary>
    public Action? 长按完成时触发;

    /// <summary>Released before the threshold.</summary>
    public Action? 短按完成时触发;

    public void 按下()
    {
        是否长按 = false;
        StopRoutine(_计数);
        _计数 = StartRoutine(计数());
    }

    public void 抬起检测()
    {
        if (是否长按)
        {
            长按完成时触发?.Invoke();
            return;
        }
        StopRoutine(_计数);
        _计数 = null;
        短按完成时触发?.Invoke();
    }

    private IEnumerator 计数()
    {
        计数器 = 0;
        while (计数器 < 触发门槛)
        {
            计数器++;
            yield return null;
        }
        是否长按 = true;
        超过时限时触发?.Invoke();
    }
}
