namespace Brimlet.Game.Menu;

/// <summary>Good news under a golden banner, which a tap anywhere closes once it has popped up.</summary>
/// <param name="sound">The name of the clip that it opens with, if any.</param>
public abstract class CelebrationPanel(string title, string? sound = null) : PoppingPanel
{
    public void CloseAnimation()
    {
        ClickSounds.PlayNegativeSound();
        PopOut();
    }

    /// <summary>Every <c>PlayAnimation</c> fills its texts and ends with this.</summary>
    protected void Celebrate()
    {
        if (sound is not null) AudioManager.Instance.PlaySfx(AudioClip.Find(sound));
        buttonBackground.Bind(CloseAnimation);
        PopIn();
    }

    protected abstract Widget Body();

    protected sealed override Widget Layout()
    {
        // Much of the text stands straight on the background, so the screens behind must all but vanish.
        buttonBackground.Add(new Plate(Palette.Plum.Faded(0.85f)).Filling());
        return Overlay(
            Column(gap: 50, Theme.Ribbon(Theme.Heading(title), Hue.Gold).Wide(820), Body()),
            Theme.Display("Tap to continue").At(Anchor.Bottom, y: 130).Pulsing()).Filling();
    }
}
