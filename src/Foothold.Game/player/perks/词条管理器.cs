using Foothold.Engine.Logging;
using Utility;
using 系统部分;
using 角色部分.玩家部分;
using 词条部分;

namespace 管理器;

/// <summary>
/// Every perk of the game, read from the perk table at boot: by name, and the names of each level track in
/// table order, from which the level-up offers are drawn.
/// </summary>
public sealed class 词条管理器 : Singleton<词条管理器>
{
    public const int 每次提供数量 = 3;

    public static readonly string 词条表文件 = Path.Combine("词条", "词条配置表.tsv");

    /// <summary>The perk table's text; read from the content folder when not set beforehand.</summary>
    public string? 词条配置表;

    public Dictionary<string, 词条数据> 词条Dict { get; } = new(StringComparer.Ordinal);

    /// <summary>Every track present, each with its perk names in table order.</summary>
    public Dictionary<等级类型, List<string>> 词条类型索引Dict { get; } = new();

    public void 初始化()
    {
        if (词条配置表 is null)
        {
            var path = 内容目录.路径(词条表文件);
            if (File.Exists(path))
            {
                词条配置表 = File.ReadAllText(path);
            }
            else
            {
                Log.Error($"配置错误！找不到词条配置表“{path}”");
                词条配置表 = "";
            }
        }
        加载(词条配置表);
    }

    /// <summary>
    /// Builds the catalogue. A row whose track is not a level track, or whose name is taken, is skipped with
    /// its track text and "False" as warnings and an error naming the row; the other rows load.
    /// </summary>
    public void 加载(string text)
    {
        词条Dict.Clear();
        词条类型索引Dict.Clear();
        foreach (var t in Enum.GetValues<等级类型>())
        {
            词条类型索引Dict[t] = [];
        }
        var lines = text.Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0)
            {
                break;
            }
            读取行(i + 1, line.Split('\t'));
        }
        foreach (var pair in 词条类型索引Dict)
        {
            if (pair.Value.Count < 每次提供数量)
            {
                Log.Error($"配置错误！{词条表文件}里{pair.Key}只有{pair.Value.Count}个词条，升级时凑不齐{每次提供数量}个选项");
            }
        }
    }

    public 词条数据? 获取词条(string 词条名称) => 词条Dict.GetValueOrDefault(词条名称);

    /// <summary>
    /// Three different perks of the track, in the order drawn. A track with fewer could never fill the offer,
    /// so it offers every perk it has, shuffled, and says so in the log.
    /// </summary>
    public List<词条数据> 获取当前随机词条(等级类型 等级类型)
    {
        var names = 词条类型索引Dict[等级类型];
        int 数量 = Math.Min(每次提供数量, names.Count);
        if (数量 < 每次提供数量)
        {
            Log.Warning($"{等级类型}只有{names.Count}个词条，这次只提供{数量}个");
        }
        var result = new List<词条数据>(数量);
        while (result.Count < 数量)
        {
            var 词条 = 词条Dict[随机.随机元素(names)];
            if (!result.Contains(词条))
            {
                result.Add(词条);
            }
        }
        return result;
    }

    private void 读取行(int 行号, string[] row)
    {
        string kindText = row.Length > 1 ? row[1] : "";
        string 原因;
        if (row[0].Length == 0)
        {
            原因 = "词条名称为空";
        }
        else if (!Enum.IsDefined(typeof(等级类型), kindText))
        {
            原因 = $"“{kindText}”不是等级类型";
        }
        else if (词条Dict.ContainsKey(row[0]))
        {
            原因 = "词条名称重复";
        }
        else
        {
            var 词条 = new 词条数据(Enum.Parse<等级类型>(kindText), row);
            词条Dict[词条.词条名称] = 词条;
            词条类型索引Dict[词条.词条类型].Add(词条.词条名称);
            return;
        }
        Log.Warning(kindText);
        Log.Warning("False");
        Log.Error($"配置错误！{词条表文件}第{行号}行“{row[0]}”：{原因}，已跳过");
    }
}
