namespace Brimlet.Game.Run;

/// <summary>An amount of something that the run has earned.</summary>
public abstract class LIST_ItemGet : Widget
{
    protected readonly Label textAmount = Theme.Display(size: 38);
    protected readonly Image imageIcon = Theme.Icon(88);

    public int Amount { get; private set; }

    public void UpdateAmount(int amount) => textAmount.SetNumber(Amount = amount);
}

/// <summary>The coins or the gems earned.</summary>
public sealed class LIST_ItemGet_Currency : LIST_ItemGet
{
    public LIST_ItemGet_Currency(ItemId currency)
    {
        (Width, imageIcon.Sprite, textAmount.TextSize) = (Fill, GameManager.Instance.ItemDatas.GetItemIcon(currency), 46);
        this.With(Theme.Pill(textAmount).Wide().Inset(new Edges(30, 0, 0, 0)), imageIcon.At(Anchor.Left));
    }
}

/// <summary>A stack of one material.</summary>
public sealed class LIST_ItemGet_Material : LIST_ItemGet
{
    public LIST_ItemGet_Material(ItemId materialId, int amount)
    {
        (MaterialId, imageIcon.Sprite) = (materialId, GameManager.Instance.ItemDatas.GetItemIcon(materialId));
        UpdateAmount(amount);
        Add(Theme.Slot(132, imageIcon, textAmount.At(Anchor.BottomRight, -12, 4)));
    }

    public ItemId MaterialId { get; }
}

/// <summary>A run's earnings: coins, gems, and materials in stacks, as many as there are slots for.</summary>
public sealed class EarningsView : Line
{
    private const int StackSize = 100;
    private const int Columns = 5;
    private const int Slots = 2 * Columns;

    private readonly LIST_ItemGet_Currency coins = new(ItemId.Coins);
    private readonly LIST_ItemGet_Currency gems = new(ItemId.Gems);
    private readonly Tiles others = Tiles(Columns, gap: 14).Wide();
    private readonly Label textEmpty = Theme.Note("No materials found.");

    public EarningsView() : base(vertical: true, gap: 20) =>
        this.Wide().With(Row(gap: 30, coins, gems).Wide(), Theme.Inset(others, textEmpty).Wide().TallBetween(180, Fill));

    public void Show(int coinAmount, int gemAmount, IReadOnlyDictionary<ItemId, int> drops)
    {
        coins.UpdateAmount(coinAmount);
        gems.UpdateAmount(gemAmount);
        others.DestroyChildren();
        foreach (var (item, amount) in drops.Where(drop => drop.Key is not (ItemId.Coins or ItemId.Gems)))
            for (var left = amount; left > 0 && others.Children.Count < Slots; left -= StackSize)
                others.Add(new LIST_ItemGet_Material(item, Math.Min(left, StackSize)));
        textEmpty.Visible = others.Children.Count == 0;
    }
}
