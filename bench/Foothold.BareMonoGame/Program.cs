/*
 * Replays one recorded frame over and over in a MonoGame window and prints how long it took. The
 * top-level code reads the arguments and runs BareGame, whose LoadContent turns the recorded JSON
 * into a command list and one texture per picture. Draw then stamps the frame's start, submits the
 * commands and stores the submission time. EndDraw presents, fills the remaining per-frame arrays
 * and advances the shared frame index, so it relies on the stamps Draw has just taken. When the
 * index reaches the requested count, EndDraw prints the table and exits.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using FontStashSharp;
using Foothold.Art;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// The baseline for the game's frame timing: a MonoGame program with nothing of the game's engine, drawing
// a frame the game recorded (--frame-timing N --record-frame FILE) with one plain sprite batch: the same
// pictures, the same rectangles, the same text, every frame. Timed the same way as the game's timing mode.
//
// --cap HZ runs it the way MonoGame's own template runs a game (fixed time step at HZ, vsync on), for
// comparing the idle cost of a capped frame rate.
//
// Usage: dotnet run -c Release --project bench/Foothold.BareMonoGame -- FRAME.json FONT.ttf|ttc [FRAMES] [--cap HZ]
int cap = 0;
var positional = new List<string>();
// The option may stand anywhere among the arguments, since its value is consumed by the ++i.
// "a.json f.ttf 300 --cap 60" leaves three positionals and a cap of 60; a trailing --cap with no
// value counts as a positional.
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--cap" && i + 1 < args.Length) cap = int.Parse(args[++i], CultureInfo.InvariantCulture);
    else positional.Add(args[i]);
}
if (positional.Count < 2)
{
    Console.Error.WriteLine("用法：Foothold.BareMonoGame 帧文件.json 字体文件 [帧数] [--cap 帧率]");
    return 2;
}
int frames = positional.Count > 2 ? int.Parse(positional[2], CultureInfo.InvariantCulture) : 600;
using var game = new BareGame(positional[0], positional[1], frames, cap);
game.Run();
return 0;

internal sealed class BareGame : Game
{
    private const float DesignWidth = 1920f;
    private readonly string _framePath, _fontPath;
    private readonly int _frames;
    private readonly List<Command> _commands = [];
    private readonly Dictionary<string, Texture2D> _textures = [];
    /// <summary>
    /// One slot per measured frame, allocated before the run so that recording a figure allocates
    /// nothing.
    /// </summary>
    private readonly double[] _draw, _present, _total, _intervals;
    /// <summary>
    /// Zero means "not taken yet" for both stamps: the first present has no predecessor, so its
    /// interval stays 0.
    /// </summary>
    private long _lastPresent, _wallAtFirstCounted;
    private TimeSpan _cpuAtFirstCounted;
    private readonly long[] _allocated;
    private readonly int[] _drawCalls;
    private SpriteBatch _batch = null!;
    private Texture2D _white = null!;
    private FontSystem _fonts = null!;
    private Color _clear;
    private int _frame;
    private long _frameStart, _allocStart;
    // From the process's own start, as the game counts it, so the two start-up figures compare.
    private readonly long _processStart =
        Environment.TickCount64 - (long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public BareGame(string framePath, string fontPath, int frames, int cap)
    {
        _framePath = framePath;
        _fontPath = fontPath;
        _frames = frames;
        _draw = new double[frames];
        _present = new double[frames];
        _total = new double[frames];
        _intervals = new double[frames];
        _allocated = new long[frames];
        _drawCalls = new int[frames];
        // The manager registers itself with the game when constructed, so no reference is kept,
        // but it must exist before Run. Without a cap, vsync is off and frames come as fast as the
        // loop allows.
        new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720, SynchronizeWithVerticalRetrace = cap > 0 };
        IsFixedTimeStep = cap > 0;
        if (cap > 0) TargetElapsedTime = TimeSpan.FromSeconds(1.0 / cap);
    }

    /// <summary>
    /// Text holds the picture name for a Sprite and the string to draw for a Text command, and is
    /// null when the recording has none.
    /// </summary>
    private readonly record struct Command(string Kind, RectangleF Rect, Color Color, string? Text, float Size, bool Flip, float Rotation);

    private readonly record struct RectangleF(float X, float Y, float W, float H);

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _white = new Texture2D(GraphicsDevice, 1, 1);
        // A single white pixel, stretched and tinted, serves for filled rectangles.
        _white.SetData([Color.White]);
        _fonts = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048 });
        _fonts.AddFont(File.ReadAllBytes(_fontPath));
        using var doc = JsonDocument.Parse(File.ReadAllBytes(_framePath));
        _clear = Unpack(doc.RootElement.GetProperty("clear").GetUInt32());
        var art = new GeneratedArt();
        foreach (var c in doc.RootElement.GetProperty("commands").EnumerateArray())
        {
            var cmd = new Command(c.GetProperty("kind").GetString()!,
                new RectangleF(c.GetProperty("x").GetSingle(), c.GetProperty("y").GetSingle(), c.GetProperty("w").GetSingle(), c.GetProperty("h").GetSingle()),
                Unpack(c.GetProperty("color").GetUInt32()), c.TryGetProperty("text", out var t) ? t.GetString() : null,
                c.GetProperty("size").GetSingle(), c.GetProperty("flip").GetBoolean(), c.GetProperty("rotation").GetSingle());
            _commands.Add(cmd);
            // A picture used by several commands is built once. A name the art doesn't know gets
            // no texture, and Draw then passes over its commands.
            if (cmd.Kind == "Sprite" && cmd.Text != null && !_textures.ContainsKey(cmd.Text) && art.TryGetImage(cmd.Text, out var image))
            {
                var texture = new Texture2D(GraphicsDevice, image.Width, image.Height);
                var pixels = new Color[image.Pixels.Length];
                for (int i = 0; i < pixels.Length; i++)
                {
                    uint p = image.Pixels[i];
                    // Pixels are packed with red in the lowest byte, and are premultiplied here
                    // because Draw blends with BlendState.AlphaBlend.
                    pixels[i] = Color.FromNonPremultiplied((int)(p & 0xFF), (int)(p >> 8 & 0xFF), (int)(p >> 16 & 0xFF), (int)(p >> 24));
                }
                texture.SetData(pixels);
                _textures[cmd.Text] = texture;
            }
        }
    }

    /// <summary>
    /// Red is the lowest byte and alpha the highest: 0x800000FF is red 255 at alpha 128, which
    /// premultiplies to (128, 0, 0, 128).
    /// </summary>
    private static Color Unpack(uint v) => Color.FromNonPremultiplied((int)(v & 0xFF), (int)(v >> 8 & 0xFF), (int)(v >> 16 & 0xFF), (int)(v >> 24));

    protected override void Draw(GameTime gameTime)
    {
        if (_frame == 0) Console.WriteLine($"启动到第一帧：{Environment.TickCount64 - _processStart} 毫秒");
        // Processor and wall time start counting after the warm-up: frame 30 of 600, or frame 10
        // of 100. The index must match the skip in EndDraw, or the core figure would cover other
        // frames than the table. Taking it before the frame stamps keeps the process query out of
        // the frame's own time.
        if (_frame == Math.Min(_frames / 10, 30) && _wallAtFirstCounted == 0)
        {
            _cpuAtFirstCounted = Process.GetCurrentProcess().TotalProcessorTime;
            _wallAtFirstCounted = Stopwatch.GetTimestamp();
        }
        _allocStart = GC.GetAllocatedBytesForCurrentThread();
        _frameStart = Stopwatch.GetTimestamp();
        float scale = GraphicsDevice.PresentationParameters.BackBufferWidth / DesignWidth;
        GraphicsDevice.Clear(_clear);
        // Deferred sorting keeps submission order, so later commands cover earlier ones as in the
        // recorded list.
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var c in _commands)
        {
            // Positions truncate and sizes round up. At 1280 wide the scale is 0.667, so x = 101
            // becomes 67 and a width of 101 becomes 68.
            var dest = new Rectangle((int)(c.Rect.X * scale), (int)(c.Rect.Y * scale), (int)MathF.Ceiling(c.Rect.W * scale), (int)MathF.Ceiling(c.Rect.H * scale));
            switch (c.Kind)
            {
                case "Sprite" when c.Text != null && _textures.TryGetValue(c.Text, out var texture):
                    _batch.Draw(texture, dest, null, c.Color, 0f, Vector2.Zero, c.Flip ? SpriteEffects.FlipHorizontally : SpriteEffects.None, 0f);
                    break;
                // A gradient is drawn as a flat fill in its one recorded colour.
                case "FillRect" or "Gradient":
                    _batch.Draw(_white, dest, c.Color);
                    break;
                case "Text" when c.Text != null:
                    // The font is requested at its on-screen size, never below 1, instead of
                    // stretching glyphs drawn at design size.
                    _fonts.GetFont(MathF.Max(1f, c.Size * scale)).DrawText(_batch, c.Text, new Vector2(c.Rect.X * scale, c.Rect.Y * scale), c.Color);
                    break;
            }
        }
        _batch.End();
        // Further frames may still arrive after Exit is called, when the index is already past the
        // arrays.
        if (_frame < _frames) _draw[_frame] = Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // Read before presenting, because MonoGame resets its metrics in Present.
        int drawCalls = (int)GraphicsDevice.Metrics.DrawCount;
        long start = Stopwatch.GetTimestamp();
        // Presents the back buffer, so any wait for vsync lands in the present time and not in the
        // draw time.
        base.EndDraw();
        if (_frame >= _frames) return;
        _present[_frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _total[_frame] = Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
        _allocated[_frame] = GC.GetAllocatedBytesForCurrentThread() - _allocStart;
        _drawCalls[_frame] = drawCalls;
        long now = Stopwatch.GetTimestamp();
        // Measured from the end of one present to the end of the next, so it also holds the time
        // spent outside Draw and EndDraw.
        if (_lastPresent != 0) _intervals[_frame] = Stopwatch.GetElapsedTime(_lastPresent, now).TotalMilliseconds;
        _lastPresent = now;
        // True once only: later calls return above, so the report isn't printed twice.
        if (++_frame == _frames)
        {
            // Processor time over wall time: 500 ms of work in 1000 ms is 0.5 cores, summed over
            // the process's threads.
            double cores = (Process.GetCurrentProcess().TotalProcessorTime - _cpuAtFirstCounted).TotalMilliseconds / Stopwatch.GetElapsedTime(_wallAtFirstCounted, now).TotalMilliseconds;
            int skip = Math.Min(_frames / 10, 30);
            Console.WriteLine($"裸 MonoGame：{_commands.Count} 条绘制命令，{_frames - skip} 帧（跳过开头 {skip} 帧）");
            Console.WriteLine("项目            中位数     95%       最差");
            Console.WriteLine(Row("绘制", _draw, skip, "毫秒"));
            Console.WriteLine(Row("呈现", _present, skip, "毫秒"));
            Console.WriteLine(Row("整帧", _total, skip, "毫秒"));
            Console.WriteLine(Row("帧间隔", _intervals, skip, "毫秒"));
            Console.WriteLine(Row("分配", Array.ConvertAll(_allocated, v => (double)v), skip, "字节"));
            Console.WriteLine(Row("绘制调用", Array.ConvertAll(_drawCalls, v => (double)v), skip, "次"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"进程占用：{cores:0.00} 核（计入的帧里整个进程的处理器时间 ÷ 经过的时间）"));
            Console.WriteLine($"窗口活动：{IsActive}");
            Console.WriteLine($"峰值内存：{Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
            Exit();
        }
    }

    private static string Row(string name, double[] values, int skip, string unit)
    {
        // The slice is a copy, so sorting it leaves the frame order of the source array alone.
        // With 570 values the median is index 285, the 95% figure index 541 and the worst index
        // 569.
        var part = values[skip..];
        Array.Sort(part);
        double median = part[part.Length / 2], p95 = part[Math.Min(part.Length - 1, (int)(part.Length * 0.95))], worst = part[^1];
        return string.Create(CultureInfo.InvariantCulture, $"{name,-8}{median,10:0.###}{p95,10:0.###}{worst,10:0.###}  {unit}");
    }
}
