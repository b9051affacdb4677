/*
 * Shows the new rank on a star above three lines about energy. PlayAnimation writes the labels and
 * then starts the inherited celebration, for which Body supplies the content; the numbers are only
 * displayed, and the account isn't changed here.
 */
namespace Brimlet.Game.Menu;

/// <summary>Celebrates the account's new rank, and the energy that comes with it.</summary>
[Panel(PanelType.Hunter_Rank_Up)]
public sealed class UI_PlayerRankLevelUp() : CelebrationPanel("Rank Up!")
{
    private readonly Label textPlayerRank = Theme.Display(size: 130);
    private readonly Label textEnergy = Theme.Display();
    private readonly Label textAddEnergy = Theme.Display().Colored(Palette.Lime);
    private readonly Label textMaxEnergy = Theme.Display().Colored(Palette.Lime);

    /// <summary>
    /// The additions aren't summed into the totals: 20 of 60 with 5 added still shows 20 of 60, so
    /// the caller passes the totals that the player should see.
    /// </summary>
    public void PlayAnimation(int nextRank, int addEnergy, int addMaxEnergy, int curEnergy, int maxEnergy)
    {
        textPlayerRank.SetNumber(nextRank);
        (textAddEnergy.Text, textMaxEnergy.Text) = ("+{0}".Fill(addEnergy), "+{0}".Fill(addMaxEnergy));
        textEnergy.Text = BrimletUtils.OutOf(curEnergy, maxEnergy);
        Celebrate();
    }

    protected override Widget Body() => Column(gap: 40,
        Theme.Icon("icons/star", 460).With(textPlayerRank.At(Anchor.Center, y: -14)),
        Theme.Card(Column(gap: 8,
            MenuTheme.Fact(Sprite.Named("items/energy-bottle"), "Energy restored", textAddEnergy),
            MenuTheme.Fact(Sprite.Named("icons/arrow-up"), "Maximum energy", textMaxEnergy),
            MenuTheme.Fact(Sprite.Named("items/energy"), "Energy", textEnergy)).Wide()).Wide(820).Padded(48));
}
