namespace Brimlet.Game.World;

/// <summary>The chances, out of 10000, that a bullet does double damage and that it hits twice.</summary>
public sealed class HitChances
{
    public const int Certain = 10000;

    public int Critical { get; set; }
    public int Double { get; set; }

    public void Strike(IDamage target, float damage, Transform hitter, Random random)
    {
        target.OnDamage(Rolls(Critical, random) ? damage * 2 : damage, hitter);
        if (Rolls(Double, random)) target.OnDamage(Rolls(Critical, random) ? damage * 2 : damage, hitter);
    }

    private static bool Rolls(int chance, Random random) => chance > 0 && random.Next(Certain) < chance;
}
