namespace Brimlet.Game.Run;

/// <summary>A die tumbles in and comes to rest on a gambit's roll.</summary>
[Panel(PanelType.Dice_Panel)]
public sealed class UI_DiceRoll : PanelBase
{
    public const int Faces = 8;

    private const float RollTime = 1.2f;
    private const int Tumbles = 9;

    /// <summary>
    /// How far above the middle the die comes to rest: far enough that it hides the bars over the hunter, whom the camera
    /// keeps in the middle, whole, and leaves no figure of theirs half covered.
    /// </summary>
    private const float RestY = 80;

    private static readonly AnimatorGraph Graph = Enumerable.Range(1, Faces)
        .Aggregate(new AnimatorGraph(), (graph, face) => graph.While("Roll", face, RollTo(face)));

    private readonly Button buttonClose = Theme.Dimmer().Named("Close");
    private Animator animDiceRoll = null!;

    public void PlayAnimation(int number)
    {
        buttonClose.Interactable = false;
        buttonClose.Bind(HidePanel);
        animDiceRoll.SetInteger("Roll", number);
        AudioManager.Instance.PlaySfx(AudioClip.Named("dice_roll"));
        Tween.Delay(this, RollTime + 0.1f, OnPanelOpened).OnComplete(() => buttonClose.Interactable = true).InRealTime();
    }

    public void HidePanel() => OnPanelClosed();

    protected override Widget Layout()
    {
        var faces = Enumerable.Range(1, Faces).Select(face => Theme.Icon($"dice/face-{face}", 420).Named($"Face{face}"));
        var layout = Overlay(
            buttonClose,
            Theme.Icon("ui/rays", 1200).Tinted(Palette.Gold).Named("Rays").Turning(16),
            Theme.Ribbon(Theme.Heading("Roll of the Die")).At(Anchor.Center, y: 520),
            Overlay([.. faces]).Named("Die"),
            Theme.Display("Tap to continue").Named("Hint").At(Anchor.Center, y: -480)).Filling();
        animDiceRoll = new Animator(layout, Graph);
        return layout;
    }

    private static AnimationClip RollTo(int face)
    {
        var clip = new AnimationClip($"Roll{face}", RollTime)
            .EasedKey("Die", Channel.X, Ease.OutQuad, (0, -700), (0.8f, 0))
            .EasedKey("Die", Channel.Y, Ease.OutBounce, (0, RestY + 600), (0.8f, RestY))
            .EasedKey("Die", Channel.Rotation, Ease.OutQuad, (0, -900), (0.8f, 0))
            .Key("Die", Channel.Scale, (0, 0.6f), (0.8f, 0.9f), (0.9f, 1.15f), (1, 1))
            .Key("Rays", Channel.Alpha, (0.78f, 0), (1, 0.7f))
            .Key("Hint", Channel.Alpha, (0.9f, 0), (1, 1));

        // It shows the six faces of any die on the way, and only the last tumble turns up the true one.
        int FaceAfter(int tumble) => tumble == Tumbles ? face : 1 + (face + tumble * 5) % 6;

        for (var side = 1; side <= Faces; side++)
        {
            var keys = Enumerable.Range(0, Tumbles + 1)
                .Select(tumble => (0.7f * tumble / Tumbles, FaceAfter(tumble) == side ? 1f : 0));
            clip.EasedKey($"Face{side}", Channel.Alpha, Ease.Hold, [.. keys]);
        }

        return clip;
    }
}
