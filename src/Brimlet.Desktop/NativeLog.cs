using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Keeps Raylib quiet, and ends the process cleanly when it cannot open a window.</summary>
internal static unsafe class NativeLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    /// <summary>Raylib only warns of a missing display or graphics driver, then crashes before it returns: no exception can help.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var line = MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)format);
        if (!line.StartsWith("GLFW: Failed to initialize"u8)) return;
        Console.Error.WriteLine(line.EndsWith("GLFW"u8)
            ? "Brimlet cannot open its window: there is no display."
            : "Brimlet cannot open its window: the display does not offer OpenGL 3.3.");
        Environment.Exit(1);
    }
}
