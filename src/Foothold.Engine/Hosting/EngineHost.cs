using Foothold.Engine.Input;
using Foothold.Engine.Logging;
using Foothold.Engine.Physics;
using Foothold.Engine.Reactive;
using Foothold.Engine.Rendering;
using Foothold.Engine.Routines;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.Time;
using Foothold.Engine.Tweens;
using Foothold.Engine.UI;

namespace Foothold.Engine.Hosting;

/// <summary>
/// The frame loop. The desktop host and the headless host both drive the game only through
/// these members, on one thread (the main thread).
/// </summary>
/// <remarks>
/// One <see cref="Step"/> runs, in order: queued input (pointer events to the UI and the pointer
/// state, then key changes and <see cref="KeyPressed"/>), Start of newly live components, the fixed
/// steps (FixedUpdate, then bodies and triggers), Start again, Update, routines, the await
/// continuations, LateUpdate, tweens, UI update, and the end of the frame (destroyed objects go,
/// then a requested scene load happens).
/// Components reach the engine through <see cref="Component.Engine"/>; code without a component
/// uses <see cref="Current"/>, the host that is running on this thread.
/// </remarks>
public sealed class EngineHost
{
    [ThreadStatic] private static EngineHost? t_current;

    private readonly List<PointerEvent> _pointerQueue = [];
    private float _pendingScroll;
    private readonly List<(Key Key, bool Down)> _keyQueue = [];
    private readonly MainThreadSynchronizationContext _syncContext = new();

    public EngineHost(EngineServices services, ITextMeasurer measurer)
    {
        Services = services;
        TextMeasurer = measurer;
        Time = new GameTime();
        Routines = new RoutineRunner(Time);
        Physics = new Physics2D();
        Input = new InputState();
        Tweens = new TweenManager();
        Ui = new UiRoot(measurer);
        Scenes = new SceneManager(this);
        MakeCurrent();
    }

    /// <summary>The host last created or stepped on this thread; null before any.</summary>
    public static EngineHost? Current => t_current;

    public EngineServices Services { get; }

    public ITextMeasurer TextMeasurer
    {
        get => _measurer;
        set
        {
            _measurer = value;
            if (Ui != null) Ui.TextMeasurer = value;
        }
    }
    private ITextMeasurer _measurer = null!;

    public GameTime Time { get; }
    public SceneManager Scenes { get; }
    public RoutineRunner Routines { get; }
    public Physics2D Physics { get; }
    public InputState Input { get; }
    public TweenManager Tweens { get; }
    public UiRoot Ui { get; }

    /// <summary>Where <c>await</c> in game code resumes; pumped once per frame after the routines.</summary>
    public MainThreadSynchronizationContext SynchronizationContext => _syncContext;

    /// <summary>A key went down this frame (after the input state was updated).</summary>
    public CallbackList<Key> KeyPressed { get; } = new();

    /// <summary>Background colour behind the world.</summary>
    public Core.Color ClearColor { get; set; } = new(40, 44, 60);

    // Frames of several hosts may interleave (tests): the running one owns the current-host and tween statics.
    private void MakeCurrent()
    {
        t_current = this;
        TweenManager.Default = Tweens;
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real time.</summary>
    public void Step(float deltaSeconds)
    {
        MakeCurrent();
        var previousContext = System.Threading.SynchronizationContext.Current;
        System.Threading.SynchronizationContext.SetSynchronizationContext(_syncContext);
        try
        {
            int fixedSteps = Time.BeginFrame(deltaSeconds);
            ApplyInput();

            Scenes.RunStarts();
            for (int i = 0; i < fixedSteps; i++)
            {
                Time.InFixedStep = true;
                try
                {
                    Scenes.FixedUpdate();
                    Physics.Step(Time.FixedDeltaTime);
                }
                finally { Time.InFixedStep = false; }
            }

            Scenes.RunStarts();
            Scenes.Update();
            Routines.Tick();
            _syncContext.Pump();
            Scenes.LateUpdate();
            try { Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime); }
            catch (Exception ex) { Log.Exception(ex); }
            try { Ui.Update(Time.UnscaledDeltaTime); }
            catch (Exception ex) { Log.Exception(ex); }
            Scenes.EndOfFrame();
        }
        finally
        {
            System.Threading.SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    /// <summary>Fills the draw list for the current state (world first, then UI).</summary>
    public void Render(RenderList list)
    {
        MakeCurrent();
        list.Clear();
        list.ClearColor = ClearColor;
        Scenes.Renderer.Render(list);
        Ui.Render(list);
    }

    /// <summary>Queues a pointer event (design space) for the next <see cref="Step"/>.</summary>
    public void PostPointer(in PointerEvent e) => _pointerQueue.Add(e);

    /// <summary>Queues a key change for the next <see cref="Step"/>.</summary>
    public void PostKey(Key key, bool down) => _keyQueue.Add((key, down));

    /// <summary>Queues mouse-wheel notches (positive away from the user) for the next <see cref="Step"/>.</summary>
    public void PostScroll(float notches) => _pendingScroll += notches;

    /// <summary>Loads a scene by name at the end of the current (or next) frame.</summary>
    public void LoadScene(string name) => Scenes.LoadScene(name);

    private void ApplyInput()
    {
        Input.BeginFrame();
        for (int i = 0; i < _pointerQueue.Count; i++)
        {
            var e = _pointerQueue[i];
            Input.ApplyPointer(e);
            try { Ui.DispatchPointer(e); }
            catch (Exception ex) { Log.Exception(ex); }
        }
        _pointerQueue.Clear();
        if (_pendingScroll != 0f)
        {
            try { Ui.DispatchScroll(_pendingScroll); }
            catch (Exception ex) { Log.Exception(ex); }
            _pendingScroll = 0f;
        }
        for (int i = 0; i < _keyQueue.Count; i++)
        {
            var (key, down) = _keyQueue[i];
            if (Input.ApplyKey(key, down)) KeyPressed.Invoke(key);
        }
        _keyQueue.Clear();
        try { Ui.Focus.Update(Input); }
        catch (Exception ex) { Log.Exception(ex); }
    }
}
