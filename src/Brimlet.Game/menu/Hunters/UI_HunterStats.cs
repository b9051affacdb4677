/*
 * Fills the hunter detail page from a D_HunterStatsData and connects its buttons. ShowPanel writes
 * the data before sliding in, while UpdateDetail can be called by itself to refresh a page that is
 * already open. UpdateDetail writes the portrait and stats, then passes on to UpdateSkill and
 * UpdateRank, which also pick the state each section shows. Buttons and notice dots are set apart
 * from the data, through AssignButtonFunction and ShowNotification.
 */
namespace Brimlet.Game.Menu;

/// <summary>A hunter in detail: its stats, its skill and its rank, each with its upgrade.</summary>
[Panel(PanelType.Hunter_Stats)]
public sealed partial class UI_HunterStats : SlidingPanel
{
    public void ShowPanel(D_HunterStatsData data)
    {
        UpdateDetail(data);
        SlideIn();
    }

    public void ShowNotification(bool level, bool skill, bool rank)
    {
        objectLevelUpNotification.Visible = level;
        objectSkillUpNotification.Visible = skill;
        objectRankUpNotification.Visible = rank;
    }

    public void AssignButtonFunction(D_HunterStatsButtons actions)
    {
        buttonBaseLevelUp.BindPositive(actions.ActionLevelUp);
        buttonSkillLevelUp.BindPositive(actions.ActionSkillUp);
        buttonRankUp.BindPositive(actions.ActionRankUp);
        buttonHunterInfo.BindPositive(actions.ActionHunterInfo);
        buttonSkillInfo.BindPositive(actions.ActionSkillInfo);
        buttonRankInfo.BindPositive(actions.ActionRankInfo);
        // The loop variable is new for each tile, so each action keeps its own stat.
        foreach (var tile in statTiles) tile.BindPositive(() => actions.ActionHelp(tile.Stat));
        BindClose(actions.ActionClose);
    }

    public void UpdateDetail(D_HunterStatsData data)
    {
        imageHunterIcon.Sprite = data.HunterIcon;
        imageHunterType.Sprite = data.TypeIcon;
        textName.Text = data.HunterName;
        textLevel.Text = MenuTheme.LevelText(data.BaseLevel);
        textExperience.Text = MenuTheme.ExperienceText(data.CurExp, data.MaxExp);
        rectHunterExpGauge.Fraction = MathFormula.Fraction(data.CurExp, data.MaxExp);
        buttonBaseLevelUp.Interactable = data.BaseLevel < HunterData.MaxLevel;
        foreach (var tile in statTiles) tile.Value.SetNumber(data.Stats.Shown(tile.Stat));
        UpdateSkill(data);
        // The clamp keeps the rank between 0 and Legendary: a value of -1 counts as 0, and one
        // past Legendary counts as Legendary.
        UpdateRank(data, (HunterRank)Math.Clamp((int)data.CurRank, 0, (int)HunterRank.Legendary));
    }

    private void UpdateSkill(D_HunterStatsData data)
    {
        textSkillName.Text = data.SkillName;
        textSkillDescription.Text = data.SkillDescription;
        textSkillLevel.Text = "Lv." + BrimletUtils.OutOf(data.SkillLevel, Rules.MaxSkillLevel);
        textSkillUpCoinRequired.SetNumber(data.SkillUpReqCoin);
        textSkillUpMatRequired.SetNumber(data.SkillUpReqMat);
        imageMaterial.Sprite = data.MaterialIcon;
        imageMaterial.Visible = data.MaterialIcon is not null;
        // The number goes when no material is needed; the icon follows only whether there is one.
        textSkillUpMatRequired.Visible = data.SkillUpReqMat > 0;
        objectSkillUnlocked.Visible = data.IsSkillUnlocked;
        objectSkillLocked.Visible = !data.IsSkillUnlocked;
        buttonSkillLevelUp.Interactable = Rules.CanRaiseSkill(data.BaseLevel, data.SkillLevel);
    }

    private void UpdateRank(D_HunterStatsData data, HunterRank rank)
    {
        var isMaxed = rank == HunterRank.Legendary;
        // At Legendary there is no rank + 1 to name, so the text stays empty.
        textRank.Text = isMaxed ? "" : $"{MenuTheme.RankName(rank)} > {MenuTheme.RankName(rank + 1)}";
        imageRankIcon.Sprite = MenuTheme.RankSprite(rank);
        imageFragment.Sprite = data.FragmentIcon;
        textRankDescription.Text = data.RankDescription;
        textRankUpFragRequired.Text = BrimletUtils.OutOf(data.AvailableFragment, data.RankUpReqFragment);
        // Rank number 2 lights 2 pips here against 3 for the next; at the highest rank the row
        // holding them is hidden.
        imageCurRanks.Light((int)rank);
        imageNextRanks.Light((int)rank + 1);
        // Being at the highest rank wins over the lock, so exactly one of the three states shows.
        objectRankUnlocked.Visible = !isMaxed && data.IsSkillUnlocked;
        objectRankLocked.Visible = !isMaxed && !data.IsSkillUnlocked;
        (objectRankMaxed.Visible, buttonRankUp.Interactable) = (isMaxed, !isMaxed);
    }
}
