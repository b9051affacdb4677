/*
 * Turns a service's question into a panel with one button per choice and reports the outcome
 * through one of two callbacks. ShowPanel keeps the pending outcome in a local that starts as the
 * cancellation; a tap on a choice replaces it, and closing the panel runs whatever it then holds.
 */
namespace Brimlet.Game.Online;

/// <summary>Shows the sheets of the local sign-in clients and the local store as pop-up screens.</summary>
public sealed class ServiceSheets : ISheets
{
    public void Show(Sheet sheet, Action<int> onChosen, Action onCancelled) =>
        UiPanelManager.Instance.OpenPanel<UI_ServiceSheet>().ShowPanel(sheet, onChosen, onCancelled);
}

/// <summary>A local service's question. It answers once it has slid away.</summary>
public sealed class UI_ServiceSheet : SlidingPanel
{
    private readonly Label textTitle = Theme.Heading();
    private readonly Label textMessage = Theme.Paragraph(size: 36);
    private readonly Line listChoices = Column(gap: 18);
    private readonly Button buttonCancel = Theme.Button(Hue.Red, "Cancel");

    public void ShowPanel(Sheet sheet, Action<int> onChosen, Action onCancelled)
    {
        var answer = onCancelled;
        (textTitle.Text, textMessage.Text) = (sheet.Title, sheet.Message);
        foreach (var (index, choice) in sheet.Choices.Index())
        {
            var button = choice.IsAccount ? AddAccount(choice) : AddOffer(choice);
            // Each button captures its own index, so onChosen gets the position of the choice in
            // sheet.Choices. The answer is set before the panel hides, as hiding leads to its
            // being read.
            button.BindPositive(() => answer = () => onChosen(index), HidePanel);
        }

        buttonCancel.BindNegative(HidePanel);
        BindClose(HidePanel);
        // The lambda reads the variable at closing time; passing answer itself would fix it to the
        // cancellation.
        this.Then(() => answer());
        SlideIn();
    }

    protected override Widget Layout() => Theme.Dialog(
        title: textTitle,
        close: null,
        body: Column(gap: 28, textMessage, listChoices.Wide(), buttonCancel));

    private Button AddAccount(SheetChoice account) => listChoices.Add(Theme.CardButton(Row(gap: 28,
        Theme.Icon("icons/account", 96),
        Column(gap: 0, Theme.Strong(account.Label).Flush(Anchor.Left), Theme.Note(account.Detail).Flush(Anchor.Left)).Wide(),
        Theme.Icon("icons/right", 56)).Wide()).Wide());

    private Button AddOffer(SheetChoice offer)
    {
        listChoices.Add(Theme.Inset(Row(gap: 24, Theme.Icon("items/gems", 110), Theme.Strong(offer.Detail, 52))).Wide());
        return listChoices.Add(Theme.Button(Hue.Green, offer.Label).Inset(new Edges(0, 14, 0, 0)));
    }
}
