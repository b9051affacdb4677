/*
 * Heals through one handler, called directly at the pick and then by the tier event until the buff
 * is destroyed.
 */
namespace Brimlet.Game.Run;

/// <summary>Heals when it is taken, and again at every new tier.</summary>
public sealed class AscensionBoostBuff : BuffBase
{
    protected override void Begin()
    {
        OnEnterNewTier(0, 0);
        GameplayManager.Instance.OnCurrentTierChanged += OnEnterNewTier;
    }

    protected override void OnDestroy() => GameplayManager.Instance?.OnCurrentTierChanged -= OnEnterNewTier;

    /// <summary>
    /// Neither tier number matters: 20 percent of a maximum of 150 heals 30, whichever tier begins.
    /// </summary>
    private void OnEnterNewTier(int currentTier, int maxTier) =>
        Owner.RecoverHealth(((AscensionBoostData)BuffData).HealthRegenPercentagePerTier / 100 * Owner.CurrentMaxHealth);
}

public sealed record AscensionBoostData(float HealthRegenPercentagePerTier) : ArcanaBuffData
{
    protected override object[] Shown(int level) => [HealthRegenPercentagePerTier];
}
