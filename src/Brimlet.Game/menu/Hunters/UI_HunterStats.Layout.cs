/*
 * Builds the widgets of the hunter detail page and nests them: portrait with level and experience,
 * stat tiles, then a skill section and a rank section. The widgets are fields because UpdateDetail
 * and its helpers write their text, sprites and visibility as data arrives, while the methods here
 * only place them. Each section stacks its locked, unlocked and, for rank, highest-rank states in
 * one spot, so UpdateSkill and UpdateRank must leave exactly one of them visible.
 */
namespace Brimlet.Game.Menu;

public sealed partial class UI_HunterStats
{
    private readonly Label textName = Theme.Heading();
    private readonly Label textLevel = Theme.Strong(size: 64).Flush(Anchor.Left);
    private readonly Label textExperience = Theme.Display(size: 30);
    private readonly Gauge rectHunterExpGauge = new Gauge(Hue.Blue, 56).Wide();
    private readonly Image imageHunterIcon = Theme.Icon(260);
    private readonly Image imageHunterType = Theme.Icon(88);
    /// <summary>
    /// One tile for each entry of MenuTheme.Stats, in that order; the same array is laid out,
    /// numbered by UpdateDetail and bound to the help action.
    /// </summary>
    private readonly StatTile[] statTiles = [.. MenuTheme.Stats.Select(stat => new StatTile(stat))];
    private readonly Button buttonBaseLevelUp = UpgradeButton("Level Up").Sized(Widget.Fill, 120);
    private readonly Button buttonHunterInfo = InfoButton("Hunter info");
    private readonly Image objectLevelUpNotification = UpgradeDot("Level Up");

    private readonly Label textSkillName = Theme.Strong().Flush(Anchor.Left);
    private readonly Label textSkillLevel = Theme.Display(size: 32);
    private readonly Label textSkillDescription = Theme.Paragraph(size: 32).Flush(Anchor.Left).Tall();
    private readonly Label textSkillUpCoinRequired = Theme.Display(size: 32);
    private readonly Label textSkillUpMatRequired = Theme.Display(size: 32);
    private readonly Image imageMaterial = Theme.Icon(52);
    /// <summary>
    /// Starts as an empty row; Skill fills it, and hiding it hides the description, the price and
    /// the button together.
    /// </summary>
    private readonly Widget objectSkillUnlocked = Row(gap: 20).Filling();
    private readonly Widget objectSkillLocked = Locked();
    private readonly Button buttonSkillLevelUp = UpgradeButton("Skill Up");
    private readonly Button buttonSkillInfo = InfoButton("Skill info");
    private readonly Image objectSkillUpNotification = UpgradeDot("Skill Up");

    private readonly Image imageRankIcon = Theme.Icon(88);
    private readonly Image imageFragment = Theme.Icon(52);
    private readonly Label textRank = Theme.Strong().Flush(Anchor.Left);
    private readonly Label textRankDescription = Theme.Paragraph(size: 32).Flush(Anchor.Left);
    private readonly Label textRankUpFragRequired = Theme.Display(size: 32);
    /// <summary>
    /// Four pips for the present rank and four for the next, lit by UpdateRank to the rank's number
    /// and one more.
    /// </summary>
    private readonly Pips imageCurRanks = new(4, 28);
    private readonly Pips imageNextRanks = new(4, 28);
    private readonly Widget objectRankUnlocked = Row(gap: 12).Filling();
    private readonly Widget objectRankLocked = Locked();
    private readonly Widget objectRankMaxed = Theme.Ribbon(Theme.Display("Highest rank reached"), Hue.Gold);
    private readonly Button buttonRankUp = UpgradeButton("Rank Up");
    private readonly Button buttonRankInfo = InfoButton("Rank info");
    private readonly Image objectRankUpNotification = UpgradeDot("Rank Up");

    protected override Widget Layout() => Theme.Page(
        title: textName,
        close: buttonClose,
        body: Column(gap: 18, Portrait(), Tiles(columns: 4, gap: 10, statTiles).Wide(), Skill().Tall(350), Rank().Tall()));

