using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Every press and release of a mouse button, in order and with its place in the window.</summary>
/// <remarks>
/// Raylib keeps only a button's latest state, which loses a tap that is shorter than a frame. Under X11 this therefore
/// reads the events as they come off the wire; elsewhere it has to poll.
/// </remarks>
internal sealed unsafe class MouseButtons
{
    private const string OpenGl = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private Decoder? _listener;

    private delegate int Decoder(nint display, nint decoded, byte* wire);

    public Queue<(MouseButton Button, bool IsDown, Vector2 Position)> Changes { get; } = [];

    /// <summary>Starts reading the events, on the thread that opened the window: the display is that thread's.</summary>
    public void Listen()
    {
        if (_listener is not null || !NativeLibrary.TryLoad(OpenGl, out _)) return;
        if (glXGetCurrentDisplay() is not (not 0 and var display)) return;

        // Xlib has one decoder for all core events, and hands it back when it is replaced.
        nint decoder = 0;
        _listener = (source, decoded, wire) =>
        {
            Hear(wire);
            return ((delegate* unmanaged<nint, nint, byte*, int>)decoder)(source, decoded, wire);
        };
        decoder = XESetWireToEvent(display, ButtonPress, _listener);
        XESetWireToEvent(display, ButtonRelease, _listener);
    }

    public void Poll()
    {
        if (_listener is not null) return;
        for (var button = MouseButton.Left; button <= MouseButton.Right; button++)
        {
            if (Raylib.IsMouseButtonPressed(button)) Changes.Enqueue((button, true, Raylib.GetMousePosition()));
            if (Raylib.IsMouseButtonReleased(button)) Changes.Enqueue((button, false, Raylib.GetMousePosition()));
        }
    }

    [DllImport(OpenGl)]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern nint XESetWireToEvent(nint display, int eventType, Decoder decoder);

    private void Hear(byte* wire)
    {
        var (type, button, position) = (wire[0] & 0x7f, wire[1], new Vector2(*(short*)(wire + 24), *(short*)(wire + 26)));
        if (button is 1 or 3)
            Changes.Enqueue((button == 1 ? MouseButton.Left : MouseButton.Right, type == ButtonPress, position));
    }
}
