namespace Brimlet.Harness;

// Everything here goes through the pointer and the keys, so only what a player could reach can be pressed.
public sealed partial class GameHost
{
    /// <summary>Every widget that is shown, those of the topmost canvas first.</summary>
    public IEnumerable<Widget> Widgets =>
        Engine.Ui.Canvases.Reverse().SelectMany(canvas => canvas.Root.Tree()).Where(widget => widget.IsShown);

    public IEnumerable<string> Texts => Widgets.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>The buttons that are within reach.</summary>
    public IEnumerable<Button> Buttons => Widgets.OfType<Button>().Where(CanPress);

    /// <summary>The newest screen of a kind, unless it is on its way out.</summary>
    public T? Screen<T>() where T : class =>
        Scene.FindAll<T>().LastOrDefault(screen => screen is not SlidingPanel { IsClosing: true });

    /// <summary>Plays until a screen of a kind is there and has had the time to come to rest.</summary>
    public T WaitFor<T>(float seconds = 30) where T : class
    {
        RunUntil(() => Screen<T>() is not null, seconds, typeof(T).Name);
        Run(0.7f);
        return Screen<T>() ?? throw new TimeoutException($"{typeof(T).Name} closed by itself.");
    }

    /// <summary>Whether a press on the middle of a widget would reach it now.</summary>
    public bool CanPress(Widget widget) =>
        widget.IsOperable && Platform.Rendering.Screen.Bounds.Contains(widget.Bounds.Center)
            && Engine.Ui.WidgetAt(widget.Bounds.Center) == widget;

    /// <summary>The topmost button within reach that has this name, or this text on it.</summary>
    public Button? FindButton(string nameOrText) => Buttons.FirstOrDefault(button =>
        button.Tree().Any(part => part.IsShown && (part.Name == nameOrText || (part as Label)?.Text == nameOrText)));

    /// <summary>Waits for a button to be within reach, and taps it.</summary>
    public void Tap(string nameOrText)
    {
        RunUntil(() => FindButton(nameOrText) is not null, what: $"a button \"{nameOrText}\"");
        Tap(FindButton(nameOrText)!);
    }

    /// <summary>Scrolls to a widget if it lies in a list, waits for it to be within reach, and taps it.</summary>
    public void Tap(Widget widget)
    {
        RunUntil(what: $"{widget.GetType().Name} {widget.Name}", condition: () =>
        {
            for (var around = widget.Parent; around is not null && !CanPress(widget); around = around.Parent)
                (around as ScrollList)?.Reveal(widget);
            return CanPress(widget);
        });
        Tap(widget.Bounds.Center);
    }

    public void Tap(Vector2 point)
    {
        Engine.Input.MovePointer(point);
        Engine.Input.PressPointer();
        Engine.Input.ReleasePointer();
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Engine.Input.MovePointer(from);
        Engine.Input.PressPointer();
        for (var frame = 1; frame <= frames; frame++)
        {
            Engine.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Frame();
        }

        Engine.Input.ReleasePointer();
        Frame();
    }

    /// <summary>Holds keys down for a time; for one frame, if no time is given.</summary>
    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Engine.Input.PressKey);
        Run(MathF.Max(seconds, 1 / Options.FrameRate));
        Array.ForEach(keys, Engine.Input.ReleaseKey);
    }

    public void Press(Key key) => Hold(0, key);

    /// <summary>Types into the field that has the keys, once that is within reach.</summary>
    public void Type(string text)
    {
        RunUntil(() => Engine.Ui.Focused is { } field && CanPress(field));
        Engine.Input.Type(text);
        Frame();
    }
}
