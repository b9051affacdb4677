namespace Brimlet.Platform.Ui;

/// <summary>Picks a value between two ends by dragging a handle along a track.</summary>
public sealed class Slider : Widget
{
    private readonly Image _fill;
    private readonly Widget _handle;

    /// <param name="fill">A bar within the track, which is filled up to the handle.</param>
    public Slider(Widget track, Image fill, Widget handle)
    {
        (_fill, _handle, TakesPresses) = (fill, handle, true);
        this.With(track, handle);
    }

    /// <summary>Raised only when the value really changes.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == value) return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    private float Travel => Size.X - _handle.Size.X;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        Value = Value;
    }

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point) =>
        Value = float.Lerp(Min, Max, Math.Clamp(ToLocal(point).X / Travel + 0.5f, 0, 1));

    protected override void Paint(in Painter painter, Rect area)
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 1;
        _handle.X = (share - 0.5f) * Travel;
        _fill.FillAmount = 0.5f + _handle.X / _fill.Size.X;
    }
}
