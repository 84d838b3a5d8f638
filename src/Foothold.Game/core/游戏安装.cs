using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using SO;

namespace 系统部分;

/// <summary>Sets the game up in an engine host: opens the save, reads the character and clock data, registers the game's scenes.</summary>
public static class 游戏安装
{
    public const string 角色配置目录 = "角色配置";

    /// <summary>Returns the game scene's builder, so the caller can add its own objects (sky, ground, menu keys).</summary>
    public static 游戏场景 安装(EngineHost host)
    {
        存档.打开(host.Services.DataDirectory);
        var scene = new 游戏场景(读取角色配置(), 时间配置.读取文件或默认(内容目录.路径(时间配置.文件名)));
        host.Scenes.Register(游戏场景.场景名称, scene.建立);
        return scene;
    }

    /// <summary>A broken character file is reported and left out; booting that character then fails with its name.</summary>
    public static Dictionary<string, 玩家配置> 读取角色配置()
    {
        var result = new Dictionary<string, 玩家配置>(StringComparer.Ordinal);
        var folder = 内容目录.路径(角色配置目录);
        if (!Directory.Exists(folder))
        {
            Log.Error($"配置错误！找不到角色配置目录“{folder}”");
            return result;
        }
        var files = Directory.GetFiles(folder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            try
            {
                var config = 玩家配置读取器.读取文件(file);
                result[config.名称] = config;
            }
            catch (配置异常 ex)
            {
                Log.Error(ex.Message);
            }
        }
        return result;
    }
}
