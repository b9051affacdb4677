/*
 * Lists a hunter's rank bonuses, each with its medal, description and fragment count, for one role
 * at a time. HunterRankInfoPanelInitializer opens the panel with the main role's bonuses. A press
 * on the RoleSwitch then runs the ActionAsMain it supplied, which fetches the bonuses of the
 * chosen role and hands them back to UpdateRankBonusInfo. The panel keeps no reference to the
 * hunter.
 */
namespace Brimlet.Game.Menu;

/// <summary>What the rank screen opens with, and what its buttons do.</summary>
public sealed record D_HunterRankBonusData(
    HunterRankAttribute[] Bonuses, Sprite? FragmentIcon, Action<bool> ActionAsMain, Action ActionClose);

/// <summary>The bonus and the price of each rank above Amateur, as main or as supporting hunter.</summary>
[Panel(PanelType.Rank_Bonus)]
public sealed class UI_RankBonus : SlidingPanel
{
    private readonly RowList<RankRow> rankList = new(columns: 1, "icons/star-empty", "This hunter has no rank bonuses.");
    private readonly RoleSwitch roleSwitch = new();

    public void ShowPanel(D_HunterRankBonusData data)
    {
        // Actions and rows are set before SlideIn, so the panel appears complete and ready for a
        // press.
        roleSwitch.Bind(data.ActionAsMain);
        BindClose(data.ActionClose);
        UpdateRankBonusInfo(data.Bonuses, data.FragmentIcon);
        SlideIn();
    }

    public void UpdateRankBonusInfo(HunterRankAttribute[] bonuses, Sprite? fragmentIcon) =>
        rankList.Show(bonuses, (row, bonus) => row.Show(bonus, fragmentIcon));

    protected override Widget Layout() =>
        Theme.Dialog(Theme.Heading("Rank Bonus"), buttonClose, Column(gap: 24, roleSwitch, rankList.Tall(1000)), width: 1030);

    private sealed class RankRow : Image
    {
        private readonly Label textRank = Theme.Strong().Flush(Anchor.Left);
        private readonly Label textDescription = Theme.Paragraph(size: 32).Flush(Anchor.TopLeft).Tall();
        private readonly Label textFragment = Theme.Strong(size: 30).Colored(Palette.Muted);
        private readonly Image imageMedal = Theme.Icon(140);
        private readonly Image imageFragment = Theme.Icon(56);

        public RankRow() : base("ui/card") => this.Sized(Fill, 220).Padded(new Edges(24, 24, 30, 32)).With(Row(gap: 20,
            imageMedal,
            Column(gap: 6, Row(gap: 8, textRank, textFragment, imageFragment).Wide(), textDescription).Filling()).Filling());

        public void Show(HunterRankAttribute bonus, Sprite? fragmentIcon)
        {
            textRank.Text = bonus.Rank.ToString();
            textDescription.Text = bonus.HunterRankBuffData.Description;
            imageMedal.Sprite = MenuTheme.RankSprite(bonus.Rank);
            imageFragment.Sprite = fragmentIcon;
            // A FragmentCount of 20 reads "Required : 20", followed in the row by the fragment
            // icon.
            textFragment.Text = "Required : {0}".Fill(bonus.FragmentCount);
        }
    }
}

/// <summary>Shows a hunter's rank bonuses.</summary>
public sealed class HunterRankInfoPanelInitializer : Presenter<UI_RankBonus>
{
    public void InitializePanel(HunterId hunterId)
    {
        // The id must have hunter data, since a null would throw at the next line.
        var hunter = Game.Hunter.GetHunterData(hunterId)!;
        var icon = Game.ItemDatas.GetItemIcon(hunter.HunterFragmentId);
        // The role action keeps this hunter and icon, so changing role repeats neither lookup.
        Panel.ShowPanel(new D_HunterRankBonusData(
            hunter.GetRankBonuses(asMain: true), icon,
            asMain => Panel.UpdateRankBonusInfo(hunter.GetRankBonuses(asMain), icon), ClosePanel));
    }
}
