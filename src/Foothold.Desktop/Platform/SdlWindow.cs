namespace Foothold.Desktop.Platform;

/// <summary>The size the SDL window really has on screen, and a way to move and size it, through SDL itself.</summary>
internal static unsafe class SdlWindow
{
    private static readonly IntPtr s_getSize = SdlLibrary.Export("SDL_GetWindowSize");
    private static readonly IntPtr s_setSize = SdlLibrary.Export("SDL_SetWindowSize");
    private static readonly IntPtr s_setPosition = SdlLibrary.Export("SDL_SetWindowPosition");

    public static bool TryGetSize(IntPtr window, out int width, out int height)
    {
        width = height = 0;
        if (window == IntPtr.Zero || s_getSize == IntPtr.Zero) return false;
        int w, h;
        ((delegate* unmanaged[Cdecl]<IntPtr, int*, int*, void>)s_getSize)(window, &w, &h);
        (width, height) = (w, h);
        return true;
    }

    /// <summary>Puts the window at the screen's corner at the given size (what a window manager would do for fullscreen).</summary>
    public static void Cover(IntPtr window, int width, int height)
    {
        if (window == IntPtr.Zero || s_setSize == IntPtr.Zero || s_setPosition == IntPtr.Zero) return;
        ((delegate* unmanaged[Cdecl]<IntPtr, int, int, void>)s_setPosition)(window, 0, 0);
        ((delegate* unmanaged[Cdecl]<IntPtr, int, int, void>)s_setSize)(window, width, height);
    }
}
