using System.Diagnostics;

namespace Foothold.Desktop.Hosting;

/// <summary>When the process started, for the start-up figure printed with the first frame.</summary>
internal static class StartupClock
{
    public static readonly long ProcessStartMs =
        Environment.TickCount64 - (long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}
