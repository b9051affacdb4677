/*
 * Turns items that the player selected into energy or coins. Both rules go through TakeSelected,
 * which checks the amount, finds the row and removes the items before anything is given in return.
 */
namespace Brimlet.Server;

/// <summary>How items are used and sold.</summary>
internal static class InventoryRules
{
    public static ConsumeItemResponse Consume(this Player player, D_SelectedItem selected)
    {
        Require(selected.ItemId == ItemId.Energy_Bottle, "That item cannot be used.");
        var (row, data) = (player.TakeSelected(selected), player.Data);
        // Bottles may lift energy above MaxEnergy; only an overflow stops them.
        data.Energy = checked(data.Energy + selected.Amount * Rules.EnergyPerBottle);
        return new ConsumeItemResponse(data.Energy, data.MaxEnergy, data.LastSpend)
        {
            ItemId = row.ItemId,
            ItemAmount = row.ItemAmount,
            PricePerItem = row.PricePerItem,
        };
    }

    public static SellItemResponse Sell(this Player player, D_SelectedItem?[] sale)
    {
        Require(sale.Length > 0, "No item selected.");
        foreach (var selected in sale)
        {
            Require(selected is not null, "There is no such item.");
            // The product is worked out as a long, and Give then checks that the new balance fits
            // an int. An item listed twice is taken twice, the second time from what the first
            // left.
            player.Give(ItemId.Coins, (long)player.TakeSelected(selected).PricePerItem * selected.Amount);
        }

        return new SellItemResponse(player.Data.Inventory) { UserCoins = player.Data.Coins };
    }

    private static ConsumableItem TakeSelected(this Player player, D_SelectedItem selected)
    {
        // Take ignores amounts below 1 instead of refusing them, so without this check Consume
        // would add a negative amount of energy.
        Require(selected.Amount > 0, "Choose an amount of at least 1.");
        var row = player.Data.Inventory.Find(selected.ItemType, selected.ItemId)
            ?? throw new Refusal("You do not have that item.");
        player.Take(selected.ItemId, selected.Amount);
        return row;
    }
}
