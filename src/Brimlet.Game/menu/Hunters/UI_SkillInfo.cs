/*
 * Shows a skill's name, text and level, and lets the player step through levels and swap between
 * the main and supporting versions. The panel only displays; HunterSkillPanelInitializer holds the
 * version and level on view and supplies the button actions. A press on an arrow runs Browse and a
 * press on the switch runs the role action. Both lead to Show, which records the new state before
 * it updates the panel, so the next press starts from there.
 */
namespace Brimlet.Game.Menu;

/// <summary>What the skill screen opens with, and what its buttons do.</summary>
public sealed record D_HunterSkillInfoData(
    string Name, string Description, int Level, Action ActionPrevLevel, Action ActionNextLevel,
    Action<bool> ActionAsMain, Action ActionClose);

/// <summary>A skill at any level, as main or as supporting hunter.</summary>
[Panel(PanelType.Skill_Info)]
public sealed class UI_SkillInfo : SlidingPanel
{
    private readonly Label textName = Theme.Heading();
    private readonly Label textDescription = Theme.Paragraph();
    private readonly Label textLevel = Theme.Display(size: 52);
    private readonly Button buttonPrevLevel = Theme.IconButton(Hue.Blue, "icons/left");
    private readonly Button buttonNextLevel = Theme.IconButton(Hue.Blue, "icons/right");
    private readonly RoleSwitch roleSwitch = new();

    public void ShowPanel(D_HunterSkillInfoData data)
    {
        buttonPrevLevel.BindPositive(data.ActionPrevLevel);
        buttonNextLevel.BindPositive(data.ActionNextLevel);
        roleSwitch.Bind(data.ActionAsMain);
        BindClose(data.ActionClose);
        UpdateSkillInfo(data.Name, data.Description, data.Level);
        SlideIn();
    }

    public void UpdateSkillInfo(string name, string description, int level)
    {
        textName.Text = name;
        textDescription.Text = description;
        textLevel.Text = MenuTheme.LevelText(level);
    }

    protected override Widget Layout() => Theme.Dialog(
        title: textName,
        close: buttonClose,
        body: Column(gap: 32,
            roleSwitch,
            Theme.Inset(textDescription).Sized(Widget.Fill, 300),
            Row(gap: 28, buttonPrevLevel, Theme.Pill(textLevel).Sized(280, 96), buttonNextLevel)));
}

/// <summary>Browses an owned hunter's skill.</summary>
public sealed class HunterSkillPanelInitializer : Presenter<UI_SkillInfo>
{
    /// <summary>
    /// The version on view, main or support; null until InitializePanel runs, which must come
    /// before any button action.
    /// </summary>
    private HunterSkillAttribute _skill = null!;
    /// <summary>
    /// An owned level of 0 opens as 1, the lowest level Browse accepts.
    /// </summary>
    private int _level;

    public void InitializePanel(HunterId hunterId)
    {
        var hunter = Game.Hunter.GetHunterData(hunterId)!;
        var ownedLevel = Account.GetHunterSkillLevel(hunterId);
        (_skill, _level) = (hunter.HunterSkillAttributes, Math.Max(1, ownedLevel));
        // The actions read _level when pressed, not when made, so two presses of next from level 1
        // ask for 2 and then 3.
        Panel.ShowPanel(new D_HunterSkillInfoData(
            _skill.SkillData.SkillName, _skill.GetDescription(ownedLevel), _level,
            ActionPrevLevel: () => Browse(_level - 1),
            ActionNextLevel: () => Browse(_level + 1),
            ActionAsMain: asMain => Show(hunter.GetSkillAttribute(asMain), _level),
            ActionClose: ClosePanel));
    }

    private void Browse(int level)
    {
        // A step outside the range does nothing: at level 1 the previous button asks for 0 and the
        // view stays.
        if (level is >= 1 and <= Rules.MaxSkillLevel) Show(_skill, level);
    }

    private void Show(HunterSkillAttribute skill, int level)
    {
        (_skill, _level) = (skill, level);
        Panel.UpdateSkillInfo(skill.SkillData.SkillName, skill.GetDescription(level), level);
    }
}
