namespace Foothold.Engine.Scenes;

/// <summary>Something that must let go when a scene object is destroyed (for example a subscription with an end).</summary>
internal interface IDestroyListener
{
    void OnSceneObjectDestroyed(SceneObject sceneObject);
}
