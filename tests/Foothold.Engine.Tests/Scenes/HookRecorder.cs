/*
 * Turns lifecycle and trigger hooks into text entries, so that several components sharing one list
 * reveal the order of calls across objects. Each override passes its hook name to Note, which can
 * also throw on a chosen hook.
 */
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Tests.SceneTests;

/// <summary>Writes "name:Hook" into a shared journal for every hook it receives.</summary>
public class HookRecorder : Component
{
    /// <summary>
    /// Set this before adding the component to an active object, because Awake and OnEnable run
    /// during the add.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public string Tag { get; set; } = "c";
    /// <summary>
    /// Compared with the whole hook text, so a trigger hook matches only with the other object's
    /// name, as in "Enter wall".
    /// </summary>
    public string? ThrowIn { get; set; }

    private void Note(string hook)
    {
        // Recorded before the throw, so a failing hook still appears in the journal.
        Journal.Add($"{Tag}:{hook}");
        if (ThrowIn == hook) throw new InvalidOperationException("测试异常");
    }

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnTriggerEnter(Collider2D other) => Note("Enter " + other.SceneObject.Name);
    protected internal override void OnTriggerStay(Collider2D other) => Note("Stay " + other.SceneObject.Name);
    protected internal override void OnTriggerExit(Collider2D other) => Note("Exit " + other.SceneObject.Name);
}
