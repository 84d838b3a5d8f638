using Foothold.Engine.Storage;
using FontStashSharp;
using Foothold.Desktop.Audio;
using Foothold.Desktop.Fonts;
using Foothold.Desktop.Input;
using Foothold.Desktop.Platform;
using Foothold.Desktop.Rendering;
using Foothold.Desktop.Text;
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using Foothold.Engine.Rendering;
using Foothold.Engine.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Foothold.Desktop.Hosting;

/// <summary>
/// The window around the engine: Update steps the engine, Draw asks it for the frame's list
/// and hands that to the renderer. No game decision is made here.
/// </summary>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    public const int DefaultWidth = 1280, DefaultHeight = 720;
    private const float ScreenshotStep = 1f / 60f;
    private static readonly float[] WarmSizes = [24f, 32f, 40f, 48f];

    private readonly HostOptions _options;
    private readonly HostSetup _setup;
    private FontFace? _face;
    private readonly GraphicsDeviceManager _graphics;
    private readonly RenderList _frame = new();
    private readonly GameLifetime _lifetime = new();
    private GameFont _fonts = null!;
    private TextureCache _textures = null!;
    private RenderListRenderer _renderer = null!;
    private DesktopInput _input = null!;
    private GamepadInput _gamepad = null!;
    private IAudioService? _audio;
    private EngineHost _host = null!;
    private RenderTarget2D? _capture;
    private int _framesDrawn;
    private readonly RecentLog _recentLog = new();
    private CrashReport? _lastCrash;
    private Exception? _lastCrashException;
    private int _framesSinceCrash = -1;
    // A page that crashes again right after the crash page opened cannot be shown; the host gives up then.
    private const int FramesToTrustAgain = 120;
    private readonly RefreshRateSource _refreshRate = new();
    private readonly FramePacer _pacer;
    // A player's frames follow the display's refresh (or 60) unless --frame-cap fixed a rate.
    private readonly bool _capFollowsRefresh;
    private const double TextureWarmupMsPerFrame = 3.0;
    private bool _texturesToWarm = true;
    private readonly FrameTimer? _timer;
    // Developer switch: FOOTHOLD_DEMO_CRASH=FRAME throws once at that frame, to see the crash page.
    private int _demoCrashFrame = int.TryParse(Environment.GetEnvironmentVariable("FOOTHOLD_DEMO_CRASH"), out int f) ? f : -1;
    private bool _fullscreenAtStart;
    private readonly Input.KeyBindingTable _bindings;
    private readonly DesktopHostSettings _settings;

    public DesktopGame(HostOptions options, HostSetup setup, FontFace face)
    {
        _options = options;
        _setup = setup;
        _face = face;
        // Screenshots and the timing mode run as fast as they can unless --frame-cap asks otherwise.
        _capFollowsRefresh = options.FrameCap == null && !options.TakesScreenshot && options.TimedFrames == 0;
        _pacer = new FramePacer(options.FrameCap ?? (_capFollowsRefresh ? RefreshRateSource.Fallback : 0));
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = DefaultWidth,
            PreferredBackBufferHeight = DefaultHeight,
            // Capped frames also wait for vsync where the platform gives it.
            SynchronizeWithVerticalRetrace = _pacer.Capped,
            PreferMultiSampling = false,
            HardwareModeSwitch = false,
            // --fullscreen switches over once the window is up, as F11 does: a window created fullscreen is
            // never sized to the screen where no window manager does it.
            IsFullScreen = false,
        };
        Log.AddSink(_recentLog);
        _bindings = new Input.KeyBindingTable(setup.BindableKeys ?? []);
        _settings = DesktopHostSettings.Open(DataPaths.Resolve(options.DataDirectory), _bindings);
        if (!options.TakesScreenshot)
        {
            (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = _settings.WindowSize;
        }
        _settings.Changed += ApplySettings;
        _fullscreenAtStart = (options.Fullscreen || _settings.Fullscreen) && !options.TakesScreenshot;
        Window.AllowUserResizing = true;
        Window.Title = "落脚";
        IsMouseVisible = true;
        // The pacer sleeps after each present, so an idle street costs a fraction of a core even where vsync
        // does not hold (software GL). MonoGame's own fixed step stays off: the engine takes the real time
        // between frames, and a slow frame is not followed by a burst of catch-up updates.
        IsFixedTimeStep = false;
        if (_capFollowsRefresh)
        {
            _refreshRate.Read(Window.Handle);
            _pacer.SetRate(_refreshRate.Hz);
        }
        if (options.TimedFrames > 0) _timer = new FrameTimer(options.TimedFrames, options.TimingDelaySeconds);
    }

    /// <summary>True once a frame has been drawn: a GL failure before it means the device never worked.</summary>
    public bool HasDrawn => _framesDrawn > 0;

    /// <summary>True once --screenshot wrote its file.</summary>
    public bool ScreenshotWritten { get; private set; }

    public EngineHost Host => _host;

    protected override void LoadContent()
    {
        // The glyph rasteriser keeps its own copy of the font: this one can go (for a collection it is the
        // size of the whole face).
        _fonts = FontFactory.Create(_face!);
        _face = null;
        _textures = new TextureCache(GraphicsDevice, _setup.Art);
        _renderer = new RenderListRenderer(GraphicsDevice, _textures, _fonts);
        _audio = MonoGameAudioService.Create(_setup.Art);
        string dataDir = DataPaths.Resolve(_options.DataDirectory);
        var services = new EngineServices(_audio, new SdlClipboard(), new SafeUrlOpener(SystemBrowserLauncher.Launch), _lifetime, new ArtResources(_setup.Art), dataDir, _settings);
        var (startWidth, startHeight) = TargetSize();
        _measurer = MeasurerFor(startWidth, startHeight);
        _host = new EngineHost(services, _measurer);
        _input = new DesktopInput(_host, _bindings, _settings);
        _gamepad = new GamepadInput(_host);

        try
        {
            _setup.Install(_host);
        }
        catch (Exception e) when (!Program.IsGraphicsFailure(e))
        {
            Crash(e);
            return;
        }
        string? first = _options.Scene ?? _setup.FirstScene;
        if (_options.Scene != null && !_host.Scenes.IsRegistered(_options.Scene))
        {
            Console.Error.WriteLine($"没有名为“{_options.Scene}”的场景，改为打开主菜单");
            first = _setup.FirstScene;
        }
        if (!string.IsNullOrEmpty(first)) _host.LoadScene(first);
    }

    // The frequent characters are rasterised right after the first frame and the common set a slice per
    // frame, so start-up stays short and later pages do not stutter on their first text.
    private const int WarmCharactersPerFrame = 48;
    private int _warmedUpTo;

    private void WarmGlyphs() => WarmGlyphs(_setup.FrequentCharacters);

    private void WarmGlyphs(string characters)
    {
        var (width, height) = TargetSize();
        float scale = Letterbox.Fit(width, height).Scale;
        Span<float> sizes = stackalloc float[WarmSizes.Length];
        for (int i = 0; i < sizes.Length; i++) sizes[i] = WarmSizes[i] * scale;
        GlyphWarmup.Warm(_fonts, _renderer.Batch, characters, sizes);
    }

    private void WarmMoreGlyphs()
    {
        string all = GlyphWarmup.CommonCharacters;
        if (_warmedUpTo >= all.Length) return;
        int n = Math.Min(WarmCharactersPerFrame, all.Length - _warmedUpTo);
        WarmGlyphs(all.Substring(_warmedUpTo, n));
        _warmedUpTo += n;
    }

    protected override void Update(GameTime gameTime)
    {
        // MonoGame skips drawing now and then (a window being set up or hidden); the cap must hold then too.
        if (!_presented) _pacer.Wait();
        _presented = false;
        var (width, height) = TargetSize();
        _input.Poll(IsActive && !_options.TakesScreenshot, width, height);
        _gamepad.Poll(IsActive && !_options.TakesScreenshot);
        bool startFullscreen = _fullscreenAtStart && _framesDrawn >= 3;
        if (_input.FullscreenToggleRequested || startFullscreen) ToggleFullscreen();
        if (startFullscreen) _fullscreenAtStart = false;
        FollowRealWindowSize();
        if (_capFollowsRefresh && _refreshRate.Follow(Window.Handle)) _pacer.SetRate(_refreshRate.Hz);

        float dt = _options.TakesScreenshot ? ScreenshotStep : (float)gameTime.ElapsedGameTime.TotalSeconds;
        _timer?.BeginFrame();
        _timer?.Begin();
        try
        {
            _host.Step(MathF.Min(dt, 0.25f)); // a long stall (dragging the window) must not leap the game ahead
            if (_framesDrawn == _demoCrashFrame)
            {
                // Several updates can run before one draw; the switch fires on the first only.
                _demoCrashFrame = -1;
                throw new InvalidOperationException("FOOTHOLD_DEMO_CRASH 演示用的错误");
            }
        }
        catch (Exception e) when (!Program.IsGraphicsFailure(e))
        {
            Crash(e);
        }
        _timer?.End(FrameTimer.Phase.Update);
        if (_lifetime.QuitRequested) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_framesSinceCrash >= 0 && ++_framesSinceCrash > FramesToTrustAgain) _framesSinceCrash = -1;
        _timer?.Begin();
        var (width, height) = TargetSize();
        if (Letterbox.Fit(width, height).Scale != _measurer.PixelsPerUnit)
        {
            // The window changed size: every text is laid out again with the glyphs it will now be drawn with.
            _host.TextMeasurer = _measurer = MeasurerFor(width, height);
        }
        try
        {
            _host.Render(_frame);
        }
        catch (Exception e) when (!Program.IsGraphicsFailure(e))
        {
            Crash(e);
            _frame.Clear();
        }
        _framesDrawn++;
        if (_options.TakesScreenshot && _framesDrawn >= _options.Frames)
        {
            Capture();
            Exit();
            return;
        }
        _timer?.End(FrameTimer.Phase.DrawList);
        if (SkipsPresent(width, height)) return;
        _timer?.Begin();
        _renderer.Draw(_frame, width, height);
        _timer?.End(FrameTimer.Phase.Draw);
        // The first screen rasterises its own characters as it draws; the frequent ones follow right after
        // it is up, the rest of the common set a slice per frame.
        if (_framesDrawn == 1) WarmGlyphs();
        else if (_framesDrawn > 1) WarmMoreGlyphs();
        if (_framesDrawn > 1 && _texturesToWarm && !(_texturesToWarm = _textures.WarmSome(TextureWarmupMsPerFrame)))
            if (_timer != null) Console.WriteLine($"贴图已全部上传（第{_framesDrawn}帧）");
        if (_framesDrawn == 1 && _options.TakesScreenshot) Console.WriteLine($"启动到第一帧：{Environment.TickCount64 - StartupClock.ProcessStartMs} 毫秒");
        base.Draw(gameTime);
    }

    private bool _presented = true;
    // A capped frame that shows exactly what the screen already shows is neither drawn nor presented (an idle
    // street: passers-by step every second or third frame). The window is still presented a few times a second,
    // in case the system lost what it showed.
    private const int MostFramesUnpresented = 15;
    private bool _skipPresent;
    private int _framesUnpresented;
    private int _framesNeverPresented;

    private bool SkipsPresent(int width, int height)
    {
        _skipPresent = _pacer.Capped && !_options.TakesScreenshot && _framesUnpresented < MostFramesUnpresented
            && _renderer.SameAsLastDrawn(_frame, width, height);
        _framesUnpresented = _skipPresent ? _framesUnpresented + 1 : 0;
        if (_skipPresent) _framesNeverPresented++;
        return _skipPresent;
    }

    protected override void EndDraw()
    {
        _presented = true;
        if (_skipPresent)
        {
            _skipPresent = false;
            _pacer.Wait();
            _timer?.EndFrame(0);
            if (_timer is { Done: true }) FinishTiming();
            return;
        }
        if (_timer == null)
        {
            base.EndDraw();
            _pacer.Wait();
            return;
        }
        int drawCalls = (int)GraphicsDevice.Metrics.DrawCount;
        _timer.Begin();
        base.EndDraw();
        _timer.End(FrameTimer.Phase.Present);
        _pacer.Wait();
        _timer.EndFrame(drawCalls);
        if (_timer.Done) FinishTiming();
    }

    private void FinishTiming()
    {
        Console.WriteLine(_timer!.Summary());
        Console.WriteLine($"窗口活动：{IsActive}；静止底层：{_renderer.FramesFromStillPicture} 帧直接复制，重画 {_renderer.StillPicturePaints} 次；{_framesNeverPresented} 帧与上一帧相同，没有重画");
        if (_options.RecordFramePath != null) RecordedFrame.Write(_options.RecordFramePath, _frame);
        Exit();
    }

    /// <summary>
    /// An error nobody handled: the report goes into the data folder and the game's crash page replaces
    /// the scene. A second crash soon after, or a game without a crash page, ends the process.
    /// </summary>
    private void Crash(Exception e)
    {
        var report = CrashReportFor(e);
        Console.Error.WriteLine($"游戏出错了：{e.GetType().Name}: {e.Message}。错误报告：{report.FilePath ?? "(没能写入文件)"}");
        if (_setup.ShowCrash == null || _framesSinceCrash >= 0)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
        _framesSinceCrash = 0;
        _setup.ShowCrash(_host, report);
    }

    /// <summary>The crash report of <paramref name="e"/>, written once however often it is asked for.</summary>
    public CrashReport CrashReportFor(Exception e)
    {
        if (_lastCrash != null && ReferenceEquals(_lastCrashException, e)) return _lastCrash;
        string dataDir = _host?.Services.DataDirectory ?? DataPaths.Resolve(_options.DataDirectory);
        _lastCrashException = e;
        _lastCrash = CrashReport.Write(dataDir, e, _setup.Version, _recentLog);
        return _lastCrash;
    }

    /// <summary>
    /// The last frame goes into an off-screen target at the window's size: without a display the
    /// back buffer is stuck at 800×480, so the target is what gets saved.
    /// </summary>
    private void Capture()
    {
        int width = Math.Max(1, _graphics.PreferredBackBufferWidth), height = Math.Max(1, _graphics.PreferredBackBufferHeight);
        _capture ??= new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        GraphicsDevice.SetRenderTarget(_capture);
        _renderer.Draw(_frame, width, height, _capture);
        GraphicsDevice.SetRenderTarget(null);
        try
        {
            string path = Path.GetFullPath(_options.ScreenshotPath!);
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using var stream = File.Create(path);
            _capture.SaveAsPng(stream, width, height);
            ScreenshotWritten = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"无法写入截图 {_options.ScreenshotPath}：{e.Message}");
        }
    }

    // The measurer the host lays text out with, made for the window's current scale.
    private FontStashTextMeasurer _measurer = null!;

    private FontStashTextMeasurer MeasurerFor(int width, int height) => new(_fonts, Letterbox.Fit(width, height).Scale);

    private (int Width, int Height) TargetSize()
    {
        var pp = GraphicsDevice.PresentationParameters;
        return (pp.BackBufferWidth, pp.BackBufferHeight);
    }

    private void ToggleFullscreen()
    {
        bool full = !_graphics.IsFullScreen;
        if (full)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = _settings.WindowSize;
        }
        // Without a window manager nobody sizes the window for fullscreen: it covers the screen itself, while it
        // is still a plain window (SDL only notes the size of a window that is already fullscreen).
        if (full) SdlWindow.Cover(Window.Handle, _graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight);
        _graphics.IsFullScreen = full;
        _graphics.ApplyChanges();
        // F11 and the settings page keep one record of the choice.
        _settings.Fullscreen = full;
        Log.Info(full ? "切换到全屏" : "切换到窗口");
    }

    /// <summary>The settings page changed the window: follow it.</summary>
    private void ApplySettings()
    {
        if (_options.TakesScreenshot) return;
        if (_settings.Fullscreen != _graphics.IsFullScreen)
        {
            ToggleFullscreen();
            return;
        }
        if (_graphics.IsFullScreen) return;
        var (w, h) = _settings.WindowSize;
        if (_graphics.PreferredBackBufferWidth == w && _graphics.PreferredBackBufferHeight == h) return;
        _graphics.PreferredBackBufferWidth = w;
        _graphics.PreferredBackBufferHeight = h;
        _graphics.ApplyChanges();
    }

    private (int Width, int Height) _lastFollowed;

    /// <summary>
    /// Draws for the size the window really has. Fullscreen without a window manager keeps the old window while
    /// the back buffer takes the screen's size, which would crop the HUD; a window manager may also refuse a
    /// size. Each new real size is followed once, so a back buffer the platform insists on is not fought over.
    /// </summary>
    private void FollowRealWindowSize()
    {
        if (_options.TakesScreenshot || !SdlWindow.TryGetSize(Window.Handle, out int w, out int h) || w <= 0 || h <= 0) return;
        var pp = GraphicsDevice.PresentationParameters;
        if ((pp.BackBufferWidth == w && pp.BackBufferHeight == h) || _lastFollowed == (w, h)) return;
        _lastFollowed = (w, h);
        _graphics.PreferredBackBufferWidth = w;
        _graphics.PreferredBackBufferHeight = h;
        _graphics.ApplyChanges();
        Log.Info($"画面跟随窗口大小：{w}×{h}");
    }

    protected override void UnloadContent()
    {
        Log.RemoveSink(_recentLog);
        _capture?.Dispose();
        _renderer?.Dispose();
        _textures?.Dispose();
        _fonts?.Dispose();
        (_audio as IDisposable)?.Dispose();
        base.UnloadContent();
    }
}
