namespace Foothold.Engine.Tweens;

/// <summary>Contract placeholder: runs every live tween once per frame.</summary>
public sealed class TweenManager
{
    public void Update(float scaledDelta, float unscaledDelta) { }
}
