using Foothold.Engine.Input;
using Foothold.Engine.Rendering;
using Foothold.Engine.Text;

namespace Foothold.Engine.Hosting;

/// <summary>
/// Contract placeholder for the frame loop. The desktop host and the headless host both drive
/// the game only through these members.
/// </summary>
public sealed class EngineHost
{
    public EngineHost(EngineServices services, ITextMeasurer measurer)
    {
        Services = services;
        TextMeasurer = measurer;
    }

    public EngineServices Services { get; }
    public ITextMeasurer TextMeasurer { get; set; }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real time.</summary>
    public void Step(float deltaSeconds) { }

    /// <summary>Fills the draw list for the current state (world first, then UI).</summary>
    public void Render(RenderList list)
    {
        list.Clear();
        list.ClearColor = new Core.Color(40, 44, 60);
        list.Gradient(new Core.RectF(0, 0, 1920, 1080), new Core.Color(90, 140, 200), new Core.Color(240, 200, 150));
        list.FillRect(new Core.RectF(660, 400, 600, 280), new Core.Color(20, 24, 36, 220), 24);
        list.Text("落脚 Foothold", 760, 480, 96, Core.Color.White);
    }

    /// <summary>Queues a pointer event (design space) for the next <see cref="Step"/>.</summary>
    public void PostPointer(in PointerEvent e) { }

    /// <summary>Queues a key change for the next <see cref="Step"/>.</summary>
    public void PostKey(Key key, bool down) { }

    /// <summary>Loads a scene by name at the end of the current (or next) frame.</summary>
    public void LoadScene(string name) { }
}
