using System.Runtime.InteropServices;

namespace Foothold.Desktop.Platform;

/// <summary>The SDL2 library that the window layer ships and has already loaded, found by its platform file name.</summary>
internal static unsafe class SdlLibrary
{
    private static IntPtr s_handle;

    /// <summary>The address of an SDL function, or zero when SDL or the function cannot be found.</summary>
    public static IntPtr Export(string name)
    {
        if (s_handle == IntPtr.Zero) s_handle = Load();
        return s_handle != IntPtr.Zero && NativeLibrary.TryGetExport(s_handle, name, out IntPtr address) ? address : IntPtr.Zero;
    }

    /// <summary>
    /// Has SDL call <paramref name="watch"/> with every event the moment it is queued (before the window layer
    /// polls it); false when SDL cannot be reached.
    /// </summary>
    public static bool AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> watch)
    {
        IntPtr add = Export("SDL_AddEventWatch");
        if (add == IntPtr.Zero) return false;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, byte*, int>, IntPtr, void>)add)(watch, IntPtr.Zero);
        return true;
    }

    private static IntPtr Load()
    {
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        var assembly = typeof(SdlLibrary).Assembly;
        foreach (string file in names)
        {
            if (NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, file), out var handle)) return handle;
            if (NativeLibrary.TryLoad(file, assembly, null, out handle)) return handle;
        }
        return IntPtr.Zero;
    }
}
