namespace Brimlet.Game.Core;

/// <summary>A pop-up screen whose body slides up over a dimmed background, and down again to close.</summary>
public abstract class SlidingPanel : PanelBase
{
    protected const float HiddenY = -2000;

    /// <summary>The dimmed background; it keeps presses from what lies behind even when nothing is bound to it.</summary>
    protected readonly Button buttonCloseBG = Theme.Dimmer().Named("CloseBG");

    /// <summary>The close button, for the layouts that have one.</summary>
    protected readonly Button buttonClose = Theme.CloseButton();

    private readonly Widget rectPanel = new Widget { Y = HiddenY, Scale = Vector2.Zero }.Filling();

    public bool IsClosing { get; private set; }

    /// <summary>Whether the fading background keeps presses from what lies behind while the screen slides out.</summary>
    protected virtual bool ShieldsWhileClosing => false;

    /// <summary>Slides the screen out, deaf to any further press. Asking twice closes it once.</summary>
    public virtual void HidePanel()
    {
        if (IsClosing) return;
        (IsClosing, Root.Locked, buttonCloseBG.TakesPresses) = (true, true, ShieldsWhileClosing);
        Slide(rectPanel, buttonCloseBG, show: false).OnComplete(OnPanelClosed);
    }

    /// <summary>Slides the screen in; every <c>ShowPanel</c> ends with this.</summary>
    protected void SlideIn() => Slide(rectPanel, buttonCloseBG, show: true).OnComplete(OnPanelOpened);

    /// <summary>Has the close button and the background both run these actions, and then the negative sound.</summary>
    protected void BindClose(params ReadOnlySpan<Action?> actions)
    {
        buttonClose.BindNegative(actions);
        buttonCloseBG.BindNegative(actions);
    }

    protected override Widget Frame(Widget layout)
    {
        buttonCloseBG.Alpha = 0;
        return Overlay(buttonCloseBG, rectPanel.With(layout)).Filling();
    }

    protected static Tween Slide(Widget body, Widget background, bool show)
    {
        var (y, presence) = show ? (0, 1) : (HiddenY, 0);
        background.TweenAlpha(presence, Motion.MenuSpeed).AsMenuMotion();
        body.TweenScale(presence, Motion.MenuSpeed).AsMenuMotion();
        return body.TweenY(y, Motion.MenuSpeed).AsMenuMotion();
    }
}
