/*
 * Shows the skills that a team's hunters bring, one card for each place. TeamInfoPanelInitializer
 * finds the team by id, turns its hunters into D_HunterSkillDetails in the order of their places,
 * and passes them to UI_TeamSkill, which writes them into three fixed cards.
 */
namespace Brimlet.Game.Menu;

/// <summary>The skill that one place of a team brings; <paramref name="HunterRank"/> counts its pips.</summary>
public sealed record D_HunterSkillDetails(
    string SkillName, string SkillDescription, int SkillLevel, int HunterRank);

/// <summary>The overview of a team's three skills.</summary>
[Panel(PanelType.Team_Skill)]
public sealed class UI_TeamSkill : SlidingPanel
{
    private readonly SkillInfo[] skills = [new(), new(), new()];

    public void ShowPanel(IEnumerable<D_HunterSkillDetails> lines, Action actionClose)
    {
        // Zip stops at the shorter side: a fourth line would be dropped, and with only two lines
        // the third card would keep its earlier text.
        foreach (var (skill, line) in skills.Zip(lines)) skill.Show(line);
        BindClose(actionClose);
        SlideIn();
    }

    protected override Widget Layout() =>
        Theme.Dialog(Theme.Heading("Team Skills"), buttonClose, Column(gap: 20, skills), width: 1000);

    private sealed class SkillInfo : Image
    {
        private readonly Label skillName = Theme.Strong().Flush(Anchor.Left);
        private readonly Label skillDescription = Theme.Paragraph(size: 32).Flush(Anchor.TopLeft).Tall();
        private readonly Label skillLevel = Theme.Display(size: 36);
        private readonly Pips ranks = new(5, 40);

        public SkillInfo() : base("ui/card")
        {
            var heading = Row(gap: 12, skillName, Theme.Pill(skillLevel).Tall(60)).Wide();
            this.Sized(Fill, 310).Padded(new Edges(30, 24, 30, 34))
                .With(Column(gap: 8, heading, Row(gap: 0, ranks, Spacer()).Wide(), skillDescription).Filling());
        }

        public void Show(D_HunterSkillDetails line)
        {
            skillName.Text = line.SkillName;
            skillDescription.Text = line.SkillDescription;
            skillLevel.Text = MenuTheme.LevelText(line.SkillLevel);
            ranks.Light(line.HunterRank);
        }
    }
}

/// <summary>Shows the skills of one team.</summary>
public sealed class TeamInfoPanelInitializer : Presenter<UI_TeamSkill>
{
    public void InitializePanel(int teamId)
    {
        // An id that the account doesn't hold gives a newly made team instead of a failure, so the
        // panel still opens.
        var team = Account.HunterTeamList.Lookup(teamId, held => held.TeamId) ?? new D_TeamList();
        // The main hunter is known only by its order: place 0 passes isMainHunter as true, and
        // later places pass false. Sorting or filtering the hunters before this step would give
        // that role to the wrong one.
        Panel.ShowPanel(
            team.Hunters.Select((hunter, place) => BrimletUtils.GetHunterData(hunter, isMainHunter: place == 0)), ClosePanel);
    }
}
