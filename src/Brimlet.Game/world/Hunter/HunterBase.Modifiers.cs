namespace Brimlet.Game.World;

// Skills, rank bonuses and buffs add their shares here, and take them back with a negative amount.
public abstract partial class HunterBase
{
    /// <summary>
    /// The greatest mechanic below 100. Objects work in (100 - mechanic) percent of their time: at 100 that comes to
    /// nothing, and above it the tank would pour its water back and a well's gauge would run backwards.
    /// </summary>
    private static readonly float MaxMechanic = MathF.BitDecrement(100);

    private float _extraMaxHealth;
    private float _extraWaterCapacity;
    private float _extraStamina;
    private float _extraMechanic;
    private float _extraResistance;

    /// <summary>Raised after a buff that the hunter did not hold has been added.</summary>
    public event Action? OnAddNewBuff;

    /// <summary>Called by the speed-up buffs, each with the listeners that there were when its speed-up began.</summary>
    public Action? OnTriggerSpeedUp { get; set; }

    /// <inheritdoc cref="OnTriggerSpeedUp"/>
    public Action? OnTriggerSpeedUpEnd { get; set; }

    public List<BuffBase> BuffBases { get; } = [];
    public Skill_Drone? PassiveDrone { get; private set; }
    public Skill_Remedy? PassiveRemedy { get; private set; }
    public Skill_Bubble? PassiveBubble { get; private set; }

    public float CurrentMechanic => MathF.Min(HunterCurrentAttribute.Mechanic + _extraMechanic, MaxMechanic);
    public float CurrentResistance => HunterCurrentAttribute.Resistance + _extraResistance;
    public float HpRecoverEffectiveness { get; private set; } = 1;
    public float HpRegenPercentage { get; private set; } = 1;
    public float DamageReceivePercentage { get; private set; } = 1;
    public float HunterHpIdleRecover { get; private set; }
    public float HunterHpIdleRecoverTime { get; private set; }
    public float RecoverHpByCollectingWater { get; private set; }
    public float RecoverHpByCollectWaterBottle { get; private set; }
    public float RecoverHpByCollectCoins { get; private set; }
    public float CurrentChariotCooldownReduction { get; private set; }

    public void SetPassiveSkill(HunterPassiveSkillBase? skill)
    {
        if (skill is Skill_Drone drone) PassiveDrone = drone;
        else if (skill is Skill_Remedy remedy) PassiveRemedy = remedy;
        else if (skill is Skill_Bubble bubble) PassiveBubble = bubble;
    }

    public void AddBuff(ArcanaId arcanaId, ArcanaBuffData buffData)
    {
        if (Held(buffData.BuffId) is { } held)
        {
            if (held is WheelOfFortuneBuff gambit && buffData is WheelOfFortuneData roll) gambit.LevelUpBuff(roll);
            else held.LevelUpBuff();
            return;
        }

        var buff = buffData.BuffBase.Spawn(parent: Object);
        BuffBases.Add(buff);
        buff.InitializeBuff(this, arcanaId, buffData);
        OnAddNewBuff?.Invoke();
    }

    public int GetBuffLevel(BuffId buffId) => Held(buffId)?.Level ?? 0;

    public bool IsContainBuff(BuffId buffId) => Held(buffId) is not null;

    public int GetSameArcanaBuffCount(ArcanaId arcanaId) => BuffBases.Count(buff => buff.ArcanaId == arcanaId);

    /// <summary>Moves every stat by what the levels change, so that the shares added so far stay.</summary>
    public void IncreaseHunterBaseLevel(int levelIncrease)
    {
        HunterLevel += levelIncrease;
        var (old, raised, live) = (HunterAttribute, HunterData.GetAttribute(HunterLevel), HunterCurrentAttribute);
        HunterAttribute = raised;
        live.Armor += raised.Armor - old.Armor;
        live.Stability += raised.Stability - old.Stability;
        live.Resistance += raised.Resistance - old.Resistance;
        live.MoveSpeed += raised.MoveSpeed - old.MoveSpeed;
        live.Stamina += raised.Stamina - old.Stamina;
        live.Mechanic += raised.Mechanic - old.Mechanic;
        CurrentHealth += (int)MathF.Floor(raised.Health - old.Health);
    }

    /// <summary>A gain also heals; a loss takes away only the health that no longer fits.</summary>
    public void IncreaseMaxHealth(float extraHealth)
    {
        _extraMaxHealth += extraHealth;
        if (extraHealth >= 1) RecoverHealth(extraHealth);
        CurrentHealth = Math.Min(CurrentHealth, CurrentMaxHealth);
    }

    public void IncreaseHunterMoveSpeed(float moveSpeed) => HunterCurrentAttribute.MoveSpeed += moveSpeed * 0.1f;

    public void IncreaseHunterArmor(float armor) => HunterCurrentAttribute.Armor += armor;

    public void IncreaseRecoveryItemEffectiveness(float share) => HpRecoverEffectiveness += share;

    public void IncreaseRecoverHpWhenCollectingWater(float health) => RecoverHpByCollectingWater += health;

    public void IncreaseRecoverHpWhenCollectWaterBottle(float health) => RecoverHpByCollectWaterBottle += health;

    public void IncreaseRecoverHpWhenCollectCoins(float health) => RecoverHpByCollectCoins += health;

    /// <summary>Sets the amount, and adds to the interval.</summary>
    public void IncreaseIdleHpRecover(int hpRecoverAmount, float hpRecoverTime) =>
        (HunterHpIdleRecover, HunterHpIdleRecoverTime) = (hpRecoverAmount, HunterHpIdleRecoverTime + hpRecoverTime);

    public void ReduceDamageReceived(float share) => DamageReceivePercentage -= share;

    public void ReduceRecoverTime(float seconds) => HunterHpIdleRecoverTime -= seconds;

    public void IncreaseMechanic(float mechanic) => _extraMechanic += mechanic;

    public void IncreaseResistance(float resistance) => _extraResistance += resistance;

    public void IncreaseHpRegenPercentage(float share) => HpRegenPercentage += share;

    public void ReduceChariotBuffCooldown(float seconds) => CurrentChariotCooldownReduction += seconds;

    public void IncreaseStamina(float stamina)
    {
        _extraStamina += stamina;
        CurrentStamina += stamina;
    }

    /// <summary>The splash of water that comes with it makes the gauge show the new capacity.</summary>
    public void IncreaseWaterCapacity(float capacity)
    {
        _extraWaterCapacity += capacity;
        CurrentWaterVolume += 0.1f;
    }

    private BuffBase? Held(BuffId buffId) => BuffBases.Lookup(buffId, buff => buff.BuffData.BuffId);
}
