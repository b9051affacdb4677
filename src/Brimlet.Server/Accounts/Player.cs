namespace Brimlet.Server;

/// <summary>An account at the moment of one request. Every rule gives and takes through it, so no balance can go wrong.</summary>
internal sealed class Player(Account account, Economy economy, Definitions definitions, DateTime now)
{
    public Account Account => account;

    public PlayerData Data => account.Data;

    public Economy Economy => economy;

    public Definitions Definitions => definitions;

    public DateTime Now => now;

    /// <summary>Brings up to date what follows from the clock and from the content, which may both have moved on.</summary>
    public Player Settle()
    {
        Data.SettleEnergy(now);
        Data.NextLevelExperience = MathFormula.GetRankExperience(Data.Level);
        foreach (var hunter in Data.Inventory.UserHunter.ToArray()) this.Keep(hunter);
        return this;
    }

    public ItemType TypeOf(ItemId item) => definitions.Items.GetItemDataType(item);

    public ConsumableItem? RowOf(ItemId item) => Data.Inventory.Find(TypeOf(item), item);

    public int SellPriceOf(ItemId item) => economy.Progression.SellPrices.GetValueOrDefault(item);

    public int CountOf(ItemId item) => TypeOf(item) switch
    {
        ItemType.Coins => Data.Coins,
        ItemType.Gems => Data.Gems,
        ItemType.Energy => Data.Energy,
        _ => RowOf(item)?.ItemAmount ?? 0,
    };

    /// <exception cref="OverflowException">The account cannot hold that many.</exception>
    public void Give(ItemId item, long amount)
    {
        if (amount > 0) SetCount(item, checked((int)(CountOf(item) + amount)));
    }

    public void Take(ItemId item, long amount)
    {
        Require(CountOf(item) >= amount, $"You do not have enough {definitions.Items.GetItemName(item)}.");
        if (amount > 0) SetCount(item, (int)(CountOf(item) - amount));
    }

    /// <summary>Spends as much of an amount as there is.</summary>
    public void SpendEnergy(int amount)
    {
        // Nothing comes back to a full account, so its wait for the next point begins only now.
        if (Data.Energy >= Data.MaxEnergy) Data.LastSpend = now;
        Data.Energy = Math.Max(0, Data.Energy - amount);
    }

    private void SetCount(ItemId item, int count)
    {
        switch (TypeOf(item))
        {
            case ItemType.Coins: Data.Coins = count; break;
            case ItemType.Gems: Data.Gems = count; break;
            case ItemType.Energy: Data.Energy = count; break;
            case var type:
                Data.Inventory.SetItem(type, item, count, SellPriceOf(item), definitions.Items.GetEventId(item));
                break;
        }
    }
}
