/*
 * Shows what a run has earned as two currency counters above an inset grid of material tiles. Show
 * writes the new amounts into the counters and builds the tiles afresh.
 */
namespace Brimlet.Game.Run;

/// <summary>A run's earnings: coins, gems, and materials in stacks, as many as there are slots for.</summary>
public sealed class EarningsView : Line
{
    private const int StackSize = 100;
    private const int Columns = 5;
    private const int Slots = 2 * Columns;

    private readonly LIST_ItemGet_Currency coins = new(ItemId.Coins);
    private readonly LIST_ItemGet_Currency gems = new(ItemId.Gems);
    private readonly Tiles others = Tiles(Columns, gap: 14).Wide();

    public EarningsView() : base(vertical: true, gap: 20) =>
        this.Wide().With(Row(gap: 30, coins, gems).Wide(), Theme.Inset(others).Wide().TallBetween(180, Fill));

    public void Show(int coinAmount, int gemAmount, IReadOnlyDictionary<ItemId, int> drops)
    {
        coins.UpdateAmount(coinAmount);
        gems.UpdateAmount(gemAmount);
        others.DestroyChildren();
        // An amount splits into full stacks and a remainder: 250 becomes tiles of 100, 100 and 50.
        // All materials share the ten slots, so stacks that come after the tenth tile are left
        // out.
        foreach (var (item, amount) in drops.Where(drop => drop.Key is not (ItemId.Coins or ItemId.Gems)))
            for (var left = amount; left > 0 && others.Children.Count < Slots; left -= StackSize)
                others.Add(new LIST_ItemGet_Material(item, Math.Min(left, StackSize)));
    }
}
