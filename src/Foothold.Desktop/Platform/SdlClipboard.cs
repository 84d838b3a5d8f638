/*
 * Passes clipboard reads and writes to SDL and keeps a copy of each written text in a
 * MemoryClipboard. The static constructor registers Resolve before the first native call, so the
 * imports find SDL under its platform file name. When the library or an entry point cannot be
 * loaded, Fail sets _broken, and from then on that instance uses only its own copy.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Foothold.Engine.Logging;
using Foothold.Engine.Services;

namespace Foothold.Desktop.Platform;

/// <summary>
/// The system clipboard through the SDL2 library that ships with the window layer. If SDL
/// cannot be called the game keeps a clipboard of its own and says so once.
/// </summary>
public sealed partial class SdlClipboard : IClipboard
{
    private const string Library = "SDL2";
    private readonly MemoryClipboard _fallback = new();
    private bool _broken;

    static SdlClipboard()
    {
        // The runtime accepts one resolver per assembly and throws on a second, so any other
        // import here that needs one must go through Resolve.
        NativeLibrary.SetDllImportResolver(typeof(SdlClipboard).Assembly, Resolve);
    }

    public string GetText()
    {
        if (_broken) return _fallback.GetText();
        try
        {
            IntPtr text = SDL_GetClipboardText();
            if (text == IntPtr.Zero) return "";
            // SDL allocated this buffer, so it goes back through SDL_free even if the conversion
            // throws.
            try { return Marshal.PtrToStringUTF8(text) ?? ""; }
            finally { SDL_free(text); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Fail(e);
            return _fallback.GetText();
        }
    }

    public void SetText(string text)
    {
        // Stored before SDL is tried, so if this very call breaks the link, GetText still returns
        // the text.
        _fallback.SetText(text);
        if (_broken) return;
        try
        {
            if (SDL_SetClipboardText(text ?? "") != 0) Log.Warning("无法写入系统剪贴板");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Fail(e);
        }
    }

    private void Fail(Exception e)
    {
        _broken = true;
        Log.Warning($"无法使用系统剪贴板，改用游戏内剪贴板（{e.Message}）");
    }

    // SDL is shipped under its platform file name, not under "SDL2".
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        // Zero hands other library names back to the runtime's default search.
        if (name != Library) return IntPtr.Zero;
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (string file in names)
        {
            if (NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, file), out var handle)) return handle;
            if (NativeLibrary.TryLoad(file, assembly, path, out handle)) return handle;
        }
        return IntPtr.Zero;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    private static partial IntPtr SDL_GetClipboardText();

    [LibraryImport(Library)]
    private static partial void SDL_free(IntPtr memory);
}
