/*
 * Starts the Menu scene and routes each home button to the screen behind it. OnStart wires the
 * home buttons first, then shows the main category and starts the music. Plain panels are opened
 * through UiPanelManager and filled by this class, while the announcement and inventory screens go
 * through a presenter that fills its own panel. Mail, profile and shop handling belong to the same
 * class, so they share its accessors and its panel fields. The mail and announcement buttons are
 * refreshed again whenever something has been read.
 */
namespace Brimlet.Game.Menu;

/// <summary>The Menu scene's controller: it wires the home screen, and opens or presents every screen that it leads to.</summary>
public sealed partial class MenuManager : Singleton<MenuManager>
{
    private static PlayerDataManager Account => PlayerDataManager.Instance;
    private static GameManager Game => GameManager.Instance;
    private static GameServerManager Server => GameServerManager.Instance;
    private static UI_Home Home => UI_Home.Instance;

    /// <summary>
    /// Passes the press handler along with the dot, so every refresh of the dot hands Home the
    /// handler again.
    /// </summary>
    public void UpdateMailButton(bool showNotification) => Home.InitializeMailButton(showNotification, ShowMailPanel);

    public void UpdateAnnouncementButton(bool showNotification) =>
        Home.InitializeAnnouncementButton(showNotification, ShowAnnouncementPanel);

    /// <summary>
    /// The sprites go in the order news, then bug updates; swapping them would put the wrong icon
    /// on both tabs and on their rows.
    /// </summary>
    public void ShowAnnouncementPanel() =>
        Presenter.Open<AnnouncementPanelInitializer>().InitializePanel(Sprite.Named("icons/news"), Sprite.Named("icons/bug"));

    public void ShowInventory(ItemType itemType) => Presenter.Open<InventoryPanelInitializer>().InitializePanel(itemType);

    public void ShowConsumableInventory() => ShowInventory(ItemType.Consumable);

    public void ShowTrophies() => Log.Info("Trophies Panel Coming Soon");

    public void ShowMissions() => Log.Info("Missions Coming Soon");

    public void ShowHire() => Log.Info("Hire Panel Coming Soon");

    public void ShowHighlight() => Log.Info("Coming Soon");

    public void ShowQuickClear() => Log.Info("Quick Clear Coming Soon");

    protected override void OnStart()
    {
        // The hunter panel waits for the scene-loaded event instead of opening here, while the
        // menu is still being set up.
        if (Game.SelectedTutorialId == Tutorial.Unlock_Hunter)
            BrimletSceneManager.Instance.OnSceneLoaded += ShowUnlockHunterPanel;
        InitializeUIHomeLevel();
        SwitchMainCategory();
        StartRoutine(AudioManager.Instance.IE_PlayIntroAndLoop(BgmAudioType.Menu_Intro, BgmAudioType.Menu_Loop, Wait.Seconds));
    }

    /// <summary>
    /// ShopManager's events hold handlers of this controller while the shop is open. They are
    /// dropped here as well, for the case where the menu goes away before the shop is closed.
    /// </summary>
    protected override void OnUnregistered() => LeaveShopEvents();

    /// <summary>
    /// Suits panels that the caller fills itself; the panel comes back open but without content, so
    /// a ShowPanel call has to follow.
    /// </summary>
    private static T Open<T>() where T : PanelBase, new() => UiPanelManager.Instance.OpenPanel<T>();

    private void InitializeUIHomeLevel()
    {
        Home.InitializeMainFeatureButtons(UpdateMainFeatureData());
        Home.InitializeAllButtonListerner(
            switchCategory: () => Home.ShowCategoryPanel(true),
            profile: ShowProfile,
            settings: () => SettingsManager.Instance.ShowSettings(),
            addEnergy: ShowConsumableInventory,
            addCoin: () => ShowShop(ShopType.Coin),
            addGem: () => ShowShop(ShopType.Gem),
            mainStory: SwitchMainCategory,
            tutorial: SwitchTutorialCategory);
        // The dot means that something is unread, hence the negation: with one unread announcement
        // IsAllAnnouncementRead is false and the dot shows.
        UpdateAnnouncementButton(!Game.IsAllAnnouncementRead());
        UpdateMailButton(!Game.IsAllMailRead());
    }

    private D_MainFeatureData[] UpdateMainFeatureData() =>
    [
        new(ButtonType.Trophies, StringConstants.ButtonTrophiesTitle, Sprite.Named("icons/trophies"), ShowTrophies),
        new(ButtonType.Mission, StringConstants.ButtonMissionsTitle, Sprite.Named("icons/missions"), ShowMissions),
        new(ButtonType.Teams, StringConstants.ButtonTeamsTitle, Sprite.Named("icons/teams"), ShowTeams),
        new(ButtonType.Hunters, StringConstants.ButtonHuntersTitle, Sprite.Named("icons/hunters"), ShowHunters),
        new(ButtonType.Database, StringConstants.ButtonDatabaseTitle, Sprite.Named("icons/database"), ShowDatabase),
        new(ButtonType.Hire, StringConstants.ButtonHireTitle, Sprite.Named("icons/hire"), ShowHire),
        new(ButtonType.Shop, StringConstants.ButtonShopTitle, Sprite.Named("icons/shop"), ShowDailyShop),
        new(ButtonType.Inventory, StringConstants.ButtonInventoryTitle, Sprite.Named("icons/inventory"), ShowConsumableInventory),
    ];
}
