/*
 * Builds the heads-up display on one canvas and gives the game methods that write into it.
 * Assemble arranges the widgets held in fields, and ShowGameplayUI slides the top and bottom
 * groups, while the hunter's bars, the joystick and the drop toast stay outside that motion.
 * Monster health and drops are passed on to widgets that run their own sequences. OnStart and
 * OnUnregistered tie the hiding of the joystick to the end of the game.
 */
namespace Brimlet.Game.Run;

/// <summary>The heads-up display. It owns no game state: the run and the world push values into it.</summary>
public sealed partial class UI_Gameplay : Singleton<UI_Gameplay>
{
    private const float HiddenY = 1000;

    /// <summary>
    /// Formatted once for the seconds 0 to 59, so a tick of the timer makes no new string for them.
    /// The second is the index: entry 7 reads ": 07".
    /// </summary>
    private static readonly string[] SecondsTexts = [.. Enumerable.Range(0, 60).Select(second => ": {0:00}".Fill(second))];

    /// <summary>
    /// The sway begins at the key where the growth ends, 0.25, and the clip closes at zero alpha,
    /// so hiding the ribbon afterwards is not seen as a jump.
    /// </summary>
    private static readonly AnimationClip clipTimesUp = new AnimationClip("TimesUp", 1.6f)
        .EasedKey(AnimationClip.Whole, Channel.Scale, Ease.OutBack, (0, 0), (0.25f, 1))
        .Key(AnimationClip.Whole, Channel.Rotation, (0.25f, 0), (0.32f, -5), (0.4f, 5), (0.48f, -3), (0.56f, 0))
        .Key(AnimationClip.Whole, Channel.Alpha, (0.85f, 1), (1, 0));

    /// <summary>
    /// Both groups start moved away, one up and one down, and stay there until ShowGameplayUI(true)
    /// brings them to 0.
    /// </summary>
    private readonly Widget rectGameplayTop = new Widget { Y = HiddenY }.Filling();
    private readonly Widget rectGameplayBottom = new Widget { Y = -HiddenY }.Filling();
    /// <summary>
    /// Sized from the touch radius, so a change to that constant also resizes the drawing.
    /// </summary>
    private readonly Image rectJoystick =
        Theme.Icon("ui/joystick-base", 2 * TouchInput.MaxRadius + 30).Hidden().Named(nameof(rectJoystick));

    private readonly Image rectJoystickFront = Theme.Icon("ui/joystick-handle", 130).Named(nameof(rectJoystickFront));
    private readonly Image objectTimer = Theme.Pill().Sized(380, 112);
    private readonly Label textLevelTimerMinute = Theme.Display(size: 72).Named(nameof(textLevelTimerMinute));
    private readonly Label textLevelTimerSecond = Theme.Display(size: 72).Named(nameof(textLevelTimerSecond));
    private readonly Label textWaterTank = Theme.Display().Named(nameof(textWaterTank));
    private readonly Label textTierLevel = Theme.Display(size: 52).Colored(Palette.Gold).Wide(170).Named(nameof(textTierLevel));
    private readonly Gauge rectWaterTankBar = new Gauge(Hue.Blue, 72).Wide(700).Named(nameof(rectWaterTankBar));
    private readonly MonsterBar monsterBar = new MonsterBar().Named(nameof(monsterBar));
    private readonly MaterialToast rectMaterialGet = new();
    private readonly Widget objectAnimTimesUp = Theme.Ribbon(Theme.Heading("Time's Up!"), Hue.Red).Hidden();
    private readonly Button buttonPauseGame = Theme.IconButton(Hue.Blue, "icons/pause", 124);
    private readonly Button buttonViewBuff = Theme.IconButton(Hue.Violet, "icons/buffs", 136);
    private readonly Button buttonViewItem = Theme.IconButton(Hue.Gold, "icons/loot", 136);

    public void ShowGameplayUI(bool show)
    {
        rectGameplayTop.TweenY(show ? 0 : HiddenY, Motion.MenuSpeed).AsMenuMotion();
        rectGameplayBottom.TweenY(show ? 0 : -HiddenY, Motion.MenuSpeed).AsMenuMotion();
    }

    public void UpdateTimer(TimeSpan time)
    {
        textLevelTimerMinute.SetNumber(time.Minutes);
        // Minutes and Seconds are parts of the span and not totals: 1:05:07 shows 5 and ": 07",
        // without the hour. The time must not be negative, since -1 second would index outside the
        // table.
        textLevelTimerSecond.Text = SecondsTexts[time.Seconds];
    }

