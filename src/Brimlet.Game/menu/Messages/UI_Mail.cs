/*
 * Draws the mailbox and its rows, leaving claims and deletions to the callbacks given to
 * ShowPanel. The panel reads the held mail from GameManager at each refresh, so a caller stores
 * new mail data first and then calls RefreshContent. LIST_Message is the row layout shared by mail
 * and announcements; LIST_Mail adds the mail icons and the read mark.
 */
namespace Brimlet.Game.Menu;

/// <summary>The mailbox.</summary>
[Panel(PanelType.Mail)]
public sealed class UI_Mail : SlidingPanel
{
    private readonly RowList<LIST_Mail> mailList = new(columns: 1, "icons/mail-open", "Your mailbox is empty.");
    private readonly Button buttonClaimAll = Theme.Button(Hue.Green, "Claim All");
    private readonly Button buttonDeleteAll = Theme.Button(Hue.Red, "Delete All");
    private Action<int> _claimAction = null!;
    /// <summary>
    /// The number of mails held at opening, used as an upper limit. Opened with 5, the panel still
    /// shows the first 5 once a sixth is held, and shows 2 when a deletion leaves 2.
    /// </summary>
    private int _rowCount;

    private static List<MailData> HeldMail => GameManager.Instance.MailData?.Mail ?? [];

    public void ShowPanel(Action<int> actionClaim, Action actionClaimAll, Action actionDeleteAll, Action actionClose)
    {
        // The claim action and the row count are set before RefreshContent, which uses both to
        // fill the rows.
        _claimAction = actionClaim;
        _rowCount = HeldMail.Count;
        buttonClaimAll.BindPositive(actionClaimAll);
        buttonDeleteAll.BindPositive(actionDeleteAll);
        buttonClose.BindNegative(actionClose);
        RefreshContent();
        SlideIn();
    }

    /// <summary>Fills the rows made at opening; mail that has come since waits for the next opening.</summary>
    public void RefreshContent() => mailList.Show(HeldMail.Take(_rowCount), (row, mail) =>
        row.UpdateState(
            mail.MailId, mail.Title, hasGift: mail.ItemId != ItemId.None, isNew: !GameManager.IsMailRead(mail.MailId),
            _claimAction));

    protected override Widget Layout() => Theme.Page(
        title: Theme.Heading(StringConstants.MailTitle),
        close: buttonClose,
        body: Column(gap: 24, mailList, Row(gap: 32, buttonDeleteAll, buttonClaimAll)));
}

/// <summary>The title of a mail or an announcement, with a dot while it is unread.</summary>
public abstract class LIST_Message : LIST_Card
{
    protected readonly Label textTitle = Theme.Paragraph(size: 38).Flush(Anchor.Left);
    protected readonly Image imageIcon = Theme.Icon(96);
    protected readonly Image objectNotification = Theme.NoticeDot();

    /// <summary>
    /// The dot is a sibling of the padded row, so it sits in the card's corner and takes no room
    /// from the title.
    /// </summary>
    protected LIST_Message() : base(height: 160) =>
        this.With(
            Row(gap: 24, imageIcon, textTitle, Theme.Icon("icons/right", 48)).Filling().Inset(new Edges(8, 0)),
            objectNotification.At(Anchor.TopRight, 16, 14));
}

/// <summary>A mail in the mailbox; pressing it marks it read.</summary>
public sealed class LIST_Mail : LIST_Message
{
    public void UpdateState(int id, string? title, bool hasGift, bool isNew, Action<int> action)
    {
        (textTitle.Text, objectNotification.Visible) = (title, isNew);
        // A gift outranks the read state: a mail with an item shows the gift icon read or unread,
        // and the dot alone tells which.
        imageIcon.Sprite = Sprite.Named(hasGift ? "icons/gift" : isNew ? "icons/mail" : "icons/mail-open");
        // The read mark is stored ahead of the action, because the action redraws the mailbox and
        // would otherwise find this mail still unread.
        Bind(
            () => Preferences.Current.SetInt(PlayerPrefsConstants.MailRead.Fill(id), 1),
            ClickSounds.PlayPositiveSound,
            () => action(id));
    }
}
