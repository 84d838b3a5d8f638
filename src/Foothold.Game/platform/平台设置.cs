using System.Text.Json;
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;

namespace 广告测试;

/// <summary>
/// The identifiers and keys of the advert network and the account platform. They are settings of the build,
/// read from 平台设置.json in the data folder when it exists, never from the code and never written to the
/// log or the screen. The local advert card and the local profile need none of them.
/// </summary>
public sealed record 平台设置
{
    public const string 文件名 = "平台设置.json";

    private static 平台设置? _当前;

    public string 广告应用id { get; init; } = "";
    public string 广告appKey { get; init; } = "";
    public string 广告位id { get; init; } = "本地激励视频";
    public string 登录clientId { get; init; } = "";
    public string 登录clientToken { get; init; } = "";

    public static 平台设置 当前
    {
        get => _当前 ??= 读取(EngineHost.Current?.Services.DataDirectory);
        set => _当前 = value;
    }

    public static 平台设置 读取(string? 数据目录)
    {
        if (数据目录 is null) return new 平台设置();
        var path = Path.Combine(数据目录, 文件名);
        if (!File.Exists(path)) return new 平台设置();
        try
        {
            return JsonSerializer.Deserialize<平台设置>(File.ReadAllText(path)) ?? new 平台设置();
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // The message says where, not what the file holds.
            Log.Error($"配置错误！{文件名} 无法读取（{ex.GetType().Name}），使用默认平台设置");
            return new 平台设置();
        }
    }
}
