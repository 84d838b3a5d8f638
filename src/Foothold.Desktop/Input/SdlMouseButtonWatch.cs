using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Foothold.Desktop.Platform;
using Foothold.Engine.Input;
using Foothold.Engine.Logging;

namespace Foothold.Desktop.Input;

/// <summary>
/// Hears every left-button press and release the moment SDL queues it, so that a click shorter than a frame
/// reaches the game even though the window layer only tells the button's state once per frame.
/// </summary>
internal static unsafe class SdlMouseButtonWatch
{
    private const uint MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
    private const int ButtonOffset = 16, XOffset = 20, YOffset = 24;

    private static PointerButtonRecorder? s_recorder;

    /// <summary>True when the watch is installed; false leaves the recorder to the polled state.</summary>
    public static bool Install(PointerButtonRecorder recorder)
    {
        if (s_recorder != null) { s_recorder = recorder; return true; }
        s_recorder = recorder;
        if (SdlLibrary.AddEventWatch(&OnEvent)) return true;
        s_recorder = null;
        Log.Info("无法监听鼠标按键事件，改为每帧读取按键状态");
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, byte* e)
    {
        uint type = *(uint*)e;
        if ((type == MouseButtonDown || type == MouseButtonUp) && e[ButtonOffset] == LeftButton)
            s_recorder?.Record(type == MouseButtonDown, *(int*)(e + XOffset), *(int*)(e + YOffset));
        return 1;
    }
}
