/*
 * Holds the panels that celebrate a new hunter and a rise in level, skill or rank. Each gives its
 * title, and the upgrades a sound name, to CelebrationPanel, and arranges its own widgets in Body.
 * The caller opens a panel and calls PlayAnimation, which fills the widgets first and calls
 * Celebrate last, so the celebration starts with its content in place.
 */
namespace Brimlet.Game.Menu;

/// <summary>Welcomes a new hunter. Unlike the upgrades, it has no sound of its own.</summary>
[Panel(PanelType.Hunter_Unlock)]
public sealed class UI_HunterUnlock() : CelebrationPanel("New Hunter!")
{
    private readonly Label textName = Theme.Display(size: 96);
    private readonly Image imageHunter = Theme.Icon(560);
    private readonly Image imageType = Theme.Icon(110);

    /// <summary>
    /// The type's sprite may be null and is handed to the image as it is.
    /// </summary>
    public void PlayAnimation(string name, Sprite hunterSprite, Sprite? typeSprite)
    {
        textName.Text = name;
        imageHunter.Sprite = hunterSprite;
        imageType.Sprite = typeSprite;
        Celebrate();
    }

    protected override Widget Body() =>
        Column(gap: 40, MenuTheme.Showcase(imageHunter).Bobbing(), Row(gap: 24, imageType, textName));
}

/// <summary>Shows each stat before and after a hunter's new level.</summary>
[Panel(PanelType.Hunter_Level_Up)]
public sealed class UI_HunterLevelUp() : CelebrationPanel("Level Up!", nameof(UIAudioType.Hunter_Level_Up))
{
    private readonly Label textLevel = Theme.Display(size: 130).Colored(Palette.Gold);
    /// <summary>
    /// Starts empty; PlayAnimation adds one row for each stat.
    /// </summary>
    private readonly Line rectStats = Column(gap: 8).Wide();

    /// <summary>
    /// The panel works out nothing about levels itself: the caller supplies the attributes of both
    /// levels, and the two are compared stat by stat.
    /// </summary>
    public void PlayAnimation(int nextLevel, HunterCurrentAttribute before, HunterCurrentAttribute after)
    {
        textLevel.Text = MenuTheme.LevelText(nextLevel);
        // Rows are added and none are removed, so this is to be called once for a panel; a second
        // call would list the stats twice.
        foreach (var stat in MenuTheme.Stats)
        {
            // A stat going from 120 to 135 has its new figure in green; one that stays at 120 or
            // falls has it in plum.
            var (was, now) = (before.Shown(stat), after.Shown(stat));
            rectStats.Add(MenuTheme.StatFact(stat,
                Theme.Strong("{0}".Fill(was)).Wide(110),
                Theme.Icon("icons/right", 44),
                Theme.Strong("{0}".Fill(now)).Colored(now > was ? Palette.Green : Palette.Plum).Wide(110)));
        }

        Celebrate();
    }

    protected override Widget Body() => Column(gap: 24, textLevel, Theme.Card(rectStats).Wide(820).Padded(48));
}

/// <summary>Shows a skill at its new level.</summary>
[Panel(PanelType.Hunter_Skill_Up)]
public sealed class UI_HunterSkillLevelUp() : CelebrationPanel("Skill Up!", nameof(UIAudioType.Hunter_Skill_level_Up))
{
    private readonly Label textName = Theme.Strong(size: 56);
    private readonly Label textDescription = Theme.Paragraph();
    private readonly Label textLevel = Theme.Display(size: 110).Colored(Palette.Gold);

    /// <summary>
    /// The description has to be the text for skillLevel already, since the panel does not look it
    /// up.
    /// </summary>
    public void PlayAnimation(int skillLevel, string skillName, string description)
    {
        textLevel.Text = MenuTheme.LevelText(skillLevel);
        textName.Text = skillName;
        textDescription.Text = description;
        Celebrate();
    }

    protected override Widget Body() => Column(gap: 24,
        textLevel,
        Theme.Card(Column(gap: 16, textName, textDescription)).Wide(820).Padded(48));
}

/// <summary>Shows a hunter at its new rank.</summary>
[Panel(PanelType.Player_Rank_Up)]
public sealed class UI_HunterRankLevelUp() : CelebrationPanel("Rank Up!", nameof(UIAudioType.Hunter_Rank_Up))
{
    private readonly Label textRank = Theme.Display(size: 96).Colored(Palette.Gold);
    private readonly Label textSkill = Theme.Paragraph();
    private readonly Image imageHunter = Theme.Icon(400);
    private readonly Image imageType = Theme.Icon(120);
    private readonly Image imageMedal = Theme.Icon(190);
    private readonly Pips imageRanks = new(4, 100);

    /// <summary>
    /// In spite of its name, nextRank is the rank just reached: the caller reads it from the
    /// account after the server's answer has been stored. Adding one here would show a rank too
    /// high.
    /// </summary>
    public void PlayAnimation(HunterRank nextRank, string skillDescription, Sprite hunterSprite, Sprite? typeSprite)
    {
        (textRank.Text, textSkill.Text) = (MenuTheme.RankName(nextRank), skillDescription);
        imageHunter.Sprite = hunterSprite;
        imageType.Sprite = typeSprite;
        imageMedal.Sprite = MenuTheme.RankSprite(nextRank);
        // The pips go by the rank's enum number, so renumbering HunterRank would change what is
        // lit.
        imageRanks.Light((int)nextRank);
        Celebrate();
    }

    /// <summary>
    /// The type and the medal are anchored to corners of the hunter's picture, so they take no row
    /// of their own in the column.
    /// </summary>
    protected override Widget Body() => Column(gap: 24,
        MenuTheme.Showcase(imageHunter, imageType.At(Anchor.TopLeft, -30, 20), imageMedal.At(Anchor.BottomRight, 70, -30)),
        textRank,
        imageRanks,
        Theme.Card(textSkill).Wide(820).Padded(48));
}
