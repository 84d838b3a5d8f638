/*
 * Turns the minute runner's arguments into one settings record, or null as soon as an argument is
 * unknown or its value unusable, in which case 分钟运行 prints the usage text and exits with 2.
 * Arguments are read left to right: a repeated option keeps its last value, while actions pile up
 * in the order given.
 */
using System.Globalization;

namespace Foothold.Sim;

/// <summary>Command line of the minute runner: plays a number of in-game minutes with no bot, for scripts that drive the save.</summary>
internal sealed record 分钟运行参数(int 分钟数, bool 是否继续, string? 数据目录, float 帧间隔, int? 种子, IReadOnlyList<模拟动作> 动作List, int 乞讨次数 = 0, int? 恢复备份 = null)
{
    /// <summary>Options only the minute runner knows; a command line with one of them runs it instead of the bots.</summary>
    public static readonly string[] 专用选项 = ["--minutes", "--beg", "--restore-backup"];

    public const string 用法 = "分钟模式：Foothold.Sim --minutes 分钟数 [--continue] [--data-dir 目录] [--dt 帧间隔秒] [--seed 种子] [--beg 次数] [--restore-backup 第几份] [动作…]\n";

    public static 分钟运行参数? 解析(string[] args)
    {
        // One in-game day, 1440 minutes, unless --minutes says otherwise.
        var 分钟数 = 24 * 60;
        var 是否继续 = false;
        string? 数据目录 = null;
        var 帧间隔 = 1f / 60f;
        int? 种子 = null;
        int? 恢复备份 = null;
        var 动作List = new List<模拟动作>();
        var 乞讨次数 = 0;
        for (var i = 0; i < args.Length; i++)
        {
            // Null after the last argument. TryParse rejects null, so a missing number fails its
            // guard just as a malformed one does, and both reach the default case.
            var next = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--minutes" when int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out var m) && m >= 0:
                    分钟数 = m;
                    i++;
                    break;
                case "--continue":
                    是否继续 = true;
                    break;
                case "--data-dir" when next is not null:
                    数据目录 = next;
                    i++;
                    break;
                // The invariant culture reads 0.5 alike on every machine, and the comparison turns
                // away NaN along with zero and negative lengths.
                case "--dt" when float.TryParse(next, NumberStyles.Float, CultureInfo.InvariantCulture, out var dt) && dt > 0f:
                    帧间隔 = dt;
                    i++;
                    break;
                case "--seed" when int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s):
                    种子 = s;
                    i++;
                    break;
                case "--beg" when int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0:
                    乞讨次数 = n;
                    i++;
                    break;
                // Counts from 1. Restoring a backup also means continuing, so --continue need not
                // be given with it.
                case "--restore-backup" when int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out var b) && b >= 1:
                    恢复备份 = b;
                    是否继续 = true;
                    i++;
                    break;
                // Only the option's name and the presence of a value are checked here; the text
                // goes into the action as it stands.
                case var option when 模拟动作.选项.Contains(option) && next is not null:
                    动作List.Add(new 模拟动作(option, next));
                    i++;
                    break;
                default:
                    return null;
            }
        }
        return new 分钟运行参数(分钟数, 是否继续, 数据目录, 帧间隔, 种子, 动作List, 乞讨次数, 恢复备份);
    }
}
