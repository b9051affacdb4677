/*
 * Draws the two kinds of shop card: an offer with stock and a currency price, and a gem pack with
 * a store price. UpdateState fills a card completely, so the same card can be filled again with
 * another offer. A press passes the card itself to the offer's click action, and the purchase
 * steps read ShopItemListData back from it. Whether a card can be pressed is worked out here, from
 * the stock or from the presence of a price.
 */
namespace Brimlet.Game.Menu;

/// <summary>An offer of the daily, the one-time or the coin shop.</summary>
public sealed class LIST_ShopItem : LIST_Card
{
    private readonly Label textStock = Theme.Strong(size: 36).Tall(48);
    private readonly Label textPrice = Theme.Display(size: 38);
    private readonly Image imageItemIcon = Theme.Icon(130);
    private readonly Image imageCurrencyIcon = Theme.Icon(52);
    private readonly Widget objectPremium = Theme.Pill().Wide();
    private readonly Widget objectFreemium = new Image("ui/bar-green").Sized(Fill, 72).With(Theme.Display("Free", 38));
    private readonly Widget objectOutOfStock =
        new Image("ui/bar-red") { Rotation = -10 }.Sized(230, 64).With(Theme.Display("Sold out", 36));
    private readonly Widget rectOffer = Column(gap: 4).Wide();

    /// <summary>
    /// The sold-out banner is placed beside rectOffer and not inside it, so fading the offer leaves
    /// the banner at full strength.
    /// </summary>
    public LIST_ShopItem() : base(height: 392) => this.With(
        rectOffer.With(
            imageItemIcon, textStock,
            objectPremium.With(MenuTheme.Amount(imageCurrencyIcon, textPrice)), objectFreemium),
        objectOutOfStock);

    /// <summary>
    /// The offer now on this card. The purchase code also compares it by reference, to learn
    /// whether the card has been given another offer meanwhile.
    /// </summary>
    public D_ShopItemListData ShopItemListData { get; private set; } = null!;

    /// <summary>
    /// Coin packs are named by the shop data and everything else by the item data, so the shop type
    /// decides where the id is looked up.
    /// </summary>
    public static string? NameOf(D_ShopItemListData offer) => offer.ShopType == ShopType.Coin
        ? GameManager.Instance.ShopDatas.GetShopDataName(offer.ItemId)
        : GameManager.Instance.ItemDatas.GetItemName(offer.ItemId);

    public void UpdateState(D_ShopItemListData data)
    {
        var (left, offered) = data.Stock;
        ShopItemListData = data;
        Name = data.ItemId.ToString();
        imageItemIcon.Sprite = data.ItemIcon;
        imageCurrencyIcon.Sprite = data.CurrencyIcon;
        // The coin shop shows the bare number. Elsewhere 2 left of 5 is shown through OutOf(2, 5),
        // and nothing is written once none are left.
        textStock.Text = data.ShopType == ShopType.Coin ? "{0}".Fill(left) : left > 0 ? BrimletUtils.OutOf(left, offered) : "";
        textPrice.SetNumber(data.Price);
        (objectPremium.Visible, objectFreemium.Visible) = (data.Price > 0, data.Price <= 0);
        // An offered count of zero or less means no limit: stock (0, 5) is sold out, while (0, 0)
        // can still be bought.
        Interactable = left > 0 || offered <= 0;
        (objectOutOfStock.Visible, rectOffer.Alpha) = (!Interactable, Interactable ? 1 : 0.4f);
        Bind(ClickSounds.PlayPositiveSound, () => data.OnClickAction(data.ItemId, data.ShopType, this));
    }
}

/// <summary>A pack of gems from the store.</summary>
public sealed class LIST_ShopPremium : LIST_Card
{
    private readonly Label textGem = Theme.Display(size: 48);
    private readonly Label textPrice = Theme.Display(size: 40);
    private readonly Image imageIcon = Theme.Icon(180);
    private readonly Image imagePrice = new Image("ui/button-green").Sized(280, 92).Padded(new Edges(16, 0, 16, 12));

    public LIST_ShopPremium() : base(height: 392) =>
        Add(Column(gap: 4, imageIcon, MenuTheme.Amount(Theme.Icon("items/gems", 52), textGem), imagePrice.With(textPrice)));

    /// <summary>A pack without a price, which the store does not know yet, cannot be pressed.</summary>
    public void UpdateState(string productId, Sprite? icon, string? price, int gem, Action<string> action)
    {
        Name = productId;
        imageIcon.Sprite = icon;
        textPrice.Text = price;
        Interactable = price is not null;
        // Follows Interactable, so it has to be set after it; the grey button shows that the pack
        // has no price yet.
        imagePrice.Sprite = Sprite.Named(Interactable ? "ui/button-green" : "ui/button-grey");
        textGem.SetNumber(gem);
        Bind(ClickSounds.PlayPositiveSound, () => action(productId));
    }
}