    public void ShowTimer(bool show) => objectTimer.Visible = show;

    public void UpdateTier(int tier, int maxTier) => textTierLevel.Text = "{0}/{1}".Fill(tier, maxTier);

    public void UpdateWaterTankGauge(float fillrate, int fillAmount)
    {
        // The fraction and the amount arrive separately and neither is worked out from the other,
        // so the caller must keep them in agreement.
        rectWaterTankBar.Fraction = fillrate;
        textWaterTank.SetNumber(fillAmount);
    }

    public void ShowJoystick(bool show) => rectJoystick.Visible = show;

    public void UpdateJoystickPosition(Vector2 position) => rectJoystick.Position = position;

    public void UpdateJoystickHandlePosition(Vector2 position) => rectJoystickFront.Position = position;

    /// <summary>
    /// Hides the drawn joystick and does nothing else. As a named method without parameters it can
    /// be both added to OnGameEnd and removed again, which a fresh lambda could not.
    /// </summary>
    public void DisableTouchInput() => ShowJoystick(false);

    public void ShowMonsterHealthBar(bool show) => monsterBar.Show(show);

    public void UpdateMonsterName(string name) => monsterBar.UpdateName(name);

    public void UpdateMonsterHealthGauge(float fillrate) => monsterBar.UpdateGauge(fillrate);

    public void ShowMaterialsGet(List<MaterialDrop> drops) => rectMaterialGet.Show(drops);

    /// <summary>A tutorial binds nothing here, so there its buttons do nothing.</summary>
    public void UpdatePauseTriggerButton(Action pause, Action viewBuffs, Action viewItems)
    {
        buttonPauseGame.BindPositive(pause);
        buttonViewBuff.BindPositive(viewBuffs);
        buttonViewItem.BindPositive(viewItems);
    }

    public void PlayTimesUpAnimation(Action finish)
    {
        objectAnimTimesUp.Visible = true;
        // Creating the animator is enough to play the clip, so no reference is kept. The ribbon is
        // made visible first.
        _ = new Animator(objectAnimTimesUp, new AnimatorGraph(clipTimesUp));
        AudioManager.Instance.PlaySfx(AudioClip.Named("time_up"));
        // The clip lasts 1.6 seconds, so the delay ends after 1.7. Real time lets it run out, and
        // finish be called, even while scaled time stands still.
        Tween.Delay(this, clipTimesUp.Length + 0.1f, finish).OnComplete(() => objectAnimTimesUp.Visible = false).InRealTime();
    }

    /// <summary>
    /// Widgets inside the top and bottom groups move with them. A new control that should slide
    /// away with ShowGameplayUI belongs in one of these two, and any other goes directly into the
    /// overlay.
    /// </summary>
    protected override void Assemble() => Object.Add(new Canvas(Overlay(
        HunterInfoLayout(),
        rectJoystick.With(rectJoystickFront),
        rectGameplayTop.With(
            objectTimer.With(Row(gap: 18, textLevelTimerMinute, textLevelTimerSecond)).At(Anchor.Top, y: -30),
            buttonPauseGame.At(Anchor.TopRight, -32, -28),
            rectWaterTankBar.At(Anchor.Top, -20, -172)
                .With(textWaterTank, Theme.Icon("icons/water", 124).At(Anchor.Left, -62, 8)),
            textTierLevel.At(Anchor.TopRight, -22, -174),
            monsterBar.At(Anchor.Top, y: -280)),
        rectGameplayBottom.With(buttonViewBuff.At(Anchor.BottomLeft, 36, 36), buttonViewItem.At(Anchor.BottomRight, -36, 36)),
        rectMaterialGet.At(Anchor.Bottom, y: 56),
        objectAnimTimesUp.At(Anchor.Center, y: 300)).Filling()));

    /// <summary>
    /// Must be paired with the removal in OnUnregistered, or the manager would hold on to this
    /// display and call it after its end.
    /// </summary>
    protected override void OnStart() => GameplayManager.Instance.OnGameEnd += DisableTouchInput;

    /// <summary>
    /// The manager may already be gone at this point, and then there is nothing to detach from.
    /// </summary>
    protected override void OnUnregistered() => GameplayManager.Instance?.OnGameEnd -= DisableTouchInput;
}
