namespace SO;

/// <summary>
/// The clock's designer values: scaled seconds per in-game minute and the hour at which the day ends.
/// A tick of at most 0.5 s lets a thirty-fold fast-forward run thirty minutes per second at 60 frames,
/// the pace the fade transitions count on.
/// </summary>
public sealed record 时间配置(float tick, int 结束小时)
{
    public const string 文件名 = "时间配置.json";

    /// <summary>The clock the game was tuned with; stands in for a file that cannot be read.</summary>
    public static readonly 时间配置 默认 = new(0.4f, 22);

    /// <summary>The file's values, or the tuned defaults with the fault logged ("配置错误！", file and field).</summary>
    public static 时间配置 读取文件或默认(string path)
    {
        try
        {
            return 读取文件(path);
        }
        catch (配置异常 ex)
        {
            Foothold.Engine.Logging.Log.Error($"{ex.Message}；时钟改用默认值（每分钟{默认.tick}秒，{默认.结束小时}点结束）");
            return 默认;
        }
    }

    public static 时间配置 读取文件(string path)
    {
        var 文件 = Path.GetFileName(path);
        var json = Json字段读取.读取文件(path);
        return 解析(json, 文件);
    }

    public static 时间配置 解析(string json, string 文件)
    {
        var 读取 = new Json字段读取(文件);
        using var document = 读取.解析(json);
        var root = document.RootElement;
        var tick = 读取.数字(root, "tick", "tick");
        if (tick <= 0f || tick > 0.5f)
        {
            throw 读取.错误("tick", "应在0到0.5秒之间（不含0），否则快进跟不上黑场过渡");
        }
        var 结束小时 = 读取.整数(root, "结束小时", "结束小时");
        if (结束小时 < 1 || 结束小时 > 48)
        {
            throw 读取.错误("结束小时", "应在1到48之间");
        }
        return new 时间配置(tick, 结束小时);
    }
}
