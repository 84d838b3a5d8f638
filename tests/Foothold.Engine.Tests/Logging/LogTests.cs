/*
 * Follows messages from the static Log to its three kinds of receiver: captures, MessageReceived
 * listeners and sinks. Listeners and sinks are shared by the whole process, so tests that add them
 * mark their messages with a unique tag and remove them in a finally block. Captures from
 * LogCapture.Start follow the execution flow that opened them, while StartGlobal collects from
 * other flows too. ReportFromHere and ThrowNested exist to put a known method name into the stack
 * traces.
 */
using System.Runtime.CompilerServices;
using Foothold.Engine.Logging;

namespace Foothold.Engine.Tests.Logging;

public class LogTests
{
    /// <summary>
    /// The numbers do not rise or fall with severity: Exception comes after Log. Reordering the
    /// enum members would break code that relies on the values.
    /// </summary>
    [Theory]
    [InlineData(LogType.Error, 0)]
    [InlineData(LogType.Assert, 1)]
    [InlineData(LogType.Warning, 2)]
    [InlineData(LogType.Log, 3)]
    [InlineData(LogType.Exception, 4)]
    public void Log_types_keep_the_engine_numbering(LogType type, int number) => Assert.Equal(number, (int)type);

    [Fact]
    public void Messages_and_warnings_carry_no_trace_errors_carry_the_callers_stack()
    {
        using var cap = LogCapture.Start();
        Log.Info("信息一");
        Log.Warning("警告一");
        ReportFromHere("错误一");

        var entries = cap.Entries;
        Assert.Equal([("信息一", LogType.Log), ("警告一", LogType.Warning), ("错误一", LogType.Error)],
            entries.Select(e => (e.Message, e.Type)));
        Assert.Equal("", entries[0].StackTrace);
        Assert.Equal("", entries[1].StackTrace);
        // The trace starts at whoever reported, not inside the log.
        var firstFrame = entries[2].StackTrace.Split('\n')[0];
        // Fails if a frame of the logging code itself is left at the top of the trace.
        Assert.Contains(nameof(ReportFromHere), firstFrame);
    }

    /// <summary>
    /// Without NoInlining the JIT may fold this method into its caller, and its name would be
    /// missing from the trace.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ReportFromHere(string message) => Log.Error(message);

    [Fact]
    public void Exceptions_carry_their_message_and_their_own_trace_with_inner_exceptions()
    {
        using var cap = LogCapture.Start();
        try
        {
            ThrowNested();
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }

        var entry = Assert.Single(cap.Entries);
        Assert.Equal(LogType.Exception, entry.Type);
        // The message is made of the type's short name, a colon and the exception's own message.
        Assert.Equal("InvalidOperationException: 外层", entry.Message);
        Assert.Contains(nameof(ThrowNested), entry.StackTrace);
        Assert.Contains("内层", entry.StackTrace);
    }

    /// <summary>
    /// Throws one exception wrapped in another, so that the trace has an inner part to show. Kept
    /// from inlining because the test looks for this name in the trace.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ThrowNested()
    {
        try { throw new FormatException("内层"); }
        catch (FormatException inner) { throw new InvalidOperationException("外层", inner); }
    }

    [Fact]
    public void Exception_never_thrown_gets_the_place_of_the_report()
    {
        using var cap = LogCapture.Start();
        // An exception has no stack trace until it is thrown, so the log has to take the trace
        // from the place that reports it.
        Log.Exception(new InvalidOperationException("没抛过"));
        Assert.Contains(nameof(Exception_never_thrown_gets_the_place_of_the_report), Assert.Single(cap.Entries).StackTrace);
    }

    [Fact]
    public void Message_event_delivers_to_every_listener_even_past_a_broken_one()
    {
        // Tests running at the same time may raise the same static event; the handlers ignore
        // messages without this tag.
        var tag = Guid.NewGuid().ToString("N");
        var seen = new List<(string, string, LogType)>();
        LogMessageHandler broken = (m, _, _) => { if (m.Contains(tag)) throw new InvalidOperationException(); };
        LogMessageHandler good = (m, s, t) => { if (m.Contains(tag)) lock (seen) seen.Add((m, s, t)); };
        // Its own message carries the tag too, so it would call itself again without end if
        // messages logged inside a listener were delivered to listeners.
        LogMessageHandler relogging = (m, _, _) => { if (m.Contains(tag)) Log.Error("又一条 " + tag); };
        Log.MessageReceived += broken;
        Log.MessageReceived += relogging;
        // Added last, so it hears a message only if the exception of the first listener is caught
        // on the way.
        Log.MessageReceived += good;
        try
        {
            Log.Warning("警告 " + tag);
            Log.Error("错误 " + tag);
        }
        finally
        {
            Log.MessageReceived -= broken;
            Log.MessageReceived -= relogging;
            Log.MessageReceived -= good;
        }
        // Logged after the listeners are gone; if one were still attached, the count below would
        // be 3.
        Log.Error("取消后 " + tag);

        Assert.Equal(2, seen.Count); // the listener that logs again does not loop
        Assert.Equal(("警告 " + tag, "", LogType.Warning), seen[0]);
        Assert.Equal(LogType.Error, seen[1].Item3);
        Assert.NotEmpty(seen[1].Item2);
    }

