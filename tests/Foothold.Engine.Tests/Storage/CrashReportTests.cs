/*
 * Checks that a crash report carries the error, the version and recent log lines, and that its
 * text survives even if no file can be written. Each test works in its own temporary folder and
 * passes CrashReport.Write an exception made by Thrown.
 */
using Foothold.Engine.Logging;
using Foothold.Engine.Storage;

namespace Foothold.Engine.Tests.Storage;

public class CrashReportTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    private static Exception Thrown()
    {
        // Throwing and catching gives the exception a stack trace, in which this method's name can
        // be found; one merely constructed has none.
        try { throw new InvalidOperationException("路人走丢了"); }
        catch (Exception e) { return e; }
    }

    [Fact]
    public void Report_holds_message_stack_version_and_the_last_log_lines_and_leaves_the_save_alone()
    {
        File.WriteAllText(_dir.File("save.json"), "{\"天数\": 3}");
        var recent = new RecentLog(capacity: 3);
        for (var i = 1; i <= 5; i++) recent.Write(new LogEntry($"第{i}条", "", LogType.Warning));

        var report = CrashReport.Write(_dir.Path, Thrown(), "0.1", recent, new DateTime(2026, 12, 23, 18, 0, 0));

        Assert.Equal(_dir.File("crash-20261223-180000.txt"), report.FilePath);
        var text = File.ReadAllText(report.FilePath!);
        Assert.Equal(report.Text, text);
        Assert.Contains("版本：0.1", text);
        Assert.Contains("路人走丢了", text);
        Assert.Contains(nameof(Thrown), text);
        Assert.DoesNotContain("第2条", text);
        Assert.Contains("[警告] 第3条", text);
        Assert.Contains("[警告] 第5条", text);
        Assert.Equal("{\"天数\": 3}", File.ReadAllText(_dir.File("save.json")));

        // The same second would give the same file name, so a different path shows that the first
        // report is not overwritten. The log may be null.
        var second = CrashReport.Write(_dir.Path, Thrown(), "0.1", null, new DateTime(2026, 12, 23, 18, 0, 0));
        Assert.NotEqual(report.FilePath, second.FilePath);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_still_gives_the_text()
    {
        // A file occupying the folder's path keeps the folder from being created, whatever rights
        // the process has.
        var blocked = _dir.File("blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        var report = CrashReport.Write(blocked, Thrown(), "0.1", null);
        Assert.Null(report.FilePath);
        Assert.Contains("路人走丢了", report.Text);
    }
}
