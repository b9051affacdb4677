namespace Brimlet.Game.Run;

/// <summary>An amount of an item that a monster dropped.</summary>
public sealed record MaterialDrop(ItemData ItemData, int MaterialAmount);

// What the run has won and done so far.
public partial class GameplayManager
{
    private readonly OrderedDictionary<ItemId, int> _materialGet = [];
    private float _distanceWalk;

    public event Action<int>? OnCoinChanged;
    public event Action<int>? OnGemChanged;
    public event Action<int>? OnExpChanged;

    public int CoinEarn { get; private set; }
    public int GemEarn { get; private set; }
    public int ExpEarn { get; private set; }
    public int DeadCount { get; private set; }
    public int MonsterKilled { get; private set; }
    public float DistanceWalk => MathF.Floor(_distanceWalk);

    /// <summary>What dropped besides coins and gems, in the order in which each was first won.</summary>
    public IReadOnlyDictionary<ItemId, int> MaterialGet => _materialGet;

    public void AddCoins(int amount)
    {
        CoinEarn += amount;
        OnCoinChanged?.Invoke(CoinEarn);
    }

    public void AddGems(int amount)
    {
        GemEarn += amount;
        OnGemChanged?.Invoke(GemEarn);
    }

    public void AddExp(int amount)
    {
        ExpEarn += amount;
        OnExpChanged?.Invoke(ExpEarn);
    }

    public void AddMonsterKill() => MonsterKilled++;

    public void AddDistance(float distance) => _distanceWalk += distance;

    public void AddMaterial(EnemyDropData[] drops)
    {
        var won = new List<MaterialDrop>();
        foreach (var (rate, drop) in drops)
        {
            if (rate < Randomizer.Next(0, 100)) continue;
            var amount = Randomizer.Next(drop.MinRandom, drop.MaxRandom);
            if (GameManager.Instance.ItemDatas.GetItemData(drop.ItemId) is not { } item) continue;

            if (item.ItemId == ItemId.Coins) AddCoins(amount);
            else if (item.ItemId == ItemId.Gems) AddGems(amount);
            else _materialGet[item.ItemId] = _materialGet.GetValueOrDefault(item.ItemId) + amount;
            won.Add(new MaterialDrop(item, amount));
        }

        if (won.Count > 0) Hud.ShowMaterialsGet(won);
    }
}
