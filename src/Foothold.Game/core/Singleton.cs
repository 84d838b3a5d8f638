using Foothold.Engine.Hosting;
using Foothold.Engine.Scenes;

namespace 管理器;

/// <summary>
/// Base of every manager: <see cref="Instance"/> is the live manager of type <typeparamref name="T"/>. It is
/// cached; a cache that was destroyed or belongs to a scene no longer loaded is resolved again from the loaded
/// scene. It never creates one, so a scene without the manager gives null.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            var scene = EngineHost.Current?.Scenes.Active;
            if (_instance is { IsDestroyed: false } cached && cached.Scene == scene)
            {
                return cached;
            }
            _instance = scene?.FindFirst<T>();
            return _instance;
        }
    }

    /// <summary>Registers early so that a manager is reachable while its scene is still being built.</summary>
    protected override void Awake()
    {
        if (_instance is null || _instance.IsDestroyed || _instance.Scene != Scene)
        {
            _instance = (T)this;
        }
    }
}
