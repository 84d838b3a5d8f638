using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using 管理器;

namespace 路人部分;

/// <summary>
/// A wide trigger beyond one end of the street: a passer-by that walks into it is sent back into the street
/// (see 路人管理器.到达尽头).
/// </summary>
public sealed class 路人重置器 : Component
{
    /// <summary>The way back into the street: +1 at the left end, −1 at the right end.</summary>
    public int 朝内方向 = 1;

    protected override void OnTriggerEnter(Collider2D other)
    {
        var 路人 = other.SceneObject.GetComponent<路人>();
        if (路人 != null)
        {
            路人管理器.Instance?.到达尽头(路人, 朝内方向);
        }
    }
}
