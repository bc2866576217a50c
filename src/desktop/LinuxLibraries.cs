using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace GlitterGrill.Desktop;

/// <summary>Settings for the system libraries of Linux. Each is skipped where its library is missing.</summary>
public static unsafe class LinuxLibraries
{
    /// <summary>Blocks the size of a picture go straight back to the system; those that a frame reuses do not.</summary>
    private static readonly (string Name, int Option, int Value)[] AllocatorOptions =
        [("M_MMAP_THRESHOLD", -3, 128 * 1024), ("M_TRIM_THRESHOLD", -1, 16 * 1024 * 1024), ("M_ARENA_MAX", -8, 2)];

    private static delegate* unmanaged[Cdecl]<nuint, int> trim;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Skipped where the C library's allocator has no such settings.
        trim = (delegate* unmanaged[Cdecl]<nuint, int>)CLibrary.Export("malloc_trim");

        // Left to itself, the allocator keeps the memory of freed pictures, and the game grows with every scene.
        if (CLibrary.Export("mallopt") is not 0 and var setOption)
        {
            foreach (var (_, option, value) in AllocatorOptions)
            {
                ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(option, value);
            }
        }

        // Without a sound card this library prints a page of complaints; the game says it in one line.
        if (Export("libasound.so.2", "snd_lib_error_set_handler") is not 0 and var setHandler)
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        // Looking for a Wayland display outside a desktop login prints an error of its own.
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        }
    }

    /// <summary>How often freed memory has been handed back, and how long that took in all.</summary>
    public static (int Times, TimeSpan Took) HandedBack { get; private set; }

    /// <summary>
    /// Hands the memory of freed pictures back to the system. The allocator keeps it for reuse, scattered among blocks
    /// still in use, so that without this the game grows a little with every scene. It holds the allocator while it runs,
    /// and any thread that allocates meanwhile waits.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        if (trim is not null)
        {
            var began = Stopwatch.GetTimestamp();
            _ = trim(0);
            HandedBack = (HandedBack.Times + 1, HandedBack.Took + Stopwatch.GetElapsedTime(began));
        }
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
