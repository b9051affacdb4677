using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Keeps the native libraries quiet, and ends the process cleanly when no window can be opened.</summary>
internal static unsafe class NativeLog
{
    /// <summary>The two codes mean that OpenGL is missing, and that it is too old.</summary>
    private static readonly string[] NoGraphics = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Failed to initialize"];

    /// <summary>
    /// What the process does instead of its window when none can be opened, given the reason, before it ends with the
    /// status that this returns. By default it tells the reason.
    /// </summary>
    public static Func<string, int> WithoutWindow { get; set; } = reason =>
    {
        Console.Error.WriteLine($"Brimlet cannot open its window: {reason}.");
        return 1;
    };

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    /// <summary>On a machine without a sound card, ALSA would fill standard error with its search for one.</summary>
    public static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler =
            (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    /// <summary>
    /// Raylib only warns of a missing display or driver, then crashes before it returns: no exception can help.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason = line.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal) ? "there is no display"
            : NoGraphics.Any(line.StartsWith) ? "the display does not offer OpenGL 3.3" : null;
        if (reason is not null) Environment.Exit(WithoutWindow(reason));
    }
}
