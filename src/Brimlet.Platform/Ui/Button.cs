namespace Brimlet.Platform.Ui;

/// <summary>A picture that sinks under a press and runs its listeners, in order, when the press ends on it.</summary>
public class Button : Image
{
    private const float SinkSeconds = 0.06f;

    private bool _isHeld;
    private double _changedAt = double.MinValue;

    public Button(Sprite? sprite = null) : base(sprite) => TakesPresses = true;

    public event Action? Clicked;

    /// <summary>Shown in place of the picture while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; init; }

    /// <summary>The scale to which it sinks.</summary>
    public float PressedScale { get; init; } = 0.94f;

    protected override float DrawnScale
    {
        get
        {
            var share = (float)Math.Min(1, (Time.RealNow - _changedAt) / SinkSeconds);
            return float.Lerp(1, PressedScale, _isHeld ? share : 1 - share);
        }
    }

    /// <summary>Replaces all listeners; those that are null are skipped.</summary>
    public void Bind(params ReadOnlySpan<Action?> listeners)
    {
        Clicked = null;
        foreach (var listener in listeners) Clicked += listener;
    }

    /// <summary>Runs the listeners as a tap would.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnPress(Vector2 point) => (_isHeld, _changedAt) = (true, Time.RealNow);

    protected internal override void OnRelease(bool tapped)
    {
        (_isHeld, _changedAt) = (false, Time.RealNow);
        if (tapped) Click();
    }

    protected override void Paint(in Painter painter, Rect area) =>
        Paint(painter, area, Interactable ? Sprite : DisabledSprite ?? Sprite);
}

/// <summary>An unseen area that reports the pointer's place on the canvas from a press to its release.</summary>
public sealed class PointerArea : Widget
{
    public PointerArea() => TakesPresses = true;

    public event Action<Vector2>? Pressed;
    public event Action<Vector2>? Dragged;
    public event Action? Released;

    protected internal override void OnPress(Vector2 point) => Pressed?.Invoke(point);

    protected internal override void OnDrag(Vector2 point) => Dragged?.Invoke(point);

    protected internal override void OnRelease(bool tapped) => Released?.Invoke();
}
