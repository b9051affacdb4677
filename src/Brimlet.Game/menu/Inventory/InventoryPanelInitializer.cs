/*
 * Runs the inventory: lists a tab's rows from the account, and turns a press on an item into one
 * of three things. In sell mode it asks for an amount and adds that to selectedItems; otherwise a
 * consumable asks for an amount and then for consent before the server call, and any other item
 * shows its description. Picks last across tabs until SetSellMode clears them. After a sale the
 * account is updated first, then OnSellBack leaves sell mode and lists the tab again.
 */
namespace Brimlet.Game.Menu;

/// <summary>Lists the held items, uses consumables, and gathers items to sell in one request.</summary>
public sealed class InventoryPanelInitializer : Presenter<UI_Inventory>
{
    /// <summary>
    /// One entry per item id and none with amount 0, which PickForSale keeps true for the total and
    /// the sale request.
    /// </summary>
    private readonly List<D_SelectedItem> selectedItems = [];
    private ItemType _selectedItemType;
    private bool _enterSellMode;

    public void InitializePanel(ItemType itemType)
    {
        Panel.ShowPanel(
            actionCraft: () => Panel.SwitchMode(InventoryMode.Sell),
            actionSellMode: () => SetSellMode(true),
            actionConfirmSell: OnConfirmSellButtonClicked,
            actionSellBack: OnSellBack,
            actionClose: ClosePanel);
        OnSideTabSelected(itemType);
    }

    private void OnSideTabSelected(ItemType itemType)
    {
        _selectedItemType = itemType;
        var rows = Account.Inventory.RowsOf(itemType);
        // Only types with a key store a count, and it is stored before HasItemNotification is
        // asked below.
        if (PlayerDataManager.SeenCountKey(itemType) is { } key) Preferences.Current.SetInt(key, rows.Count);
        Panel.SwitchCategory(itemType);
        Panel.UpdateSideTabAction(type => new(
            type, Game.ItemDatas.GetItemTypeData(type)?.ItemTypeSprite, OnSideTabSelected, Account.HasItemNotification(type)));
        Panel.InitializeCategory(
            rows.Select(row => new D_ItemListData(
                row.ItemId, itemType, Game.ItemDatas.GetItemIcon(row.ItemId), row.ItemAmount, row.PricePerItem, LimitedHours: 0,
                ButtonOnClick)),
            id => selectedItems.Lookup(id, item => item.ItemId)?.Amount ?? 0);
    }

    private void ButtonOnClick(ItemId itemId, ItemType itemType, LIST_Item row)
    {
        if (Game.ItemDatas.GetItemData(itemId) is not { } item) return;
        if (!_enterSellMode && itemType != ItemType.Consumable)
        {
            var info = UiPanelManager.Instance.OpenPanel<UI_ItemInfo>();
            info.ShowPanel(item.Sprite, item.ItemName, item.Description, info.HidePanel);
            return;
        }

        var held = Account.GetItemCount(itemType, itemId);
        // Only the displayed unit differs for a bottle: the amount chosen still counts bottles,
        // not energy.
        var (perItem, icon) = itemId == ItemId.Energy_Bottle
            ? (Rules.EnergyPerBottle, Game.ItemDatas.GetItemIcon(ItemId.Energy))
            : (1, item.Sprite);
        Presenter.Open<InputPanelInitializer>().InitializePanel(item.ItemName, 0, perItem, held, icon, amount =>
        {
            var chosen = new D_SelectedItem(itemId, itemType, amount);
            // Zero matters in sell mode, where it takes a pick back, but is ignored when
            // consuming.
            if (_enterSellMode) PickForSale(chosen, row);
            else if (amount > 0) AskToConsume(chosen, item.ItemName, row);
        });
    }

    private void AskToConsume(D_SelectedItem chosen, string name, LIST_Item row)
    {
        const string Title = StringConstants.ConsumeItemTitle;
        Dialog.Ask(Title, StringConstants.ConsumeItemMessage.Fill(chosen.Amount, name), StringConstants.Yes, () =>
            GameServerManager.Instance.ConsumeItem(chosen, Reply.Busy<ConsumeItemResponse>(Title, answer =>
            {
                Account.UpdateItem(answer.Data);
                Account.SetEnergy(answer.Data.UserEnergy, answer.Data.UserMaxEnergy, answer.Data.LastSpend);
                // Refreshes just this tile from the server's remaining amount; at 0 the tile is
                // hidden, without listing the whole tab again.
                row.UpdateState(row.ItemListData with { Amount = answer.Data.ItemAmount });
                if (answer.Data.ItemAmount == 0) Panel.RemoveItem(row);
                Dialog.Tell(Title, StringConstants.ConsumeSuccessful.Fill(chosen.Amount, name));
            })));
    }

    private void PickForSale(D_SelectedItem chosen, LIST_Item row)
    {
        // Keyed by id, so a new amount takes the place of the old; picking 3 and later 0 leaves no
        // entry.
        selectedItems.Upsert(chosen, item => item.ItemId);
        selectedItems.RemoveAll(item => item.Amount == 0);
        row.UpdateSelected(chosen.Amount);
        // The cast comes before the multiplication: 50,000 items at 50,000 coins make
        // 2,500,000,000, more than an int holds.
        Panel.UpdateCoin(selectedItems.Sum(item => (long)item.Amount * Account.GetPricePerItem(item.ItemType, item.ItemId)));
    }

    private void SetSellMode(bool isOn)
    {
        _enterSellMode = isOn;
        selectedItems.Clear();
        Panel.SwitchMode(isOn ? InventoryMode.Sell : InventoryMode.Normal);
        Panel.UpdateCoin(0);
    }

    private void OnSellBack()
    {
        // Picks must be cleared before listing, or the tiles would show their old picked amounts.
        SetSellMode(false);
        OnSideTabSelected(_selectedItemType);
    }

    private void OnConfirmSellButtonClicked()
    {
        const string Title = StringConstants.InventoryTitle;
        if (selectedItems.Count == 0)
        {
            Dialog.Tell(Title, StringConstants.ItemNotFound);
            return;
        }

        Dialog.Ask(Title, StringConstants.SellItemMessage, StringConstants.Yes, () =>
            GameServerManager.Instance.SellItem(selectedItems, Reply.Busy<SellItemResponse>(Title, answer =>
            {
                AudioManager.Instance.PlaySfx(UIAudioType.Item_Sell_Or_Convert);
                Account.SetCoins(answer.Data.UserCoins);
                // Must come before OnSellBack, which lists the tab from Account.Inventory.
                Account.ResetInventory(answer.Data);
                OnSellBack();
                Dialog.Tell(Title, StringConstants.ItemSoldSuccessfully);
            })));
    }
}
