/*
 * Opens an amount panel and passes the amount last entered to confirmAction, while the unit text
 * follows each change.
 */
namespace Brimlet.Game.Menu;

/// <summary>Asks how many of an item, showing what that many come to.</summary>
public sealed class InputPanelInitializer : Presenter<UI_AmountPanel>
{
    private int _inputAmount;

    public void InitializePanel(
        string itemName, int initialAmount, int amountPerItem, int itemMaxAmount, Sprite? itemIcon, Action<int> confirmAction)
    {
        // OK without a change confirms this starting amount.
        _inputAmount = initialAmount;
        Panel.ShowPanel(
            itemName, StringConstants.Ok, initialAmount, itemMaxAmount, amountPerItem, itemIcon,
            onValueUpdate: amount =>
            {
                _inputAmount = amount;
                // With 10 units per item, an amount of 3 shows 30.
                Panel.UpdateTextUnit(amount * amountPerItem);
            },
            actionOK: () =>
            {
                // Closed first, so that whatever confirmAction opens comes after.
                ClosePanel();
                confirmAction(_inputAmount);
            },
            actionClose: ClosePanel);
    }
}
