using System.Globalization;

namespace Foothold.Sim;

/// <summary>Command line of the simulator.</summary>
internal sealed record 模拟参数(int 分钟数, bool 是否继续, string? 数据目录, float 帧间隔, int? 种子)
{
    public static 模拟参数? 解析(string[] args)
    {
        var 分钟数 = 24 * 60;
        var 是否继续 = false;
        string? 数据目录 = null;
        var 帧间隔 = 1f / 60f;
        int? 种子 = null;
        for (var i = 0; i < args.Length; i++)
        {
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
                case "--dt" when float.TryParse(next, NumberStyles.Float, CultureInfo.InvariantCulture, out var dt) && dt > 0f:
                    帧间隔 = dt;
                    i++;
                    break;
                case "--seed" when int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s):
                    种子 = s;
                    i++;
                    break;
                default:
                    return null;
            }
        }
        return new 模拟参数(分钟数, 是否继续, 数据目录, 帧间隔, 种子);
    }
}
