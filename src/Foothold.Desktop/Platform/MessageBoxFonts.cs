using System.Runtime.InteropServices;

namespace Foothold.Desktop.Platform;

/// <summary>
/// Whether SDL's message box can draw Chinese here. Windows and macOS draw it with the system's own dialog; on
/// Linux SDL draws the box itself with the X server's core fonts, and an X server without a Unicode core
/// font turns every Chinese line into stray Latin letters, so the box then says it in English only.
/// </summary>
internal static unsafe class MessageBoxFonts
{
    public static bool CanDrawChinese()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11)) return true; // not our box to judge
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out IntPtr open)
                || !NativeLibrary.TryGetExport(x11, "XListFonts", out IntPtr list)
                || !NativeLibrary.TryGetExport(x11, "XFreeFontNames", out IntPtr free)
                || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out IntPtr close))
                return true;
            IntPtr display = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)open)(IntPtr.Zero);
            if (display == IntPtr.Zero) return true;
            IntPtr pattern = Marshal.StringToCoTaskMemUTF8("-*-*-*-*-*-*-*-*-*-*-*-*-iso10646-1");
            try
            {
                int count = 0;
                IntPtr names = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int*, IntPtr>)list)(display, pattern, 1, &count);
                if (names != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, int>)free)(names);
                return count > 0;
            }
            finally
            {
                Marshal.FreeCoTaskMem(pattern);
                ((delegate* unmanaged[Cdecl]<IntPtr, int>)close)(display);
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