    /// <summary>
    /// The size is a default: the level button calls Sized again to fill its column's width at a
    /// height of 120.
    /// </summary>
    private static Button UpgradeButton(string text) => Theme.Button(Hue.Green, Theme.Display(text, 42)).Sized(270, 108);

    private static Button InfoButton(string name) => Theme.IconButton(Hue.Violet, "icons/info", 88).Named(name);

    /// <summary>The dot of an upgrade; tests and tools know it by the upgrade's name.</summary>
    private static Image UpgradeDot(string upgrade) => Theme.NoticeDot().At(Anchor.TopRight, 24, 4).Named(upgrade + " dot");

    /// <summary>
    /// Makes a new widget at each call, since the skill and rank sections each need one to show and
    /// hide by themselves. Both name the same level, as UpdateSkill and UpdateRank test the same
    /// IsSkillUnlocked.
    /// </summary>
    private static Widget Locked() => Row(gap: 20,
        Theme.Icon("icons/lock", 88),
        Theme.Note("Unlocks at " + MenuTheme.LevelText(Rules.LevelsPerSkillLevel), 40));

    /// <summary>
    /// Puts a heading over its states, which lie on top of one another; two visible at once would
    /// overlap, and none would leave the space blank.
    /// </summary>
    private static Widget Section(Widget heading, params ReadOnlySpan<Widget> states) =>
        Theme.Inset(Column(gap: 8, heading.Wide(), Overlay(states).Filling()).Filling()).Wide();

    private Widget Portrait() => Row(gap: 32,
        MenuTheme.Showcase(imageHunterIcon, imageHunterType.At(Anchor.TopLeft, -16, 12)),
        Column(gap: 14,
            Row(gap: 12, textLevel, buttonHunterInfo).Wide(),
            rectHunterExpGauge.With(textExperience),
            buttonBaseLevelUp.With(objectLevelUpNotification)).Wide()).Wide();

    private Widget Skill() => Section(
        Row(gap: 16, textSkillName, Theme.Pill(textSkillLevel).Tall(60), buttonSkillInfo),
        objectSkillLocked,
        objectSkillUnlocked.With(textSkillDescription, Column(gap: 10,
            Row(gap: 10, imageMaterial, textSkillUpMatRequired, Theme.Icon("items/coins", 52), textSkillUpCoinRequired),
            buttonSkillLevelUp.With(objectSkillUpNotification))));

    private Widget Rank() => Section(
        Row(gap: 16, imageRankIcon, textRank, buttonRankInfo),
        objectRankLocked,
        objectRankMaxed,
        objectRankUnlocked.With(Theme.List(textRankDescription).Padded(new Edges(0, 0, 16, 0)), Column(gap: 14,
            Row(gap: 4, imageCurRanks, Theme.Icon("icons/right", 28), imageNextRanks),
            MenuTheme.Amount(imageFragment, textRankUpFragRequired),
            buttonRankUp.With(objectRankUpNotification))));

    /// <summary>One stat; pressing it explains it.</summary>
    private sealed class StatTile : LIST_Card
    {
        /// <summary>
        /// Looks up the stat's sprite and name once, while the panel's fields are being created, so
        /// GameManager must be ready by then. A stat without general data gets no sprite and an
        /// empty caption but keeps its number.
        /// </summary>
        public StatTile(DataType stat) : base(height: 140)
        {
            var help = GameManager.Instance.GeneralInfo.GetGeneralData(stat);
            (Stat, Name) = (stat, stat.ToString());
            this.Padded(new Edges(12, 10, 12, 18)).With(
                Column(gap: 0,
                    MenuTheme.Amount(new Image(help?.Sprite).Sized(52), Value).Inset(new Edges(0, 0, 14, 0)),
                    Theme.Strong(help?.DataName ?? "", 28).Colored(Palette.Muted)),
                Theme.Icon("icons/help", 34).At(Anchor.TopRight, 2, -4));
        }

        public DataType Stat { get; }

        /// <summary>
        /// Exists before the constructor body runs, because initializers come first, so the layout
        /// there can place it.
        /// </summary>
        public Label Value { get; } = Theme.Strong();
    }
}
