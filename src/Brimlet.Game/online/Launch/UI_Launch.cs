/*
 * Shows, hides and fills the parts of the launch screen on request. Show methods slide a Group in
 * or out, Update methods write to the labels and the gauge, and both animations go through Play,
 * which tells the caller how long to wait. Assemble must have run first, since it creates the
 * animators and places the widgets.
 */
namespace Brimlet.Game.Online;

/// <summary>The Splash scene's view: groups that slide in and out over the cover picture.</summary>
public sealed partial class UI_Launch : Singleton<UI_Launch>
{
    private const float MenuDelay = 2;

    /// <summary>
    /// The pending hide of the welcome message, kept so that a newer message can stop it and get
    /// its full time on screen.
    /// </summary>
    private Tween? _seqMessage;

    public void ShowStartGameLabel(bool show)
    {
        // The button itself vanishes at once on hiding, while its group is still sliding away.
        EnterButton.Visible = show;
        rectStartGroup.Slide(show);
    }

    public void ShowLegalDocument(bool show)
    {
        objectLegalRaycastBlock.Visible = show;
        rectLegalGroup.Slide(show);
    }

    public void ShowDownloadGauge(bool show) => rectDownloadGroup.Slide(show);

    public void ShowAccountTopMenu(bool show) => rectDataTopGroup.Slide(show);

    public void ShowAccountLoginMethod(bool show) => rectDataBottomGroup.Slide(show);

    public void ShowAccountWelcomeMessage(string message)
    {
        textDataMessage.Text = message;
        _seqMessage?.Stop();
        rectDataMessageGroup.Slide(true);
        // The wait covers the slide in as well, so the message rests in place for the whole
        // MenuDelay of 2 seconds.
        _seqMessage = Tween.Delay(this, Motion.MenuSpeed + MenuDelay, () => rectDataMessageGroup.Slide(false));
    }

    public void UpdateAccount(PlayerData account) => textAccount.Text = account.Username;

    /// <summary>
    /// Minor and revision are padded to two digits: 1, 2, 3 reads v1.02.03.
    /// </summary>
    public void UpdateVersionNumber(int majorBuildNumber, int minorBuildNumber, int revisionNumber) =>
        textVersion.Text = "v{0}.{1:00}.{2:00}".Fill(majorBuildNumber, minorBuildNumber, revisionNumber);

    public void UpdateDownloadGauge(float currentMb, float maxMb, string description)
    {
        rectDownloadGauge.Fraction = currentMb / maxMb;
        textDownload.Text = description;
    }

    /// <returns>The seconds to wait for it.</returns>
    public float PlaySplashAnimation() => Play(objectSplashGroup, animSplash, LaunchClips.Splash);

    /// <inheritdoc cref="PlaySplashAnimation"/>
    public float PlayEnterGameAnimation() => Play(objectCoverGroup, animCover, LaunchClips.Cover);

    private float Play(Widget group, Animator animator, AnimationClip clip)
    {
        group.Visible = true;
        animator.SetTrigger(LaunchClips.Play);
        Tween.Delay(this, clip.Length, () => group.Visible = false);
        // The extra 0.1 second lets the group be hidden before the caller goes on: 2.1 for the
        // splash of 2 seconds.
        return clip.Length + 0.1f;
    }

    /// <summary>A layer of the screen that rests out of sight, and answers presses only while it is asked for.</summary>
    private sealed class Group : Widget
    {
        private readonly float _hiddenY;

        public Group(float hiddenY) => (_hiddenY, Y, Width, Height, Visible) = (hiddenY, hiddenY, Fill, Fill, false);

        /// <summary>
        /// A group being shown is visible from the start of its slide; one being hidden is locked
        /// at once but stays visible until the slide ends.
        /// </summary>
        public void Slide(bool show)
        {
            (Visible, Locked) = (Visible || show, !show);
            this.TweenY(show ? 0 : _hiddenY, Motion.MenuSpeed).Eased(Motion.EaseType).OnComplete(() => Visible = show);
        }
    }
}
