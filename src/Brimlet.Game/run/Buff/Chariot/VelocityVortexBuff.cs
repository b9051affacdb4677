/*
 * Takes its share from a single value in the definition, so a second level changes neither the
 * reduction nor the text, and Shown ignores its argument.
 */
namespace Brimlet.Game.Run;

/// <summary>Shortens the rests of the timed Chariot buffs.</summary>
public sealed class VelocityVortexBuff : ShareBuff
{
    protected override float Share => ((VelocityVortexData)BuffData).ChariotCooldownReduction;

    protected override void Apply(float amount) => Owner.ReduceChariotBuffCooldown(amount);
}

public sealed record VelocityVortexData(float ChariotCooldownReduction) : ArcanaBuffData
{
    protected override object[] Shown(int level) => [ChariotCooldownReduction];
}
