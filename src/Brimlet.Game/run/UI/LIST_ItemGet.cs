/*
 * Pairs an icon with an amount for something earned. The base class holds the two widgets and the
 * number, while each subclass picks the icon by item and arranges the pair, as a wide pill or a
 * square slot.
 */
namespace Brimlet.Game.Run;

/// <summary>An amount of something that the run has earned.</summary>
public abstract class LIST_ItemGet : Widget
{
    protected readonly Label textAmount = Theme.Display(size: 38);
    protected readonly Image imageIcon = Theme.Icon(88);

    public int Amount { get; private set; }

    /// <summary>
    /// Assigns the property inside the call, so that the stored number and the label stay in step.
    /// </summary>
    public void UpdateAmount(int amount) => textAmount.SetNumber(Amount = amount);
}

/// <summary>The coins or the gems earned.</summary>
public sealed class LIST_ItemGet_Currency : LIST_ItemGet
{
    /// <summary>
    /// Takes no amount: it stays 0, with no number written to the label, until UpdateAmount is
    /// called.
    /// </summary>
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
