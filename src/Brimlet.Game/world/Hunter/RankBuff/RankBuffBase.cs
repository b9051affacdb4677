namespace Brimlet.Game.World;

/// <summary>The bonus of a hunter's rank, applied once when the run is set up. Each rank adds to those below it, from its own values.</summary>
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
