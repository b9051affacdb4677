/*
 * Turns raylib's input state into calls on the game's InputState, once per frame before the game's
 * step. Report replays the mouse changes, then typed text and keys, and last releases everything
 * if the window has just lost focus. _isTouching and _held remember what the game was told, so
 * that a release is passed on only after a press.
 */
namespace Brimlet.Desktop;

/// <summary>Reports the mouse as a finger, and the keyboard, to the game.</summary>
internal sealed class InputGatherer
{
    /// <summary>
    /// Pairs keys by equal names, so a Key whose name raylib lacks throws when this is initialised;
    /// _held shares these indices.
    /// </summary>
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private readonly MouseButtons _buttons = new();
    private readonly bool[] _held = new bool[Keys.Length];
    private bool _isTouching;
    private bool _wasFocused;

    /// <inheritdoc cref="MouseButtons.Listen"/>
    public void Listen() => _buttons.Listen();

    public void Report(InputState input)
    {
        ReportMouse(input);
        ReportKeys(input);

        // The release of whatever is held now would go to another window.
        bool isFocused = Raylib.IsWindowFocused();
        if (_wasFocused && !isFocused) ReleaseAll(input);
        _wasFocused = isFocused;
    }

    private static bool IsCommandHeld() =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);

    /// <summary>
    /// The mouse counts from the top and a Surface from the bottom, so y is flipped: 0 in a window
    /// 960 high becomes 960.
    /// </summary>
    private static Vector2 OnCanvas(Vector2 mouse) => Surface.Letterboxed(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
        .ToCanvas(mouse with { Y = Raylib.GetScreenHeight() - mouse.Y });

    private void ReportMouse(InputState input)
    {
        _buttons.Poll();
        while (_buttons.Changes.TryDequeue(out var change))
        {
            input.MovePointer(OnCanvas(change.Position));
            // Presses on the bars do not start a touch, but a release counts wherever it happens.
            if (change.Button == MouseButton.Left) Touch(input, change.IsDown && Screen.Bounds.Contains(input.Pointer));
            else if (change is { Button: MouseButton.Right, IsDown: true }) input.PressSecondary();
        }

        // Comes after the queued changes, which may have left the pointer where an earlier click
        // was.
        input.MovePointer(OnCanvas(Raylib.GetMousePosition()));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) input.TurnWheel(notches);
    }

    private void ReportKeys(InputState input)
    {
        while (Raylib.GetCharPressed() is > 0 and var code) input.Type(char.ConvertFromUtf32(code));

        // The queue of presses also holds those that were over before the frame was.
        var commanded = IsCommandHeld();
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // Control tapped together with V may be up already, yet it stands before V in the
            // queue, so the paste still works.
            commanded |= pressed is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            if (pressed == KeyboardKey.V && commanded && Raylib.GetClipboardText_() is { Length: > 0 } text) input.Type(text);
            for (var i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].Native == pressed) Press(input, i);
            }
        }

        for (var i = 0; i < Keys.Length; i++)
        {
            // A key tapped within the frame was pressed above and is released here, so the game
            // gets both.
            if (!Raylib.IsKeyDown(Keys[i].Native)) Release(input, i);
            else if (Raylib.IsKeyPressedRepeat(Keys[i].Native)) Press(input, i);
        }
    }

    private void ReleaseAll(InputState input)
    {
        Touch(input, false);
        for (var i = 0; i < Keys.Length; i++) Release(input, i);
    }

    private void Touch(InputState input, bool isDown)
    {
        if (isDown == _isTouching) return;
        _isTouching = isDown;
        if (isDown) input.PressPointer();
        else input.ReleasePointer();
    }

    private void Press(InputState input, int index)
    {
        _held[index] = true;
        input.PressKey(Keys[index].Key);
    }

    private void Release(InputState input, int index)
    {
        if (_held[index]) input.ReleaseKey(Keys[index].Key);
        _held[index] = false;
    }
}
