/*
 * Keeps the hunter's health, water and stamina within their limits and carries out damage, death
 * and respawn. Each of the three setters clamps the value, returns without an event if nothing
 * changed, and otherwise stores it and tells listeners, which is how the gauges follow. Damage
 * passes through the bubble and the armor before it reaches health, then leads to the Dead state
 * or to a knock-back. Dead counts as invulnerable, so no second hit lands until Respawn has put
 * the hunter back to Idle.
 */
namespace Brimlet.Game.World;

public abstract partial class HunterBase
{
    private const float StaminaBarSeconds = 5;

    private float _isInvulnerableTime;
    /// <summary>
    /// The largest value means that no hiding is due; OnFrame compares it with the clock.
    /// </summary>
    private double _staminaBarEnds = double.MaxValue;

    /// <summary>Raised with the share of the maximum and the whole health.</summary>
    public event Action<float, int>? OnHealthChange;

    /// <summary>Raised just before <see cref="OnHealthChange"/> when health rises.</summary>
    public event Action<float, int>? OnHealthIncrease;

    public event Action<float, int>? OnWaterCapacityChange;
    public event Action<float>? OnStaminaChange;

    /// <summary>Raised after a hit that the hunter survives.</summary>
    public event Action? OnHunterDamage;

    /// <summary>The stats of its level.</summary>
    public HunterCurrentAttribute HunterAttribute { get; private set; } = new();

    /// <summary>The working stats, whose health, water capacity and stamina hold what there is now.</summary>
    public HunterCurrentAttribute HunterCurrentAttribute { get; private set; } = new();

    /// <summary>
    /// Whole health is floored while HealthFraction divides by the exact maximum: 100 plus an extra
    /// 7.5 gives 107 points, and full health then reads as 107 / 107.5, about 0.995.
    /// </summary>
    public int CurrentMaxHealth => (int)MathF.Floor(HunterAttribute.Health + _extraMaxHealth);
    public float CurrentWaterCapacity => HunterAttribute.WaterCapacity + _extraWaterCapacity;
    public float CurrentMaxStamina => HunterAttribute.Stamina + _extraStamina;
    public float HealthFraction => CurrentHealth / (HunterAttribute.Health + _extraMaxHealth);
    public bool IsInVunerable => _isInvulnerableTime > 0 || HunterState == HunterState.Dead;

    public int CurrentHealth
    {
        get => (int)HunterCurrentAttribute.Health;
        set
        {
            var (old, health) = (CurrentHealth, Math.Max(0, Math.Min(value, CurrentMaxHealth)));
            if (health == old) return;
            HunterCurrentAttribute.Health = health;
            if (health > old) OnHealthIncrease?.Invoke(HealthFraction, CurrentHealth);

            // A listener may have healed further meanwhile, so the values are read again.
            OnHealthChange?.Invoke(HealthFraction, CurrentHealth);
        }
    }

    public float CurrentWaterVolume
    {
        get => HunterCurrentAttribute.WaterCapacity;
        set
        {
            var water = MathF.Max(0, MathF.Min(value, CurrentWaterCapacity));
            if (water == CurrentWaterVolume) return;
            HunterCurrentAttribute.WaterCapacity = water;
            OnWaterCapacityChange?.Invoke(water / CurrentWaterCapacity, (int)water);
        }
    }

    public float CurrentStamina
    {
        get => HunterCurrentAttribute.Stamina;
        set
        {
            var stamina = MathF.Max(0, MathF.Min(value, CurrentMaxStamina));
            if (stamina == CurrentStamina) return;
            HunterCurrentAttribute.Stamina = stamina;
            OnStaminaChange?.Invoke(stamina / CurrentMaxStamina);
        }
    }

    /// <summary>
    /// Rounding down comes after the multiplier: 2.5 at 1.5 heals 3, and a result between 0 and 1
    /// heals nothing.
    /// </summary>
    public void RecoverHealth(float amount) => CurrentHealth += (int)MathF.Floor(amount * HpRegenPercentage);

    /// <summary>
    /// Replaces what is left of the invulnerable time instead of adding to it.
    /// </summary>
    public void SetVulnerableTime(float time) => _isInvulnerableTime = time;

    public void AddWaterVolume(float volume, WaterSource source)
    {
        CurrentWaterVolume += volume;
        if (source == WaterSource.Well) RecoverHealth(RecoverHpByCollectingWater);
    }

    public void OnDamage(float damage, Transform hitter)
    {
        if (IsInVunerable) return;
        damage *= DamageReceivePercentage;
        damage = PassiveBubble?.OnHit(damage, hitter.Object.Id) ?? damage;
        // Armor is a percentage taken off what the bubble let through: 20 damage against 25 armor
        // costs 15, and 100 armor or more costs nothing. A hit that costs nothing still knocks the
        // hunter back and raises OnHunterDamage.
        CurrentHealth -= (int)MathF.Floor(MathF.Max(0, damage) * MathF.Max(0, 100 - HunterCurrentAttribute.Armor) / 100);
        Effects.Burst(Effects.Star, Chest, 4);
        if (CurrentHealth <= 0)
        {
            DisableControl(true);
            ChangeState(HunterState.Dead);
            return;
        }

        PushPlayer(hitter.Position);
        OnHunterDamage?.Invoke();
    }

    public void Respawn()
    {
        CurrentWaterVolume = 0;
        CurrentHealth = CurrentMaxHealth / 2;
        CurrentStamina = HunterAttribute.Stamina;
        RigidBody.Teleport(Run.GetRespawnPosition());
        Animator.Play(AnimationConstants.Idle);
        ChangeState(HunterState.Idle);
        // Undoes the lock that OnDamage set on death; leaving the Dead state does not lift it.
        DisableControl(false);
    }

    private void ShowStamina(float fraction)
    {
        Hud.ShowHunterStaminaBar(true);
        Hud.UpdateHunterStaminaGauge(fraction);
        _staminaBarEnds = Time.Now + StaminaBarSeconds;
    }

    private void HideStamina()
    {
        Hud.ShowHunterStaminaBar(false);
        _staminaBarEnds = double.MaxValue;
    }
}
