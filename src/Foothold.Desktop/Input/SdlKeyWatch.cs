using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Foothold.Desktop.Platform;
using Foothold.Engine.Logging;

namespace Foothold.Desktop.Input;

/// <summary>
/// Hears every key press and release the moment SDL queues it, so that a tap shorter than a frame reaches the
/// game even though the window layer only tells which keys are down once per frame.
/// </summary>
internal static unsafe class SdlKeyWatch
{
    private const uint KeyDown = 0x300, KeyUp = 0x301;

    // SDL_KeyboardEvent: type, timestamp, windowID (4 bytes each), state, repeat, padding (1 byte each),
    // then SDL_Keysym: scancode, sym (4 bytes each).
    private const int RepeatOffset = 13, SymOffset = 20;

    private static KeyTapRecorder? s_recorder;

    /// <summary>True when the watch is installed; false leaves the recorder to the polled state.</summary>
    public static bool Install(KeyTapRecorder recorder)
    {
        if (s_recorder != null) { s_recorder = recorder; return true; }
        s_recorder = recorder;
        if (SdlLibrary.AddEventWatch(&OnEvent)) return true;
        s_recorder = null;
        Log.Info("无法监听键盘事件，改为每帧读取按键状态");
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, byte* e)
    {
        uint type = *(uint*)e;
        // A held key's repeats are not new presses.
        if ((type == KeyDown && e[RepeatOffset] == 0) || type == KeyUp)
            s_recorder?.Record(SdlKeycodes.ToKeys(*(int*)(e + SymOffset)), type == KeyDown);
        return 1;
    }
}
