using System.Numerics;
using Foothold.Engine.Input;
using Foothold.Engine.Scenes;
using Foothold.Engine.Services;
using Foothold.Engine.Rendering;
using Foothold.Engine.Text;
using Foothold.Engine.UI;

namespace Foothold.Engine.Hosting;


/// <summary>
/// Runs the engine without a window for tests and the simulator: approximate text metrics, fake
/// services that record what the game asked of them, and a fresh temporary data folder that is
/// deleted on <see cref="Dispose"/>. The input helpers queue the event and run one frame each, so
/// its effect is visible when they return.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultDelta = 1f / 60f;

    private readonly bool _ownsDataDirectory;

    public HeadlessHost(string? dataDirectory = null)
    {
        _ownsDataDirectory = dataDirectory == null;
        DataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "foothold-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        Urls = new SafeUrlOpener(uri => { OpenedUrls.Add(uri.OriginalString); return true; });
        Engine = new EngineHost(new EngineServices(Audio, Clipboard, Urls, Lifetime, Resources, DataDirectory), ApproximateTextMeasurer.Instance);
    }

    public EngineHost Engine { get; }

    public string DataDirectory { get; }

    public SilentAudioService Audio { get; } = new();
    public MemoryClipboard Clipboard { get; } = new();

    /// <summary>Refuses anything but http and https, like the desktop; what it accepts lands in <see cref="OpenedUrls"/>.</summary>
    public SafeUrlOpener Urls { get; }
    public List<string> OpenedUrls { get; } = [];
    public ApplicationLifetime Lifetime { get; } = new();
    public HeadlessResources Resources { get; } = new();

    /// <summary>The draw list filled by <see cref="Render"/>.</summary>
    public RenderList RenderList { get; } = new();

    public UiRoot Ui => Engine.Ui;

    public Scene Scene => Engine.Scenes.Active;

    public void RunFrames(int frames, float dt = DefaultDelta)
    {
        for (int i = 0; i < frames; i++) Engine.Step(dt);
    }

    /// <summary>Runs whole frames of <paramref name="dt"/> until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds, float dt = DefaultDelta)
    {
        int frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        RunFrames(frames, dt);
    }

    /// <summary>Runs frames until the condition holds (tested before each frame); false when it still fails after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000, float dt = DefaultDelta)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Engine.Step(dt);
        }
        return condition();
    }

    /// <summary>Requests the scene and runs the frame at whose end it loads.</summary>
    public Scene LoadScene(string name)
    {
        Engine.LoadScene(name);
        Engine.Step(DefaultDelta);
        return Scene;
    }

    public void PointerMove(Vector2 designPos) => Pointer(PointerEventKind.Move, designPos);

    public void PointerDown(Vector2 designPos)
    {
        Engine.PostPointer(new PointerEvent(PointerEventKind.Move, designPos));
        Pointer(PointerEventKind.Down, designPos);
    }

    public void PointerUp(Vector2 designPos) => Pointer(PointerEventKind.Up, designPos);

    /// <summary>Down then up at the same place, one frame each.</summary>
    public void Click(Vector2 designPos)
    {
        PointerDown(designPos);
        PointerUp(designPos);
    }

    public void KeyPress(Key key) => KeyChange(key, true);

    public void KeyRelease(Key key) => KeyChange(key, false);

    /// <summary>Press then release, one frame each.</summary>
    public void KeyTap(Key key)
    {
        KeyPress(key);
        KeyRelease(key);
    }

    /// <summary>Fills <see cref="RenderList"/> for the current state and returns it.</summary>
    public RenderList Render()
    {
        Engine.Render(RenderList);
        return RenderList;
    }

    public void Dispose()
    {
        if (!_ownsDataDirectory) return;
        try { Directory.Delete(DataDirectory, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private void Pointer(PointerEventKind kind, Vector2 pos)
    {
        Engine.PostPointer(new PointerEvent(kind, pos));
        Engine.Step(DefaultDelta);
    }

    private void KeyChange(Key key, bool down)
    {
        Engine.PostKey(key, down);
        Engine.Step(DefaultDelta);
    }
}
