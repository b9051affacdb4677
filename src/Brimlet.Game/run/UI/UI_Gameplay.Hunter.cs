/*
 * Runs the bars that follow the hunter: health, water, stamina and the interaction ring. Most
 * Update and Show methods only set a goal on a Glide field, and OnFrame then copies the present
 * value of each glide to its widget. A fraction, width, alpha or scale that OnFrame writes must
 * therefore be changed through its glide, since a direct change lasts only until the next frame.
 * The health and water bars appear and vanish by scale tweens instead, and the ring's fill is set
 * directly.
 */
namespace Brimlet.Game.Run;

// The bars that float over the hunter. Their values change in every frame of play, so they glide without tweens.
public sealed partial class UI_Gameplay
{
    public const float GaugeSpeed = 0.2f;

    private const float ShakeDuration = 0.2f;
    private const float ShakePower = 50;
    private const float ShakeVibration = 30;
    private const float StaminaWidth = 280;
    /// <summary>
    /// Applies only when stamina rises. A fall passes zero seconds, for which Glide returns its
    /// goal at once. The comparison is with the value on show and not the last goal: while the bar
    /// passes 0.5 on its way to 0.8, a push of 0.6 still glides upwards.
    /// </summary>
    private const float StaminaRefillTime = 1;

    private readonly Gauge rectHunterHealthGroup = new Gauge(Hue.Red, 42).Wide(190).Named(nameof(rectHunterHealthGroup));
    private readonly Gauge rectHunterWaterGroup = new Gauge(Hue.Blue, 42).Wide(190).Named(nameof(rectHunterWaterGroup));
    private readonly Label textHunterHealth = Theme.Display(size: 28);
    private readonly Label textHunterWater = Theme.Display(size: 28);
    private readonly Image rectHunterStamina =
        new Image("ui/capsule") { Tint = Palette.Plum, Alpha = 0 }.Padded(4).Named(nameof(rectHunterStamina));
    private readonly Image rectHunterStaminaFront =
        new Image("ui/capsule").Tinted(Palette.Lime).Sized(StaminaWidth, 10).Named(nameof(rectHunterStaminaFront));
    private readonly Image imageHunterInteraction = new("ui/ring") { FillMethod = FillMethod.Radial, Tint = Palette.Sky };
    private readonly Image rectHunterInteractionGroup =
        new Image("ui/circle") { Tint = Palette.Plum, Scale = Vector2.Zero }.Named(nameof(rectHunterInteractionGroup));
    /// <summary>
    /// These starts match the first look of the display: health and stamina full, water empty, and
    /// the stamina bar and interaction ring out of sight.
    /// </summary>
    private Glide _health = new(1);
    private Glide _water = new(0);
    private Glide _stamina = new(1);
    private Glide _staminaAlpha = new(0);
    private Glide _interactionScale = new(0);

    public Widget RectHunterInfoGroup { get; } = new();

    public void UpdateHunterInfoPosition(Vector2 position) => RectHunterInfoGroup.Position = position;

    public void ShowHunterHealthBar(bool show) => ShowBar(rectHunterHealthGroup, show);

    public void ShowHunterWaterBar(bool show) => ShowBar(rectHunterWaterGroup, show);

    public void ShakeHunterHealthBar() => rectHunterHealthGroup.Shake(ShakeDuration, ShakePower, ShakeVibration);

    public void ShakeHunterWaterBar() => rectHunterWaterGroup.Shake(ShakeDuration, ShakePower, ShakeVibration);

    public void UpdateHunterHealthGauge(float fillrate, int amount)
    {
        textHunterHealth.SetNumber(amount);
        // The number changes at once and the bar follows within 0.2 seconds. Glide ignores a goal
        // that it already has, so pushing the same value in every frame does not restart the
        // motion.
        _health.To(fillrate, GaugeSpeed);
    }

    public void UpdateHunterWaterGauge(float fillrate, int amount)
    {
        textHunterWater.SetNumber(amount);
        _water.To(fillrate, GaugeSpeed);
    }

    public void ShowHunterStaminaBar(bool show) => _staminaAlpha.To(show ? 1 : 0, Motion.MenuSpeed);

    /// <summary>Stamina falls at once, and refills smoothly.</summary>
    public void UpdateHunterStaminaGauge(float fillrate) =>
        _stamina.To(fillrate, fillrate < _stamina.Value ? 0 : StaminaRefillTime, Ease.Linear);

    public void ShowInteractionBar(bool show) => _interactionScale.To(show ? 1 : 0, Motion.MenuSpeed / 2);

    public void UpdateInteractionGauge(float fillrate) => imageHunterInteraction.FillAmount = fillrate;

    protected override void OnFrame()
    {
        (rectHunterHealthGroup.Fraction, rectHunterWaterGroup.Fraction) = (_health.Value, _water.Value);
        // Rounded to whole units: a stamina of 0.333 gives 93.24, drawn as 93 of 280.
        rectHunterStaminaFront.Width = MathF.Round(StaminaWidth * _stamina.Value);
        rectHunterStamina.Alpha = _staminaAlpha.Value;
        rectHunterInteractionGroup.Scale = new Vector2(_interactionScale.Value);
    }

    private Widget HunterInfoLayout()
    {
        // Gives the water label a number before the first push. The health label has none until
        // UpdateHunterHealthGauge is called.
        textHunterWater.SetNumber(0);
        return RectHunterInfoGroup.Filling().With(
            rectHunterHealthGroup.With(textHunterHealth).At(Anchor.Center, y: 256),
            rectHunterWaterGroup.With(textHunterWater).At(Anchor.Center, y: 214),
            rectHunterInteractionGroup.Sized(70).At(Anchor.Center, 140, 235)
                .With(Theme.Icon("ui/ring", 58).Tinted(Palette.Muted), imageHunterInteraction.Sized(58)),
            rectHunterStamina.With(rectHunterStaminaFront).At(Anchor.Center, y: -44));
    }

    /// <summary>
    /// Scaling hides the bar and leaves its fraction alone. OnFrame goes on writing that, so a bar
    /// that returns is up to date.
    /// </summary>
    private static void ShowBar(Gauge bar, bool show) =>
        bar.TweenScale(show ? 1 : 0, Motion.MenuSpeed / 2).Eased(Motion.EaseType);
}
