using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Every press and release of a mouse button, in order and with its place in the window.</summary>
/// <remarks>
/// Raylib keeps only a button's latest state, which loses a tap that is shorter than a frame. Under X11 this therefore
/// reads the events as they come off the wire; elsewhere it has to poll.
/// </remarks>
internal sealed unsafe class MouseButtons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    /// <summary>The window's buttons: a process has one window, and Xlib's decoder knows no object.</summary>
    private static MouseButtons? _listening;

    /// <summary>Xlib's own decoder, which it hands back when it is replaced.</summary>
    private static delegate* unmanaged[Cdecl]<nint, nint, byte*, int> _decoder;

    private readonly delegate* unmanaged[Cdecl]<nint> _currentDisplay;
    private readonly delegate* unmanaged[Cdecl]<nint, int, delegate* unmanaged[Cdecl]<nint, nint, byte*, int>, nint> _setDecoder;

    /// <summary>Finds Xlib's functions; this needs no window yet, and takes a while.</summary>
    public MouseButtons()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var openGl) || !NativeLibrary.TryLoad("libX11.so.6", out var xlib)) return;
        if (!NativeLibrary.TryGetExport(openGl, "glXGetCurrentDisplay", out var currentDisplay)) return;
        if (!NativeLibrary.TryGetExport(xlib, "XESetWireToEvent", out var setDecoder)) return;
        _currentDisplay = (delegate* unmanaged[Cdecl]<nint>)currentDisplay;
        _setDecoder = (delegate* unmanaged[Cdecl]<nint, int, delegate* unmanaged[Cdecl]<nint, nint, byte*, int>, nint>)setDecoder;
    }

    public Queue<(MouseButton Button, bool IsDown, Vector2 Position)> Changes { get; } = [];

    /// <summary>Starts reading the events, on the thread that opened the window: the display is that thread's.</summary>
    public void Listen()
    {
        if (_listening == this || _setDecoder is null || _currentDisplay() is not (not 0 and var display)) return;

        // Xlib has one decoder for all core events. A window opened after another has a display of its own.
        _listening = this;
        _decoder = (delegate* unmanaged[Cdecl]<nint, nint, byte*, int>)_setDecoder(display, ButtonPress, &Decode);
        _setDecoder(display, ButtonRelease, &Decode);
    }

    public void Poll()
    {
        if (_listening == this) return;
        for (var button = MouseButton.Left; button <= MouseButton.Right; button++)
        {
            if (Raylib.IsMouseButtonPressed(button)) Changes.Enqueue((button, true, Raylib.GetMousePosition()));
            if (Raylib.IsMouseButtonReleased(button)) Changes.Enqueue((button, false, Raylib.GetMousePosition()));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Decode(nint display, nint decoded, byte* wire)
    {
        _listening?.Hear(wire);
        return _decoder(display, decoded, wire);
    }

    private void Hear(byte* wire)
    {
        var (type, button, position) = (wire[0] & 0x7f, wire[1], new Vector2(*(short*)(wire + 24), *(short*)(wire + 26)));
        if (button is 1 or 3)
            Changes.Enqueue((button == 1 ? MouseButton.Left : MouseButton.Right, type == ButtonPress, position));
    }
}
