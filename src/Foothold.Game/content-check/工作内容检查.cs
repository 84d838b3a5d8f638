using SO;
using Utility;
using 角色部分;

namespace 内容检查部分;

/// <summary>
/// Checks the work content: every job file reads (all five numbers, the three drains, outcomes for every
/// event), every job kind has its file, and every chance effect of a work outcome builds, in the job files
/// and in the general events of each character file.
/// </summary>
public static class 工作内容检查
{
    public static void 检查(string 根目录, 内容检查报告 report, bool 检查生成)
    {
        var folder = Path.Combine(根目录, 工作配置读取器.目录名);
        if (Directory.Exists(folder))
        {
            var jobs = 工作配置读取器.读取目录(folder, ex => report.问题List.Add(new 内容问题("content/工作/" + ex.文件, 1, 1, ex.Message)));
            foreach (var t in Enum.GetValues<工作类型>())
            {
                if (!jobs.ContainsKey(t)) report.问题List.Add(new 内容问题("content/工作", 1, 1, $"没有工作“{t}”的文件（或它读不出来），那个工作地点不会开放"));
            }
            if (检查生成)
            {
                foreach (var job in jobs.Values)
                {
                    foreach (var e in job.独特事件配置Dict.Values) 检查效果("content/工作/" + job.工作类型 + ".json", e, report);
                }
            }
        }
        var 角色目录 = Path.Combine(根目录, 系统部分.游戏安装.角色配置目录);
        if (!Directory.Exists(角色目录)) return;
        foreach (var file in Directory.GetFiles(角色目录, "*.json"))
        {
            var 显示名 = "content/" + 系统部分.游戏安装.角色配置目录 + "/" + Path.GetFileName(file);
            try
            {
                var config = 玩家配置读取器.解析(File.ReadAllText(file), Path.GetFileName(file), Path.GetFileNameWithoutExtension(file));
                if (config.工作通用事件配置Dict.Count == 0) report.问题List.Add(new 内容问题(显示名, 1, 1, "没有工作通用事件，无法打工"));
                if (!检查生成) continue;
                foreach (var e in config.工作通用事件配置Dict.Values) 检查效果(显示名, e, report);
            }
            catch (配置异常 ex)
            {
                report.问题List.Add(new 内容问题(显示名, 1, 1, ex.Message));
            }
        }
    }

    private static void 检查效果(string 显示名, SO.事件配置部分.工作事件构成配置 e, 内容检查报告 report)
    {
        foreach (var r in e.事件结果配置List)
        {
            foreach (var text in r.概率效果文本List)
            {
                var 效果 = 生成(text.效果);
                if (效果 is null) report.问题List.Add(new 内容问题(显示名, 1, 1, $"“{e.事件名称}”的结果“{r.事件结果}”的效果“{text.效果}”无法生成"));
            }
        }
    }

    private static 额外效果部分.效果? 生成(string 定义)
    {
        try
        {
            return 数据工厂.生成效果(定义);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
