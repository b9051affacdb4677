namespace Brimlet.Game.Core;

/// <summary>
/// A screen for good news: it pops up before turning rays, and unless it is pressable at once, cannot be pressed until it has.
/// </summary>
/// <param name="showTrigger">The name under which its opening clip plays.</param>
/// <param name="margin">The seconds that it waits beyond each clip before it reports.</param>
/// <param name="pressableAtOnce">Whether its buttons take presses while it is still popping up.</param>
public abstract class PoppingPanel(
    string showTrigger = "Play", string hideTrigger = "Close", float margin = 0.1f, bool pressableAtOnce = false) : PanelBase
{
    private static readonly AnimationClip ClipShow = new AnimationClip("Show", 0.5f)
        .EasedKey("Body", Channel.Scale, Ease.OutBack, 0, 1)
        .Key("Rays", Channel.Scale, 0, 1)
        .Key(AnimationClip.Whole, Channel.Alpha, (0, 0), (0.3f, 1));

    private static readonly AnimationClip ClipHide = new AnimationClip("Hide", 0.25f)
        .EasedKey("Body", Channel.Scale, Ease.InBack, 1, 0)
        .Key(AnimationClip.Whole, Channel.Alpha, 1, 1, 0);

    /// <summary>The dimmed background, for the screens that a tap anywhere closes.</summary>
    protected readonly Button buttonBackground = Theme.Dimmer().Named("CloseBG");

    private Animator _animator = null!;
    private bool _isClosing;

    protected void PopIn()
    {
        Play(showTrigger, ClipShow, () =>
        {
            if (_isClosing) return;
            Root.Locked = false;
            OnPanelOpened();
        });
        Root.Locked = !pressableAtOnce;
    }

    protected void PopOut()
    {
        if (!_isClosing) Play(hideTrigger, ClipHide, OnPanelClosed);
        _isClosing = true;
    }

    protected override Widget Frame(Widget layout)
    {
        var rays = Theme.Icon("ui/rays", 1500).Tinted(Palette.Gold.Faded(0.6f)).Named("Rays").Turning(20);
        var frame = Overlay(buttonBackground, rays, Overlay(layout).Named("Body").Filling()).Filling();
        var graph = new AnimatorGraph().On(showTrigger, ClipShow, holds: true).On(hideTrigger, ClipHide, holds: true);
        _animator = new Animator(frame, graph);
        return frame;
    }

    private void Play(string trigger, AnimationClip clip, Action then)
    {
        Root.Locked = true;
        _animator.SetTrigger(trigger);
        Tween.Delay(this, clip.Length + margin, then).InRealTime();
    }
}
