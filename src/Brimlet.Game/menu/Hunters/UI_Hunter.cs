/*
 * Shows hunter cards in two columns, filtered by the type tab that is chosen.
 * HunterInventoryPanelInitializer stores its caller's exclusions, fragment option and card action,
 * then gives the panel a tab action and the first list. A tab press comes back through
 * OnSideTabSelected, which builds the list anew from those stored fields. UI_Hunter only draws
 * what it is handed, and InitializePanel must run before a tab is used.
 */
namespace Brimlet.Game.Menu;

/// <summary>The roster, which is also the chooser of the team screens.</summary>
[Panel(PanelType.Hunter)]
public sealed class UI_Hunter : TabbedPanel<HunterType>
{
    private readonly RowList<LIST_Hunter> listParent =
        new(columns: 2, "icons/hunters", "No hunters to show here.\nCollect fragments to unlock more.");

    public UI_Hunter() : base(HunterType.All, HunterType.Power, HunterType.Guard, HunterType.Life) =>
        Title = StringConstants.ButtonHuntersTitle;

    public void InitializeHunterList(IEnumerable<D_HunterListData> hunters) =>
        listParent.Show(hunters, (card, data) => card.UpdateState(data));

    protected override string? NameOf(HunterType category) => GameManager.Instance.Hunter.GetHunterTypeName(category);

    protected override Widget Body() => listParent;
}

/// <summary>Lists the owned hunters, and after them, if asked, those of which only fragments are held.</summary>
public sealed class HunterInventoryPanelInitializer : Presenter<UI_Hunter>
{
    private IReadOnlyList<HunterId> _leftOut = [];
    private bool _showFragment;
    private HunterClickAction? _onHunterButtonClick;

    public void InitializePanel(
        HunterType hunterType, IReadOnlyList<HunterId> hunterIds, bool showFragment, HunterClickAction onHunterButtonClick)
    {
        // Stored first, because HuntersOf reads these fields both here and on each later tab
        // press.
        _leftOut = hunterIds;
        _showFragment = showFragment;
        _onHunterButtonClick = onHunterButtonClick;
        Panel.UpdateSideTabAction(type => new(type, Game.Hunter.GetHunterTypeSprite(type), OnSideTabSelected));
        Panel.InitializeHunterList(HuntersOf(hunterType));
        Panel.ShowPanel(ClosePanel);
    }

    public void OnSideTabSelected(HunterType hunterType)
    {
        Panel.SwitchCategory(hunterType);
        Panel.InitializeHunterList(HuntersOf(hunterType));
    }

    private IEnumerable<D_HunterListData> HuntersOf(HunterType hunterType)
    {
        // Except also drops repeated ids: owned A, B, C with B left out gives A, C.
        var owned = Account.UserHunterInventory.Select(hunter => hunter.HunterId).Except(_leftOut);
        // Fragment rows of unlocked hunters are dropped, or such a hunter would appear twice, or
        // come back after being left out.
        var locked = Account.HunterFragmentInventory.Select(row => Game.Hunter.GetHunterIdByItemId(row.ItemId))
            .Where(id => !Account.IsHunterUnlocked(id));
        // Ids without hunter data fall out at OfType, and All lets every type through.
        return (_showFragment ? owned.Concat(locked) : owned)
            .Select(Game.Hunter.GetHunterData).OfType<HunterData>()
            .Where(hunter => hunterType == HunterType.All || hunter.HunterType == hunterType)
            .Select(hunter => BrimletUtils.GetHunterListData(hunter, _onHunterButtonClick));
    }
}