    [Fact]
    public void Sink_writes_lines_and_can_leave_ordinary_messages_out()
    {
        var all = new StringWriter();
        var problems = new StringWriter();
        var allSink = new TextWriterLogSink(all);
        // This sink drops Info messages but still writes errors.
        var problemSink = new TextWriterLogSink(problems, includeInfo: false);
        var tag = Guid.NewGuid().ToString("N");
        Log.AddSink(allSink);
        Log.AddSink(problemSink);
        try
        {
            Log.Info("信息 " + tag);
            Log.Error("错误 " + tag);
        }
        finally
        {
            Log.RemoveSink(allSink);
            Log.RemoveSink(problemSink);
        }
        Log.Info("移除后 " + tag);

        Assert.Contains("[信息] 信息 " + tag, all.ToString());
        Assert.Contains("[错误] 错误 " + tag, all.ToString());
        Assert.DoesNotContain("移除后 " + tag, all.ToString());
        Assert.DoesNotContain("信息 " + tag, problems.ToString());
        Assert.Contains("错误 " + tag, problems.ToString());
        // The error's stack trace is written out along with its message, so the name of this
        // method shows up in the text.
        Assert.Contains(nameof(Sink_writes_lines_and_can_leave_ordinary_messages_out), problems.ToString());
    }

    [Fact]
    public async Task Background_threads_logging_at_once_lose_and_mangle_nothing()
    {
        // Opened before the tasks start, so that they inherit the flow the capture listens to.
        using var cap = LogCapture.Start();
        const int threads = 8, each = 300;
        await Task.WhenAll(Enumerable.Range(0, threads).Select(t => Task.Run(() =>
        {
            for (var i = 0; i < each; i++)
            {
                // Every third message is an error, which also mixes the slower path with a stack
                // trace into the load.
                if (i % 3 == 0) Log.Error($"线程{t}-{i}");
                else Log.Info($"线程{t}-{i}");
            }
        })));

        var entries = cap.Entries;
        Assert.Equal(threads * each, entries.Count);
        // Thread and index make each text unique, so 8 * 300 = 2400 different texts mean that none
        // was lost, doubled or garbled.
        Assert.Equal(threads * each, entries.Select(e => e.Message).Distinct().Count());
        Assert.All(entries.Where(e => e.Type == LogType.Error), e => Assert.NotEmpty(e.StackTrace));
    }

    [Fact]
    public void Capture_sees_its_own_flow_and_a_global_capture_sees_every_thread()
    {
        using var global = LogCapture.StartGlobal();
        using var local = LogCapture.Start();
        var tag = Guid.NewGuid().ToString("N");
        Log.Info("本线 " + tag);
        // A new thread normally inherits the execution context, and the local capture would then
        // see its message as well. Join keeps the wait on this thread, where the suppressed flow
        // must also be restored.
        using (ExecutionContext.SuppressFlow())
        {
            var other = new Thread(() => Log.Info("别处 " + tag));
            other.Start();
            other.Join();
        }

        Assert.True(local.Contains("本线 " + tag));
        Assert.False(local.Contains("别处 " + tag));
        // Looks for tagged messages instead of counting entries, since a global capture may also
        // pick up what other tests log.
        Assert.True(global.Contains("本线 " + tag));
        Assert.True(global.Contains("别处 " + tag));
    }

    [Fact]
    public void Nested_captures_both_collect_and_a_disposed_one_stops()
    {
        using var outer = LogCapture.Start();
        using (var inner = LogCapture.Start())
        {
            Log.Warning("里面");
            Assert.Single(inner.Entries);
        }
        Log.Warning("外面");
        // The inner capture neither hid the first message from the outer one nor took the outer
        // one with it when disposed.
        Assert.Equal(["里面", "外面"], outer.Entries.Select(e => e.Message));
    }
}
