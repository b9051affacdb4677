/*
 * Lists the cards gained, binds the button that closes the panel, plays a sound and pops in last,
 * so that the content is complete before the motion begins.
 */
namespace Brimlet.Game.Run;

/// <summary>The summary of what an offer has brought.</summary>
[Panel(PanelType.Buff_Get)]
public sealed class UI_BuffGet() : PoppingPanel(showTrigger: "Get", margin: 0, pressableAtOnce: true)
{
    private readonly Line transBuff = Column(gap: 30);
    private readonly Button buttonConfirm = Theme.Button(Hue.Green, "Continue");

    public void ShowPanel(IEnumerable<BuffCardData> cards)
    {
        // Adds to the column without emptying it, so one call for each panel instance is expected.
        foreach (var card in cards) transBuff.Add(new LIST_BuffCard(card));
        buttonConfirm.BindPositive(HidePanel);
        AudioManager.Instance.PlaySfx(AudioClip.Named("buff_get"));
        PopIn();
    }

    public void HidePanel() => PopOut();

    protected override Widget Layout() => Column(gap: 46,
        Theme.Ribbon(Theme.Heading("You Got"), Hue.Gold),
        Theme.List(transBuff).Wide(1016).TallBetween(0, 1250),
        buttonConfirm);
}
