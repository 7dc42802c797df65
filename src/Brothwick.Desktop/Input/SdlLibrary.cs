using System.Reflection;
using System.Runtime.InteropServices;

namespace Brothwick.Desktop.Input;

/// <summary>
/// The few calls into the SDL library that the window framework does not offer. They go to the
/// very library the framework loaded (its handle, where it can be had), so that an event watch
/// sees the framework's own events.
/// </summary>
internal static class SdlLibrary
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void WatchCall(IntPtr filter, IntPtr userData);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr DriverCall();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int TextCall(IntPtr utf8Text);

    private static readonly string[] FileNames = { "libSDL2-2.0.so.0", "libSDL2-2.0.so", "libSDL2.so", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.dylib" };

    private static IntPtr _handle;

    public static void AddEventWatch(EventFilter filter) =>
        Call<WatchCall>("SDL_AddEventWatch")(Marshal.GetFunctionPointerForDelegate(filter), IntPtr.Zero);

    public static void DeleteEventWatch(EventFilter filter) =>
        Call<WatchCall>("SDL_DelEventWatch")(Marshal.GetFunctionPointerForDelegate(filter), IntPtr.Zero);

    /// <summary>The name of the video driver SDL runs on ("x11", "wayland", "offscreen", …), or null.</summary>
    public static string? CurrentVideoDriver() => Marshal.PtrToStringUTF8(Call<DriverCall>("SDL_GetCurrentVideoDriver")());

    /// <summary>Puts a text on the system clipboard; false when SDL refuses it.</summary>
    public static bool SetClipboardText(string text)
    {
        var utf8 = Marshal.StringToCoTaskMemUTF8(text);
        try
        {
            return Call<TextCall>("SDL_SetClipboardText")(utf8) == 0;
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8);
        }
    }

    private static T Call<T>(string name)
        where T : Delegate => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(Handle(), name));

    private static IntPtr Handle()
    {
        if (_handle != IntPtr.Zero)
            return _handle;
        var framework = typeof(Microsoft.Xna.Framework.Game).Assembly;
        if (framework.GetType("Sdl")?.GetField("NativeLibrary", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(null) is IntPtr loaded && loaded != IntPtr.Zero)
            return _handle = loaded;
        foreach (var file in Candidates())
            if (NativeLibrary.TryLoad(file, out var handle))
                return _handle = handle;
        throw new DllNotFoundException("the SDL library was not found beside the program");
    }

    private static IEnumerable<string> Candidates()
    {
        var baseDir = AppContext.BaseDirectory;
        var native = Path.Combine(baseDir, "runtimes", RuntimeInformation.RuntimeIdentifier, "native");
        foreach (var name in FileNames)
        {
            yield return Path.Combine(native, name);
            yield return Path.Combine(baseDir, name);
        }
        foreach (var name in FileNames)
            yield return name;
    }
}
