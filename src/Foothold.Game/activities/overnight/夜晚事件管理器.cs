using 角色部分.事件部分;

namespace 管理器;

/// <summary>
/// The night event text table: a tab-separated table (key, sub-key, text) with a heading line, read up to
/// the first empty line. The night page shows each outcome's own text; this table is kept for the writers.
/// </summary>
public sealed class 夜晚事件管理器 : Singleton<夜晚事件管理器>
{
    public string 夜晚事件描述配置表 = "";

    public Dictionary<string, 夜晚事件描述> 夜晚事件描述Dict { get; } = new();

    /// <summary>A repeated key and sub-key pair throws: two texts for one place would silently hide one.</summary>
    public void 初始化()
    {
        夜晚事件描述Dict.Clear();
        var lines = 夜晚事件描述配置表.Replace("\r", "").Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) break;
            var 列 = lines[i].Split('\t');
            if (列.Length < 3) continue;
            if (!夜晚事件描述Dict.TryGetValue(列[0], out var 描述))
            {
                描述 = new 夜晚事件描述();
                夜晚事件描述Dict[列[0]] = 描述;
            }
            描述.事件描述Dict.Add(列[1], 列[2]);
        }
    }
}
