using System.Runtime.InteropServices;

namespace Foothold.Desktop.Platform;

/// <summary>Which display a window is on and how often that display refreshes, through SDL itself.</summary>
internal static unsafe class SdlDisplay
{
    private static readonly IntPtr s_windowDisplay = SdlLibrary.Export("SDL_GetWindowDisplayIndex");
    private static readonly IntPtr s_currentMode = SdlLibrary.Export("SDL_GetCurrentDisplayMode");
    private static readonly IntPtr s_desktopMode = SdlLibrary.Export("SDL_GetDesktopDisplayMode");

    [StructLayout(LayoutKind.Sequential)]
    private struct DisplayModeRecord
    {
        public uint Format;
        public int Width, Height, RefreshRate;
        public IntPtr DriverData;
    }

    /// <summary>The index of the display the window is on, or 0 when SDL cannot say.</summary>
    public static int DisplayOf(IntPtr window)
    {
        if (window == IntPtr.Zero || s_windowDisplay == IntPtr.Zero) return 0;
        int index = ((delegate* unmanaged[Cdecl]<IntPtr, int>)s_windowDisplay)(window);
        return index < 0 ? 0 : index;
    }

    /// <summary>The display's refresh in Hz as SDL reports it; 0 when unknown.</summary>
    public static int RefreshRate(int display)
    {
        DisplayModeRecord mode = default;
        if (s_currentMode != IntPtr.Zero && ((delegate* unmanaged[Cdecl]<int, DisplayModeRecord*, int>)s_currentMode)(display, &mode) == 0
            && mode.RefreshRate > 0)
            return mode.RefreshRate;
        mode = default;
        if (s_desktopMode != IntPtr.Zero && ((delegate* unmanaged[Cdecl]<int, DisplayModeRecord*, int>)s_desktopMode)(display, &mode) == 0)
            return mode.RefreshRate;
        return 0;
    }
}
