namespace Brimlet.Game.Run;

/// <summary>A choice among cards, which can be confirmed once one has been tapped.</summary>
public abstract class ChoicePanel<TCard>(string title) : SlidingPanel where TCard : OfferCard
{
    protected readonly Line buttons = Row(gap: 60).Tall(140);

    private readonly Line cards = Column(gap: 44).Wide(980);
    private readonly Button buttonHelp = Theme.IconButton(Hue.Violet, "icons/help", 104);
    private readonly Button buttonConfirm = Theme.Button(Hue.Green, "Confirm").Hidden();

    protected IEnumerable<TCard> Rows => cards.Children.Cast<TCard>();

    /// <summary>
    /// How far the help button hangs below the ribbon's middle: the tall arcana pick lifts the ribbon into the run's top bar,
    /// and the button must leave the tier counter there uncovered.
    /// </summary>
    private const float HelpDrop = 72;

    protected override Widget Layout() => Column(gap: 56,
        Overlay(Theme.Ribbon(Theme.Heading(title), Hue.Red).Wide(760), buttonHelp.At(Anchor.Right, y: -HelpDrop)).Wide(1010),
        cards,
        buttons.With(buttonConfirm));

    protected void Show(IEnumerable<TCard> rows, Action help, Action confirm)
    {
        buttonHelp.BindPositive(help);
        buttonConfirm.BindPositive(confirm);
        Deal(rows);
        SlideIn();
    }

    /// <summary>The rows sweep in from the side while the screen slides up.</summary>
    protected void Deal(IEnumerable<TCard> rows)
    {
        cards.DestroyChildren();
        AudioManager.Instance.PlaySfx(AudioClip.Named("card_deal"));
        foreach (var (i, row) in rows.Index())
        {
            cards.Add(row).X = 1100;
            row.TweenX(0, 0.3f).After(0.05f * i).Eased(Ease.OutBack).InRealTime();
        }

        HideConfirm();
    }

    protected void Select(Func<TCard, bool> isChosen)
    {
        foreach (var card in Rows) card.IsSelected(isChosen(card));
        (buttonConfirm.Visible, buttonConfirm.Interactable) = (true, true);
    }

    protected void HideConfirm() => (buttonConfirm.Visible, buttonConfirm.Interactable) = (false, false);
}

/// <summary>The pick of the preferred arcana, at the start of a run.</summary>
[Panel(PanelType.Arcana_Selection)]
public sealed class UI_ArcanaSelection() : ChoicePanel<LIST_ArcanaCard>("Choose an Arcana")
{
    public void ShowPanel(ArcanaCardData[] cards, Action help, Action confirm) =>
        Show(cards.Select(card => new LIST_ArcanaCard(card)), help, confirm);

    public void SelectItem(ArcanaId id) => Select(card => card.ArcanaId == id);
}

/// <summary>An offer of buffs, which can be drawn again once.</summary>
[Panel(PanelType.Buff_Selection)]
public sealed class UI_BuffSelection() : ChoicePanel<LIST_BuffCard>("Choose a Buff")
{
    private readonly Button buttonReset = Theme.Button(Hue.Blue, "Reset");

    public void ShowPanel(BuffCardData[] cards, Action help, Action reset, Action confirm)
    {
        buttonReset.BindPositive(reset);
        Show(cards.Select(card => new LIST_BuffCard(card)), help, confirm);
    }

    public void SelectItem(ArcanaId arcanaId, BuffId buffId) =>
        Select(card => card.BuffCardData.ArcanaId == arcanaId && card.BuffCardData.BuffId == buffId);

    /// <summary>Refills the rows in place, so resetting an awakening shows no more cards than before.</summary>
    public void RefreshBuffSelection(BuffCardData[] cards)
    {
        AudioManager.Instance.PlaySfx(AudioClip.Named("card_deal"));
        foreach (var (row, card) in Rows.Zip(cards))
        {
            row.IsSelected(false);
            row.UpdateState(card);
        }

        HideConfirm();
        (buttonReset.Visible, buttonReset.Interactable) = (false, false);
    }

    protected override Widget Layout()
    {
        buttons.Add(buttonReset);
        return base.Layout();
    }
}
