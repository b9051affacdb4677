/*
 * Shows announcements under a tab for each type and keeps track of which have been read.
 * AnnouncementPanelInitializer holds the selected tab and the lists, and pushes them into
 * UI_Announcement, which only draws rows and reports presses. A press travels from the row to
 * ShowAnnouncementDetails, which stores the read mark, opens the message, and then redraws the
 * tabs, the rows and the home button's dot. InitializePanel must come first, since it sets the
 * icon lookup that every redraw uses.
 */
namespace Brimlet.Game.Menu;

/// <summary>The announcements, a tab for each type.</summary>
[Panel(PanelType.Announcement)]
public sealed class UI_Announcement() : TabbedPanel<AnnouncementType>(AnnouncementType.News, AnnouncementType.Bug_Update)
{
    private readonly RowList<LIST_News> newsButtonList = new(columns: 1, "icons/announcement", "Nothing to report.");

    public void InitializeNewsButtons(IEnumerable<AnnouncementData> announcements, Sprite icon, Action<int> onButtonClick) =>
        newsButtonList.Show(announcements, (row, news) =>
            row.UpdateState(
                news.AnnouncementId, news.Title, icon, !GameManager.IsAnnouncementRead(news.AnnouncementId), onButtonClick));

    protected override string NameOf(AnnouncementType category) => BrimletUtils.GetAnnouncementTypeName(category);

    protected override Widget Body() => newsButtonList;
}

/// <summary>The title of an announcement.</summary>
public sealed class LIST_News : LIST_Message
{
    /// <summary>
    /// Stores no read mark itself, unlike a mail row; that is left to the action, so an
    /// announcement that can't be found stays unread.
    /// </summary>
    public void UpdateState(int id, string? title, Sprite icon, bool hasNotification, Action<int> action)
    {
        textTitle.Text = title;
        imageIcon.Sprite = icon;
        objectNotification.Visible = hasNotification;
        Bind(ClickSounds.PlayPositiveSound, () => action(id));
    }
}

/// <summary>Lists the announcements, and marks each one read when it is opened.</summary>
public sealed class AnnouncementPanelInitializer : Presenter<UI_Announcement>
{
    /// <summary>
    /// Decides which list Refresh draws and which title a not-found message carries.
    /// </summary>
    private AnnouncementType _selectedAnnouncementType;
    private Func<AnnouncementType, Sprite> _iconOf = null!;
    private List<AnnouncementData>? newsAnnouncementList;
    private List<AnnouncementData>? bugsAnnouncementList;

    public void InitializePanel(Sprite newsIcon, Sprite bugsIcon)
    {
        // Set before the first tab is selected, because that selection already redraws and asks
        // for icons.
        _iconOf = type => type == AnnouncementType.News ? newsIcon : bugsIcon;
        OnSideTabClicked(AnnouncementType.News);
        Panel.ShowPanel(ClosePanel);
    }

    // The lists are taken once for each opening, so announcements that arrive later wait for the next one.
    private void OnSideTabClicked(AnnouncementType type)
    {
        _selectedAnnouncementType = type;
        // Filled on the first selection and kept, so changing tabs does not ask for the lists
        // again.
        newsAnnouncementList ??= [.. Game.GetAnnouncementData(AnnouncementType.News)];
        bugsAnnouncementList ??= [.. Game.GetAnnouncementData(AnnouncementType.Bug_Update)];
        Panel.SwitchCategory(type);
        Refresh();
    }

    private void ShowAnnouncementDetails(int announcementId)
    {
        // The rows come from a kept list, so the announcement behind one may be gone by the time
        // it is pressed. The player is told, and nothing is marked.
        if (Game.GetAnnouncementDataById(announcementId) is not { } news)
        {
            var name = BrimletUtils.GetAnnouncementTypeName(_selectedAnnouncementType);
            Dialog.Tell(name, StringConstants.AnnouncementNotFound.Fill(name));
            return;
        }

        // The mark is kept in the preferences under a key made from the announcement's id. It is
        // written before the refreshes below, which ask again what is still unread.
        Preferences.Current.SetInt(PlayerPrefsConstants.AnnouncementRead.Fill(announcementId), 1);
        UiPanelManager.Instance.OpenPanel<UI_MessageBig>()
            .ShowPanel(news.Title, news.Message, showButton: false, null, null, null);
        Refresh();
        MenuManager.Instance.UpdateAnnouncementButton(!Game.IsAllAnnouncementRead());
    }

    private void Refresh()
    {
        // The tabs are rebuilt along with the rows, since reading the last unread announcement of
        // a type must clear that tab's dot too.
        Panel.UpdateSideTabAction(
            type => new(type, _iconOf(type), OnSideTabClicked, HasNotification: !Game.IsAllAnnouncementRead(type)));
        var shown = _selectedAnnouncementType switch
        {
            AnnouncementType.News => newsAnnouncementList,
            AnnouncementType.Bug_Update => bugsAnnouncementList,
            _ => null,
        };
        // A type without a list leaves the rows as they are.
        if (shown is not null) Panel.InitializeNewsButtons(shown, _iconOf(_selectedAnnouncementType), ShowAnnouncementDetails);
    }
}
