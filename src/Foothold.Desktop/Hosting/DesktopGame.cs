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
    private readonly FontFace _face;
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

    public DesktopGame(HostOptions options, HostSetup setup, FontFace face)
    {
        _options = options;
        _setup = setup;
        _face = face;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = DefaultWidth,
            PreferredBackBufferHeight = DefaultHeight,
            // Screenshots run as fast as they can; a player gets vsync.
            SynchronizeWithVerticalRetrace = !options.TakesScreenshot,
            PreferMultiSampling = false,
            HardwareModeSwitch = false,
            IsFullScreen = options.Fullscreen && !options.TakesScreenshot,
        };
        Window.AllowUserResizing = true;
        Window.Title = "落脚";
        IsMouseVisible = true;
        IsFixedTimeStep = false;
    }

    /// <summary>True once --screenshot wrote its file.</summary>
    public bool ScreenshotWritten { get; private set; }

    public EngineHost Host => _host;

    protected override void LoadContent()
    {
        _fonts = FontFactory.Create(_face);
        _textures = new TextureCache(GraphicsDevice, _setup.Art);
        _renderer = new RenderListRenderer(GraphicsDevice, _textures, _fonts);
        _audio = MonoGameAudioService.Create(_setup.Art);
        string dataDir = DataPaths.Resolve(_options.DataDirectory);
        var services = new EngineServices(_audio, new SdlClipboard(), new SafeUrlOpener(SystemBrowserLauncher.Launch), _lifetime, new ArtResources(_setup.Art), dataDir);
        _host = new EngineHost(services, new FontStashTextMeasurer(_fonts));
        _input = new DesktopInput(_host);
        _gamepad = new GamepadInput(_host);

        WarmGlyphs();
        _setup.Install(_host);
        string? first = _options.Scene ?? _setup.FirstScene;
        if (_options.Scene != null && !_host.Scenes.IsRegistered(_options.Scene))
        {
            Console.Error.WriteLine($"没有名为“{_options.Scene}”的场景，改为打开主菜单");
            first = _setup.FirstScene;
        }
        if (!string.IsNullOrEmpty(first)) _host.LoadScene(first);
    }

    // The first screen's characters are rasterised before it shows; the common set follows a slice per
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
        var (width, height) = TargetSize();
        _input.Poll(IsActive && !_options.TakesScreenshot, width, height);
        _gamepad.Poll(IsActive && !_options.TakesScreenshot);
        if (_input.FullscreenToggleRequested) ToggleFullscreen();

        float dt = _options.TakesScreenshot ? ScreenshotStep : (float)gameTime.ElapsedGameTime.TotalSeconds;
        _host.Step(MathF.Min(dt, 0.25f)); // a long stall (dragging the window) must not leap the game ahead
        if (_lifetime.QuitRequested) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        _host.Render(_frame);
        _framesDrawn++;
        if (_options.TakesScreenshot && _framesDrawn >= _options.Frames)
        {
            Capture();
            Exit();
            return;
        }
        var (width, height) = TargetSize();
        _renderer.Draw(_frame, width, height);
        if (_framesDrawn > 1) WarmMoreGlyphs();
        if (_framesDrawn == 1 && _options.TakesScreenshot) Console.WriteLine($"启动到第一帧：{Environment.TickCount64 - StartupClock.ProcessStartMs} 毫秒");
        base.Draw(gameTime);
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
        _renderer.Draw(_frame, width, height);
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
            _graphics.PreferredBackBufferWidth = DefaultWidth;
            _graphics.PreferredBackBufferHeight = DefaultHeight;
        }
        _graphics.IsFullScreen = full;
        _graphics.ApplyChanges();
        Log.Info(full ? "切换到全屏" : "切换到窗口");
    }

    protected override void UnloadContent()
    {
        _capture?.Dispose();
        _renderer?.Dispose();
        _textures?.Dispose();
        _fonts?.Dispose();
        (_audio as IDisposable)?.Dispose();
        base.UnloadContent();
    }
}
