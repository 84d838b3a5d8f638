using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Foothold.Desktop.Audio;

/// <summary>
/// On Linux the sound library tries ALSA while it looks for a device, and ALSA prints a screenful of
/// "cannot find card" lines on machines without one. Those lines say nothing the game's own single
/// "sound is off" notice does not, so ALSA's error printer is replaced by one that prints nothing before
/// the sound library loads it. Where ALSA is not installed there is nothing to quieten.
/// </summary>
public static unsafe class QuietAudioStart
{
    private static IntPtr s_library;

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || s_library != IntPtr.Zero) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out s_library)) return;
        if (!NativeLibrary.TryGetExport(s_library, "snd_lib_error_set_handler", out IntPtr setHandler)) return;
        // The library stays loaded for the life of the process, so the sound library shares this instance.
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler;
        set(&Silent);
    }

    // ALSA's handler is variadic; the named arguments arrive as usual and the rest are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Silent(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
