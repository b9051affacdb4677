/*
 * Describes the pictures of the home menu as an account to open with and a list of taps that leads
 * to the screen. The helpers Fresh, Mid, Offline and Of put the account and the menu's opening
 * into Shot.Start and the taps into Shot.Drive, so each shot begins at the menu and owes nothing
 * to the one before. Two methods prepare accounts for screens that the plain samples are not used
 * for. UI_HomeLevel is spawned directly instead of being reached by taps.
 */
using Brimlet.Game.Core;
using Brimlet.Game.Menu;
using Brimlet.Game.Online;
using Brimlet.Harness;
using Brimlet.Platform.Scenes;

namespace Brimlet.Tools.Shots;

/// <summary>The home menu, each screen reached by taps against the real server.</summary>
public sealed class MenuShots : IShots
{
    /// <summary>
    /// The texts after a name are tapped from left to right, so a label changed in the menu must
    /// change here too. The same taps can lead to different screens: "Hunters", "Bubbly" is the
    /// path to the unlock screen with the fragment account, but to the stats screen with the max
    /// account.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Mid(nameof(UI_Home)),
        Mid($"{nameof(UI_Home)}-modes", "Mode"),
        Mid($"{nameof(UI_Home)}-tutorial", "Mode", "Tutorial", "icons/right"),
        Mid(nameof(UI_Preparation), "icons/left", "Play"),
        Fresh($"{nameof(UI_Preparation)}-fresh", "Play"),
        Mid(nameof(UI_Team), "Teams"),
        Mid(nameof(UI_TeamSkill), "Teams", "icons/info"),
        Fresh($"{nameof(UI_TeamSkill)}-empty", "Teams", "icons/info"),
        Of(WithFragments, nameof(UI_Hunter), "Hunters"),
        Fresh($"{nameof(UI_Hunter)}-empty", "Hunters", "Guard tab"),
        Of(WithFragments, nameof(UI_HunterUnlock), "Hunters", "Bubbly"),
        Mid(nameof(UI_HunterStats), "Hunters", "Ivory"),
        Fresh($"{nameof(UI_HunterStats)}-locked", "Hunters", "Ivory"),
        Of(() => SampleAccounts.Max, $"{nameof(UI_HunterStats)}-max", "Hunters", "Bubbly"),
        Mid(nameof(UI_HunterInfo), "Hunters", "Remedy", "Hunter info"),
        Mid(nameof(UI_SkillInfo), "Hunters", "Bubbly", "Skill info", "Support"),
        Mid(nameof(UI_RankBonus), "Hunters", "Ivory", "Rank info"),
        Mid(nameof(UI_HunterLevelUp), "Hunters", "Ivory", "Level Up", "Max", "Buy", "Yes"),
        Of(ReadyToRise, nameof(UI_HunterSkillLevelUp), "Hunters", "Ivory", "Skill Up", "Yes"),
        Of(ReadyToRise, nameof(UI_HunterRankLevelUp), "Hunters", "Ivory", "Rank Up", "Yes"),
        Mid(nameof(UI_Inventory), "Inventory", "Material tab"),
        Mid($"{nameof(UI_Inventory)}-sell", "Inventory", "Material tab", "Sell", nameof(ItemId.Guard_Stone_I), "Max", "OK"),
        Mid($"{nameof(UI_Inventory)}-empty", "Inventory", "Event tab"),
        Mid($"{nameof(UI_Inventory)}-use", "Inventory", nameof(ItemId.Energy_Bottle), "Max"),
        Mid(nameof(UI_ItemInfo), "Inventory", "Material tab", nameof(ItemId.Life_Stone_II)),
        Mid(nameof(UI_Shop), "Shop"),
        Mid($"{nameof(UI_Shop)}-sold-out", "Shop", "Free", "Yes", "Close"),
        Mid($"{nameof(UI_Shop)}-special", "Shop", "Special tab"),
        Mid($"{nameof(UI_Shop)}-coins", "Add coins"),
        Mid($"{nameof(UI_Shop)}-gems", "Add gems"),
        Offline($"{nameof(UI_Shop)}-empty", "Shop"),
        Mid(nameof(UI_Database), "Database"),
        Mid(nameof(UI_ItemSelection), "Database", "Objects"),
        Fresh($"{nameof(UI_ItemSelection)}-unfound", "Database", "Monsters"),
        Fresh(nameof(UI_Mail), "icons/mail"),
        Fresh($"{nameof(UI_Mail)}-empty", "icons/mail", "Claim All", "Delete All"),
        Mid(nameof(UI_Announcement), "icons/announcement"),
        Offline($"{nameof(UI_Announcement)}-empty", "icons/announcement"),
        Mid(nameof(UI_Profile), "Profile"),
        new(nameof(UI_HomeLevel), game =>
        {
            // This shot starts from a bare GameHost with no menu opened, so the player data is set
            // by hand before the screen that is spawned next.
            PlayerDataManager.Instance.SetPlayerData(SampleAccounts.Mid, isPlayerLogined: true);
            Scene.Spawn(new UI_HomeLevel());
            game.Run(1);
        }),
    ];

    /// <summary>
    /// The account is passed as a function, so it is fetched when the shot starts and not when the
    /// list of shots is built.
    /// </summary>
    private static Shot Fresh(string name, params string[] taps) => Of(() => SampleAccounts.Fresh, name, taps);

    private static Shot Mid(string name, params string[] taps) => Of(() => SampleAccounts.Mid, name, taps);

    /// <summary>
    /// Opens the menu through OpenOffline, for the pictures of a shop and an announcement screen
    /// with nothing in them.
    /// </summary>
    private static Shot Offline(string name, params string[] taps) =>
        new(name, game => game.TapThrough(taps)) { Start = () => Menus.OpenOffline(SampleAccounts.Fresh) };

    private static Shot Of(Func<PlayerData> account, string name, params string[] taps) =>
        new(name, game => game.TapThrough(taps)) { Start = () => Menus.Open(account(), "RAINBOW", "OASIS") };

    /// <summary>
    /// Adds Bubbly and Remedy fragments to the fresh account, for the hunter list and for the
    /// unlock screen reached through Bubbly.
    /// </summary>
    private static PlayerData WithFragments()
    {
        var account = SampleAccounts.Fresh;
        account.Inventory.SetItem(ItemType.Fragment, ItemId.Bubbly_Fragment, 12, 20);
        account.Inventory.SetItem(ItemType.Fragment, ItemId.Remedy_Fragment, 4, 20);
        return account;
    }

    private static PlayerData ReadyToRise()
    {
        // One account serves both the skill and the rank shot, so it carries coins, power stones
        // and Ivory fragments together. Ivory is its one hunter, and the taps of both shots pick
        // her by name.
        var account =
            SampleAccounts.Account([HunterId.Ivory], level: 30, skillLevel: 1, HunterRank.Veteran) with { Coins = 5000 };
        account.Inventory.SetItem(ItemType.Material, ItemId.Power_Stone_I, 20, 8);
        account.Inventory.SetItem(ItemType.Fragment, ItemId.Ivory_Fragment, 200, 20);
        return account;
    }
}
