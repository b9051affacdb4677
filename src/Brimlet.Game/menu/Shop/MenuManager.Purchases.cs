/*
 * Carries a purchase from the pressed row to the updated account. OnClickShopProduct asks for an
 * amount when there is a choice, OnConfirm asks for consent, and ProceedPurchaseItem sends the
 * request that fits the shop type. The answer's balances replace the account's own, and an item
 * purchase also updates the listing and the row. All steps pass the row view along and read the
 * offer from it. Gem packs do not come this way; their rows call ShopManager directly.
 */
namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    private static string ShopTitle(ShopType shopType) => shopType switch
    {
        ShopType.Daily => StringConstants.DailyShopTitle,
        ShopType.Special => StringConstants.SpecialShopTitle,
        ShopType.Coin => StringConstants.CoinShopTitle,
        ShopType.Gem => StringConstants.IapTitle,
        _ => "",
    };

    /// <summary>
    /// Called by a row with its own view. The most that can be bought comes from ShopManager and
    /// sets the chooser's upper end.
    /// </summary>
    private void OnClickShopProduct(ItemId itemId, ShopType shopType, LIST_ShopItem view)
    {
        var (offer, most) = (view.ShopItemListData, Shop.GetMaxProductAmount(itemId, shopType));
        // With at most one to buy there is nothing to choose. Zero is passed on too, and OnConfirm
        // then tells the player instead of asking.
        if (most < 2)
        {
            OnConfirm(view, most);
            return;
        }

        // Shared by both callbacks below: the chooser writes each new value into it and OK reads
        // the last one. It starts at 1, so OK without a change buys one.
        var amount = 1;
        var chooser = Open<UI_AmountPanel>();
        chooser.ShowPanel(
            ShopTitle(shopType), StringConstants.Buy, amount, most, offer.Price, Shop.GetProductPerItemIcon(itemId, shopType),
            onValueUpdate: chosen =>
            {
                amount = chosen;
                chooser.UpdateTextUnit(amount * offer.Price);
            },
            actionOK: () =>
            {
                chooser.HidePanel();
                OnConfirm(view, amount);
            },
            actionClose: chooser.HidePanel);
    }

    private void OnConfirm(LIST_ShopItem view, int amount)
    {
        var offer = view.ShopItemListData;
        var title = ShopTitle(offer.ShopType);
        if (amount <= 0)
        {
            Dialog.Tell(title, StringConstants.SelectedAmountCannotBeZero);
            return;
        }

        var name = LIST_ShopItem.NameOf(offer);
        // The first match wins, so a coin pack gets the coin question whatever its price. A free
        // item is claimed without mention of an amount, and the rest show the total: 3 at 50 each
        // asks for 150.
        var question = offer switch
        {
            { ShopType: ShopType.Coin } => StringConstants.PurchaseCoinMessage.Fill(name, offer.Price, offer.CurrencyName),
            { Price: 0 } => StringConstants.ClaimItemMessage.Fill(name),
            _ => StringConstants.OneTimePurchaseMessage.Fill(amount, name, amount * offer.Price, offer.CurrencyName),
        };
        Dialog.Ask(title, question, StringConstants.Yes, () => ProceedPurchaseItem(view, amount));
    }

    // The success is told with the name of what the answer says was bought.
    private void ProceedPurchaseItem(LIST_ShopItem view, int amount)
    {
        var offer = view.ShopItemListData;
        var title = ShopTitle(offer.ShopType);
        // Coin and daily offers have requests of their own, and the last branch serves the
        // one-time shop. The gem tab never hands its rows this handler.
        if (offer.ShopType == ShopType.Coin)
            Server.PurchaseCoin(offer.ItemId, amount, Reply.Busy<UserPurchaseCoinResponse>(title, OnCoins));
        else if (offer.ShopType == ShopType.Daily)
            Server.PurchaseDailyItem(offer.ItemId, amount, Reply.Busy<UserPurchaseItemResponse>(title, OnItem));
        else
            Server.PurchaseSpecialItem(offer.ItemId, amount, Reply.Busy<UserPurchaseItemResponse>(title, OnItem));

        void OnCoins(ResponseVM<UserPurchaseCoinResponse> answer)
        {
            Settle(answer.Data.UserCoins, answer.Data.UserGems);
            Dialog.Tell(title, StringConstants.CoinPurchaseSuccess.Fill(Game.ShopDatas.GetShopDataName(answer.Data.CoinId)));
        }

        // A one-time purchase is told under the daily shop's title too. The row shows its new stock once that is read.
        void OnItem(ResponseVM<UserPurchaseItemResponse> answer)
        {
            var (bought, shown) = (answer.Data, view.ShopItemListData);
            Settle(bought.UserCoins, bought.UserGems);
            Account.UpdateItem(bought);
            // Records the purchase in the listing, using the amount the server confirms and not
            // the one asked for.
            Shop.ShopData.UpdateAmountBought(offer.ShopType, bought.ItemId, bought.PurchasedAmount);
            _shopPanel.SwitchCategory(_selectedShopType);
            ShowPurse();
            var name = Game.ItemDatas.GetItemName(bought.ItemId);
            var message = offer.Price > 0
                ? StringConstants.PurchaseDailyMessage.Fill(bought.PurchasedAmount, name)
                : StringConstants.ClaimSuccessMessage.Fill(name);
            // The row's stock changes when the message is closed: with 3 left of 5 and 2 bought,
            // it goes from (3, 5) to (1, 5).
            Dialog.Tell(StringConstants.DailyShopTitle, message, onClose: () =>
            {
                // The rows are kept for the next showing, so the row itself is changed; a renewed listing may have given the
                // view a row of its own meanwhile.
                shown.Stock = (shown.Stock.X - bought.PurchasedAmount, shown.Stock.Y);
                if (ReferenceEquals(view.ShopItemListData, shown)) view.UpdateState(shown);
            });
        }

        // Takes whole balances from the answer, not differences, so the price must not be
        // subtracted here as well.
        void Settle(int coins, int gems)
        {
            AudioManager.Instance.PlaySfx(UIAudioType.Shop_Item_Purchase);
            Account.SetCoins(coins);
            Account.SetGems(gems);
            ShowPurse();
        }
    }
}
