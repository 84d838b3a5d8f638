using System.Runtime.InteropServices;

namespace Foothold.Desktop.Platform;

/// <summary>A native error box through SDL, which can show one before (or without) the window.</summary>
internal static unsafe class SdlMessageBox
{
    private const uint ErrorFlag = 0x10;

    /// <summary>Shows the box and waits for OK; false when SDL could not show it.</summary>
    public static bool ShowError(string title, string message)
    {
        IntPtr show = SdlLibrary.Export("SDL_ShowSimpleMessageBox");
        if (show == IntPtr.Zero) return false;
        IntPtr titleText = Marshal.StringToCoTaskMemUTF8(title), messageText = Marshal.StringToCoTaskMemUTF8(message);
        try
        {
            return ((delegate* unmanaged[Cdecl]<uint, IntPtr, IntPtr, IntPtr, int>)show)(ErrorFlag, titleText, messageText, IntPtr.Zero) == 0;
        }
        finally
        {
            Marshal.FreeCoTaskMem(titleText);
            Marshal.FreeCoTaskMem(messageText);
        }
    }
}
