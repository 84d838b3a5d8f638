/*
 * Turns the argument list into one immutable record, or into null plus a message for the user.
 * TryParse walks the arguments once by index, and TryValue moves that same index forward when an
 * option takes a value. Results collect in locals, and the first bad argument ends the parse.
 * Options that depend on one another are checked only after the loop, so they may be given in
 * either order.
 */
using System.Globalization;

namespace Foothold.Desktop.Hosting;

/// <summary>The command line of the game.</summary>
public sealed record HostOptions(string? ScreenshotPath, int Frames, string? DataDirectory, bool Fullscreen, string? Scene = null, bool ShowHelp = false,
    int TimedFrames = 0, string? RecordFramePath = null, int? FrameCap = null, int TimingDelaySeconds = 0)
{
    /// <summary>
    /// Frames holds this number even when no screenshot was asked for. The usage text repeats it by
    /// hand, so change both together.
    /// </summary>
    public const int DefaultScreenshotFrames = 5;

    public const string Usage =
        "用法 / Usage: Foothold [选项]\n" +
        "  -h, --help          显示这段说明并退出 / show this help\n" +
        "  --screenshot 文件   渲染若干帧后把画面保存为 PNG 并退出（没有显示器时也可用）\n" +
        "  --frames 帧数       截图前渲染的帧数（默认 5）\n" +
        "  --data-dir 目录     存档与设置的存放目录（默认 $XDG_DATA_HOME/Foothold 或 ~/.local/share/Foothold）\n" +
        "  --windowed          窗口模式启动（默认）\n" +
        "  --fullscreen        全屏启动\n" +
        "  --frame-timing 帧数 逐帧计时（更新、绘制列表、绘制、呈现、分配、绘制调用），这么多帧后打印统计并退出\n" +
        "  --record-frame 文件 与 --frame-timing 一起用：把最后一帧的绘制列表存成 JSON，供 bench/ 的裸 MonoGame 程序重放\n" +
        "  --timing-delay 秒数 与 --frame-timing 一起用：启动这么多秒后才开始计时（先让脚本把场面摆好）\n" +
        "  --frame-cap 帧率    每秒最多画这么多帧（0 为不限；默认 60，截图与逐帧计时不限）\n" +
        "  --scene 场景名      从指定场景开始：游戏场景；开发用：图集、视差测试、广告测试、街景样张白天、街景样张下午、街景样张晚上\n" +
        "  --account-test 代码  登录测试：年龄认证依次回答这些代码，例如 1000,1100（看登出与禁止进入的页面）\n" +
        "环境变量 / settings:\n" +
        "  FOOTHOLD_FONT=路径[:字面序号]      指定中文字体\n" +
        "  FOOTHOLD_NO_MESSAGE_BOX=1          无法启动或只能退出时不弹出提示窗口，只写到终端（测试与脚本用）\n" +
        "演示开关（截图用，只在启动时读一次）/ demo switches:\n" +
        "  FOOTHOLD_DEMO_WALK=秒数            人物自动向右走这么久\n" +
        "  FOOTHOLD_DEMO_X=街道坐标           开局时人物站在这个横坐标\n" +
        "  FOOTHOLD_DEMO_AT=名称              开局时人物站在街道布置表里这个建筑前（例如 社区诊所）\n" +
        "  FOOTHOLD_DEMO_HOUR=小时            第一天从这个钟点开始（0–23）\n" +
        "  FOOTHOLD_DEMO_PASSERBY=1           第一个路人走到人物面前\n" +
        "  FOOTHOLD_DEMO_EXP=经验             开局时每条等级都获得这么多经验\n" +
        "  FOOTHOLD_DEMO_WORK=工作            开局时人物站在这份工作的地点（餐厅、加工厂……）\n" +
        "  FOOTHOLD_DEMO_NEWDAY=今日|增益     夜晚页自动翻到今日新闻或每日增益\n" +
        "  FOOTHOLD_DEMO_PET=领养点|领养      开局时人物站在宠物领养点，或已领养小狗\n" +
        "  ALSOFT_DRIVERS=null                不使用声音设备\n" +
        "按键 / keys: A/D 或 ←/→ 行走，E 或空格 交互（按住打开选项），F 拾取，F11 或 Alt+Enter 全屏，Esc 返回\n";

    public bool TakesScreenshot => ScreenshotPath != null;

    /// <summary>The options, or null with a Chinese reason when the command line is wrong.</summary>
    public static HostOptions? TryParse(IReadOnlyList<string> args, out string? error)
    {
        string? screenshot = null, dataDir = null, scene = null;
        // Null means the option was absent, which the check after the loop must tell apart from an
        // explicit --frames 5.
        int? frames = null;
        // Zero can stand for "no timing" because the option itself refuses 0.
        int timed = 0;
        // Null means the option was absent; an explicit 0 is kept as 0, which the usage text
        // describes as no limit.
        int? cap = null;
        int delay = 0;
        string? record = null;
        bool fullscreen = false, help = false;
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--screenshot":
                    if (!TryValue(args, ref i, out screenshot, out error)) return null;
                    break;
                case "--frames":
                    if (!TryValue(args, ref i, out string? text, out error)) return null;
                    // NumberStyles.None takes digits only, so "+5", "-1" and " 5" fail, as does a
                    // number too large for an int. "0" parses and is then stopped by the lower
                    // bound.
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
                    {
                        error = $"--frames 需要一个正整数，而不是“{text}”";
                        return null;
                    }
                    frames = n;
                    break;
                case "--data-dir":
                    if (!TryValue(args, ref i, out dataDir, out error)) return null;
                    break;
                case "--scene":
                    if (!TryValue(args, ref i, out scene, out error)) return null;
                    break;
                case "--frame-timing":
                    if (!TryValue(args, ref i, out string? count, out error)) return null;
                    if (!int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out timed) || timed < 1)
                    {
                        error = $"--frame-timing 需要一个正整数，而不是“{count}”";
                        return null;
                    }
                    break;
                case "--frame-cap":
                    if (!TryValue(args, ref i, out string? hz, out error)) return null;
                    // Only the upper bound needs a test, since a minus sign already fails to
                    // parse: 0 and 1000 pass, 1001 and "-1" do not.
                    if (!int.TryParse(hz, NumberStyles.None, CultureInfo.InvariantCulture, out int capHz) || capHz > 1000)
                    {
                        error = $"--frame-cap 需要 0 到 1000 之间的整数，而不是“{hz}”";
                        return null;
                    }
                    cap = capHz;
                    break;
                case "--timing-delay":
                    if (!TryValue(args, ref i, out string? seconds, out error)) return null;
                    // Both ends are accepted, so 0 and 3600 pass and 3601 is refused.
                    if (!int.TryParse(seconds, NumberStyles.None, CultureInfo.InvariantCulture, out delay) || delay > 3600)
                    {
                        error = $"--timing-delay 需要 0 到 3600 之间的整数秒，而不是“{seconds}”";
                        return null;
                    }
                    break;
                case "--record-frame":
                    if (!TryValue(args, ref i, out record, out error)) return null;
                    break;
                // Parsing goes on after a help switch, so --help followed by an unknown option
                // still returns null with an error.
                case "-h" or "--help" or "-?" or "/?": help = true; break;
                // The later of --windowed and --fullscreen wins.
                case "--windowed": fullscreen = false; break;
                case "--fullscreen": fullscreen = true; break;
                default:
                    error = $"未知选项：{arg}（用 --help 查看全部选项） / unknown option: {arg}";
                    return null;
            }
        }
        if (frames != null && screenshot == null)
        {
            error = "--frames 只能与 --screenshot 一起使用";
            return null;
        }
        // A delay of 0 is the same as none, so --timing-delay 0 passes here without
        // --frame-timing.
        if (delay > 0 && timed == 0)
        {
            error = "--timing-delay 只能与 --frame-timing 一起使用";
            return null;
        }
        if (record != null && timed == 0)
        {
            error = "--record-frame 只能与 --frame-timing 一起使用";
            return null;
        }
        // The arguments are positional, and neighbours such as timed and delay are both int, so a
        // swap with the record's parameter order could compile unnoticed.
        return new HostOptions(screenshot, frames ?? DefaultScreenshotFrames, dataDir, fullscreen, scene, help, timed, record, cap, delay);
    }

    /// <summary>
    /// Takes the argument after the option at i. On failure i stays on the option, so the message
    /// can name it.
    /// </summary>
    private static bool TryValue(IReadOnlyList<string> args, ref int i, out string? value, out string? error)
    {
        // Anything starting with two dashes counts as the next option, not a value, so a file
        // called --a.png must be written ./--a.png. A single dash passes: "--frames -3" gets
        // through here and fails the number check instead.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            value = null;
            error = $"{args[i]} 后面缺少参数";
            return false;
        }
        // Moves i onto the value, and the loop's own i++ then steps past it: with --frames 10 at
        // index 0, i becomes 1 here and 2 for the next round.
        value = args[++i];
        error = null;
        return true;
    }
}
