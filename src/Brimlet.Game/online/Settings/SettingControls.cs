namespace Brimlet.Game.Online;

/// <summary>A row of levels, counted from 1, with a marker that glides to the chosen one.</summary>
/// <remarks>Only the graphics marker glides on while the game is paused; the other controls wait for time to run.</remarks>
internal sealed class LevelPicker : Image
{
    private const float Length = 420;

    private readonly Image _marker;
    private readonly (Button Button, Label Text, Image Tick)[] _levels;
    private readonly bool _ticksChoice;
    private readonly bool _inRealTime;

    /// <param name="ticksChoice">Whether the chosen level shows a tick in place of its text.</param>
    /// <param name="inRealTime">Whether the marker glides in real time rather than in the game's time.</param>
    public LevelPicker(string name, string[] labels, bool ticksChoice, bool inRealTime) : base("ui/pill")
    {
        Width = Length;
        Height = 96;
        (_ticksChoice, _inRealTime) = (ticksChoice, inRealTime);
        var step = Length / labels.Length;
        _marker = Add(new Image("ui/bar-blue").Sized(step - 20, 76).Named(name + " marker"));
        _levels = [.. labels.Select((label, index) =>
        {
            var (text, tick) = (Theme.Display(label, 38), Theme.Icon("icons/tick", 60).Hidden());
            return (Add(new Button { X = (index + 0.5f) * step - Length / 2 }.Sized(step, 96).With(text, tick)), text, tick);
        })];
    }

    public void Bind(Action<int> onPicked)
    {
        foreach (var (index, level) in _levels.Index()) level.Button.BindPositive(() => onPicked(index + 1));
    }

    public void Show(int level)
    {
        var chosen = _levels[level - 1].Button;
        foreach (var (button, text, tick) in _levels)
        {
            tick.Visible = _ticksChoice && button == chosen;
            text.Visible = !tick.Visible;
        }

        chosen.Scale = new Vector2(1.25f);
        chosen.TweenScale(1, Motion.MenuSpeed).AsMenuMotion();
        if (!IsShown) _marker.X = chosen.X;
        var glide = _marker.TweenX(chosen.X, Motion.MenuSpeed).Eased(Motion.EaseType);
        if (_inRealTime) glide.InRealTime();
    }
}

/// <summary>An on-off switch whose handle carries its word.</summary>
internal sealed class Switch : Button
{
    private const float Travel = 100;

    private readonly Image _bar = new Image("ui/bar-green").Filling().Inset(10);
    private readonly Label _text = Theme.Strong(size: 34);
    private readonly Image _handle = new Image("ui/card").Sized(140, 104).Padded(new Edges(0, 0, 0, 8));

    public Switch() : base(Sprite.Named("ui/pill")) => this.Sized(340, 96).With(_bar, _handle.With(_text));

    public bool IsOn { get; private set; }

    public void Show(bool isOn)
    {
        AudioManager.Instance.PlaySfx(isOn ? UIAudioType.Button_Click_Positive : UIAudioType.Button_Click_Negative);
        (IsOn, _text.Text) = (isOn, isOn ? "ON" : "OFF");
        var (x, fill) = isOn ? (Travel, 1f) : (-Travel, 0.2f);
        if (!IsShown) (_handle.X, _bar.FillAmount) = (x, fill);
        _handle.TweenX(x, Motion.MenuSpeed).Eased(Motion.EaseType);
        _bar.TweenFill(fill, Motion.MenuSpeed).Eased(Motion.EaseType);
    }
}
