namespace Brimlet.Game.World;

/// <summary>A rank's bonus, applied once at set-up. It includes those of the lower ranks, at its own rank's values.</summary>
public abstract class RankBuffBase : Component
{
    private SO_HunterRankBuff _characterRankBuffData = null!;

    protected HunterBase Owner { get; private set; } = null!;

    public void ActivateBuff(HunterBase characterBase, SO_HunterRankBuff characterRankBuff)
    {
        (Owner, _characterRankBuffData) = (characterBase, characterRankBuff);
        InitializeRankBuff();
    }

    protected virtual void InitializeRankBuff() { }

    protected T Values<T>() where T : SO_HunterRankBuff => (T)_characterRankBuffData;
}
