namespace Brimlet.Game.Menu;

/// <summary>Who a hunter is, and its stats at its level.</summary>
public sealed record D_HunterInfo(Sprite Icon, string Name, string Description, HunterCurrentAttribute Stats, Action ActionClose);

/// <summary>A hunter's story, and its stats as rows of stars.</summary>
[Panel(PanelType.Hunter_Info)]
public sealed class UI_HunterInfo : InfoPanel
{
    private readonly Dictionary<DataType, Pips> objectStars = MenuTheme.Stats.ToDictionary(stat => stat, _ => new Pips(5, 60));

    public void ShowPanel(D_HunterInfo info)
    {
        foreach (var (stat, stars) in objectStars) stars.Rate(info.Stats.Shown(stat), StarRange(stat));
        ShowPanel(info.Icon, info.Name, info.Description, info.ActionClose);
    }

    protected override Widget[] Details() =>
    [
        Theme.Inset(Column(gap: 4, [.. objectStars.Select(row => MenuTheme.StatFact(row.Key, row.Value))]).Wide()).Wide(),
    ];

    /// <summary>What one star stands for, so that the best hunter's stat at its highest level fills the row.</summary>
    private static int StarRange(DataType stat) => stat switch
    {
        DataType.Health => 50,
        DataType.Capacity or DataType.Resistance => 16,
        DataType.Armor => 6,
        DataType.Speed => 1,
        DataType.Stamina => 2,
        _ => 10,
    };
}

/// <summary>Shows who an owned hunter is.</summary>
public sealed class HunterInfoPanelInitializer : Presenter<UI_HunterInfo>
{
    public void InitializePanel(HunterId hunterId)
    {
        var hunter = Game.Hunter.GetHunterData(hunterId)!;
        Panel.ShowPanel(new D_HunterInfo(
            hunter.HunterSprite, hunter.HunterName, hunter.HunterDescription,
            hunter.GetAttribute(Account.GetHunterLevel(hunterId)), ClosePanel));
    }
}
