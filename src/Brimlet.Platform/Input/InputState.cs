namespace Brimlet.Platform.Input;

/// <summary>The keys that the platform knows.</summary>
public enum Key
{
    Left, Right, Up, Down, W, A, S, D, Space, Enter, Backspace, Delete, Home, End,
}

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    PointerDown, PointerMove, PointerUp, SecondaryDown, Wheel, KeyDown, KeyUp, Text,
}

/// <summary>One thing that the player did, with the pointer's place on the canvas at that moment.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position, Key Key = default, float Notches = 0, string Text = "");

/// <summary>The host reports input here between frames; the game reads it during the next one.</summary>
public sealed class InputState
{
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private List<InputEvent> _reported = [];
    private List<InputEvent> _events = [];

    internal InputState() { }

    /// <summary>The pointer's place on the canvas, whose origin is its centre, with y up.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Everything that happened since the previous frame, in order.</summary>
    public IReadOnlyList<InputEvent> Events => _events;

    public float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    public float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    public bool IsHeld(Key key) => _held[(int)key];

    public void MovePointer(Vector2 position)
    {
        if (position == Pointer) return;
        Pointer = position;
        _reported.Add(new InputEvent(InputKind.PointerMove, Pointer));
    }

    public void PressPointer() => _reported.Add(new InputEvent(InputKind.PointerDown, Pointer));

    public void ReleasePointer() => _reported.Add(new InputEvent(InputKind.PointerUp, Pointer));

    public void PressSecondary() => _reported.Add(new InputEvent(InputKind.SecondaryDown, Pointer));

    /// <summary>Positive notches scroll towards the top of a list.</summary>
    public void TurnWheel(float notches) => _reported.Add(new InputEvent(InputKind.Wheel, Pointer, Notches: notches));

    /// <summary>Reports a key going down, and again each time that it repeats.</summary>
    public void PressKey(Key key) => SetKey(key, InputKind.KeyDown);

    public void ReleaseKey(Key key) => SetKey(key, InputKind.KeyUp);

    /// <summary>Reports typed or pasted text.</summary>
    public void Type(string text) => _reported.Add(new InputEvent(InputKind.Text, Pointer, Text: text));

    internal void BeginFrame()
    {
        (_events, _reported) = (_reported, _events);
        _reported.Clear();
    }

    private void SetKey(Key key, InputKind kind)
    {
        _held[(int)key] = kind == InputKind.KeyDown;
        _reported.Add(new InputEvent(kind, Pointer, key));
    }

    private float Axis(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1 : 0;
}
