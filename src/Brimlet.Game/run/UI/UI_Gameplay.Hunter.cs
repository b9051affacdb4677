namespace Brimlet.Game.Run;

// The bars that float over the hunter. Their values change in every frame of play, so they glide without tweens.
public sealed partial class UI_Gameplay
{
    public const float GaugeSpeed = 0.2f;

    private const float ShakeDuration = 0.2f;
    private const float ShakePower = 50;
    private const float ShakeVibration = 30;
    private const float StaminaWidth = 280;
    private const float StaminaRefillTime = 1;

    private readonly Gauge rectHunterHealthGroup = new Gauge(Hue.Red, 42).Wide(190);
    private readonly Gauge rectHunterWaterGroup = new Gauge(Hue.Blue, 42).Wide(190);
    private readonly Label textHunterHealth = Theme.Display(size: 28);
    private readonly Label textHunterWater = Theme.Display(size: 28);
    private readonly Image rectHunterStamina = new Image("ui/capsule") { Tint = Palette.Plum, Alpha = 0 }.Padded(4);
    private readonly Image rectHunterStaminaFront = new Image("ui/capsule").Tinted(Palette.Lime).Sized(StaminaWidth, 10);
    private readonly Image imageHunterInteraction = new Image("ui/ring") { FillMethod = FillMethod.Radial, Tint = Palette.Sky }.Sized(58);
    private readonly Image rectHunterInteractionGroup = new Image("ui/circle") { Tint = Palette.Plum, Scale = Vector2.Zero }.Sized(70);
    private Glide _health = new(1);
    private Glide _water = new(0);
    private Glide _stamina = new(1);
    private Glide _staminaAlpha = new(0);
    private Glide _interactionScale = new(0);

    public Widget RectHunterInfoGroup { get; } = new();

    public void UpdateHunterInfoPosition(Vector2 position) => RectHunterInfoGroup.Position = position;

    public void ShowHunterHealthBar(bool show) => rectHunterHealthGroup.TweenScale(show ? 1 : 0, Motion.MenuSpeed / 2).Eased(Motion.EaseType);

    public void ShowHunterWaterBar(bool show) => rectHunterWaterGroup.TweenScale(show ? 1 : 0, Motion.MenuSpeed / 2).Eased(Motion.EaseType);

    public void ShakeHunterHealthBar() => rectHunterHealthGroup.Shake(ShakeDuration, ShakePower, ShakeVibration);

    public void ShakeHunterWaterBar() => rectHunterWaterGroup.Shake(ShakeDuration, ShakePower, ShakeVibration);

    public void UpdateHunterHealthGauge(float fillrate, int amount)
    {
        textHunterHealth.SetNumber(amount);
        _health.To(fillrate, GaugeSpeed);
    }

    public void UpdateHunterWaterGauge(float fillrate, int amount)
    {
        textHunterWater.SetNumber(amount);
        _water.To(fillrate, GaugeSpeed);
    }

    public void ShowHunterStaminaBar(bool show) => _staminaAlpha.To(show ? 1 : 0, Motion.MenuSpeed);

    /// <summary>Stamina falls at once, and refills smoothly.</summary>
    public void UpdateHunterStaminaGauge(float fillrate) => _stamina.To(fillrate, fillrate < _stamina.Value ? 0 : StaminaRefillTime, Ease.Linear);

    public void ShowInteractionBar(bool show) => _interactionScale.To(show ? 1 : 0, Motion.MenuSpeed / 2);

    public void UpdateInteractionGauge(float fillrate) => imageHunterInteraction.FillAmount = fillrate;

    protected override void OnFrame()
    {
        (rectHunterHealthGroup.Fraction, rectHunterWaterGroup.Fraction) = (_health.Value, _water.Value);
        (rectHunterStaminaFront.Width, rectHunterStamina.Alpha) = (MathF.Round(StaminaWidth * _stamina.Value), _staminaAlpha.Value);
        rectHunterInteractionGroup.Scale = new Vector2(_interactionScale.Value);
    }

    private Widget HunterInfoLayout()
    {
        textHunterWater.SetNumber(0);
        return RectHunterInfoGroup.Filling().With(
            rectHunterHealthGroup.With(textHunterHealth).At(Anchor.Center, y: 256),
            rectHunterWaterGroup.With(textHunterWater).At(Anchor.Center, y: 214),
            rectHunterInteractionGroup.With(Theme.Icon("ui/ring", 58).Tinted(Palette.Muted), imageHunterInteraction).At(Anchor.Center, 140, 235),
            rectHunterStamina.With(rectHunterStaminaFront).At(Anchor.Center, y: -44));
    }

    /// <summary>A number on its way to a goal, in scaled time.</summary>
    private struct Glide(float value)
    {
        private float _from = value;
        private float _goal = value;
        private float _seconds;
        private double _startedAt;
        private Ease _ease;

        public readonly float Value => _seconds == 0 ? _goal : float.Lerp(_from, _goal, _ease.At((float)(Time.Now - _startedAt) / _seconds));

        public void To(float goal, float seconds, Ease ease = Motion.EaseType)
        {
            if (goal != _goal) (_from, _goal, _seconds, _ease, _startedAt) = (Value, goal, seconds, ease, Time.Now);
        }
    }
}
