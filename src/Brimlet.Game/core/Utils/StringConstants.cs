/*
 * Holds the wording of dialogs and buttons as constants, some complete and some composite format
 * strings with numbered placeholders. BrimletUtils.Fill turns the latter into finished text,
 * matching values to placeholders by index and not by where they stand in the sentence. Too few
 * values make string.Format throw, while surplus ones are ignored. A template shown without
 * filling keeps its braces, so check for placeholders before adding or removing one, and change
 * the callers along with it.
 */
namespace Brimlet.Game.Core;

/// <summary>The fixed titles, messages and labels of the dialogs.</summary>
public static class StringConstants
{
    public const string UploadScoreTitle = "Upload Score";
    public const string UsernameTitle = "Username";
    public const string HunterUnlockTitle = "Hunter";
    public const string TutorialTitle = "Tutorial";
    public const string CredentialTitle = "Credential";
    public const string InventoryTitle = "Inventory";
    public const string HunterLevelTitle = "Hunter Level";
    public const string HunterSkillLevelUpTitle = "Skill Level";
    public const string HunterRankTitle = "Hunter Rank";
    public const string RestartTitle = "Restart";
    public const string RedeemTitle = "Redeem";
    public const string DailyShopTitle = "Daily Shop";
    public const string CoinShopTitle = "Coin Shop";
    /// <summary>
    /// The shown text says "Gem Shop" although the name speaks of Iap; search for the text and the
    /// name separately.
    /// </summary>
    public const string IapTitle = "Gem Shop";
    public const string SpecialShopTitle = "One Time Shop";
    public const string PreparationTitle = "Preparation";
    public const string EnergyTitle = "Energy";
    public const string VersionOutdatedTitle = "Outdated";
    public const string LoginTitle = "Login";
    public const string LinkTitle = "Link Account";
    public const string GameDataTitle = "Game Data";
    public const string FeedbackTitle = "Feedback";
    public const string DeleteAccountTitle = "Delete Account";
    public const string CreditTitle = "Credit";
    public const string ConsumeItemTitle = "Consumables";
    public const string ClearDataTitle = "Clear Data";
    public const string ClearCacheTitle = "Clear Cache";
    public const string BackToMenuTitle = "Back To Menu";
    public const string HunterTeamTitle = "Hunter Team";
    public const string AnnouncementTitle = "Announcement";
    public const string MailTitle = "Mail";
    public const string NewsTitle = "News";
    public const string BugUpdateTitle = "Bug Update";
    public const string BuffShopTitle = "Buff Shop";
    public const string MainLevelTitle = "Main Story";
    public const string ClaimDatabaseTitle = "Database";

    public const string PreparationRewardDescription = "Reach tier {0}";
    public const string TutorialProgressDescription = "Completed";
    public const string MissionProgressDescription = "Tier {0}";
    public const string BuffShopDescription = "Buy buff from the shop.";

    public const string MailNotFound = "Mail not found.";
    /// <summary>
    /// The value opens the sentence, so it should come capitalised, unlike one for a placeholder
    /// further in.
    /// </summary>
    public const string AnnouncementNotFound = "{0} not found.";
    public const string UpdateUsernameSucces = "Username updated successfully.";
    public const string EnterUsername = "Enter Username.";
    public const string EnterRedeemCodeMessage = "Enter code to redeem";
    public const string EnterHunterTeamName = "Insert Team Name";
    /// <summary>
    /// Takes four values: "Potion", 2, 50 and "gems" give "Purchase Potion x 2 with 50 gems?".
    /// </summary>
    public const string OneTimePurchaseMessage = "Purchase {0} x {1} with {2} {3}?";
    public const string SameHunterAddIntoTeam = "Hunter has already been selected.";
    public const string BackToMenuTutorialMessage = "Complete the tutorial levels before entering menu.";
    public const string BackToMenuMessage = "Your current progress will be lost if you return to menu now. Are you sure?";
    public const string ClearCacheMessage = "Clearing cache will cause the app to restart. Proceed to clear cache?";
    public const string ClearDataMessage = "Clearing data will cause the app to restart. Proceed to clear data?";
    /// <summary>
    /// Uses the same two values in the same order as ConsumeItemMessage, so one pair can serve both
    /// the question and the answer.
    /// </summary>
    public const string ConsumeSuccessful = "{0} x {1} consumed succesfully.";
    public const string ConsumeItemMessage = "Are you sure you want to consume {0} x {1}?";
    /// <summary>
    /// The line break is part of the text and puts the question on a line of its own.
    /// </summary>
    public const string DeleteAccountMessage =
        "Once you delete your account, all your progress will be lost.\nAre you sure you want to delete your account?";
    public const string InsertFeedbackMessage = "Please insert your feedback.";
    public const string FeedbackEmpty = "Empty feedback is not accepted, please submit with a valid entry.";
    /// <summary>
    /// The two literals are joined at compile time, so this remains a constant; the space that ends
    /// the first keeps "better," and "we" apart.
    /// </summary>
    public const string FeedbackSubmitSuccess =
        "Thank you for sending us your valuable feedback to make the game better, "
        + "we will evaluate your feedback and implement it in our future planning.";
    public const string LinkSuccess = "Account linked successfully.";
    /// <summary>
    /// The value stands before a new sentence, so it must be a whole sentence with its own full
    /// stop. An empty value would leave a leading space.
    /// </summary>
    public const string LinkExist = "{0} Do you want to sign into your existing account?";
    public const string LoginFailed = "Something went wrong. Please make sure your connection is stable.";
    public const string InsufficientEnergy = "Insufficient energy.";
    public const string InsufficientCoin = "Insufficient coin.";
    /// <summary>
    /// The value lands just before the full stop, so it should bring no punctuation: "wood" gives
    /// "Insufficient wood.".
    /// </summary>
    public const string InsufficientMaterial = "Insufficient {0}.";
    public const string InsufficientHunterFragment = "Insufficient hunter fragment.";
    public const string PreparationNoHunterMessage =
        "Main hunter is not added into the team, please add at least 1 hunter to play the game.";
    public const string ClaimItemMessage = "Claim {0}?";
    public const string PurchaseCoinMessage = "Purchase {0} with {1} {2}?";
    /// <summary>
    /// The placeholder has no format of its own, so a whole number appears without group
    /// separators: 1500 gives "Get 1500 coins.".
    /// </summary>
    public const string GetCoinMessage = "Get {0} coins.";
    public const string SelectedAmountCannotBeZero = "Purchase amount cannot be 0.";
    public const string HunterLevelUpInsufficientCoins = "{0} failed to level up to {1} due to insufficient coins.";
    /// <summary>
    /// Takes the name, the target level and the coins, in that order. MathFormula.GetLevelCost
    /// works out such a sum: from level 1 to 2, below the maximum level, it is (int)(2^1.3 + 2) =
    /// 4.
    /// </summary>
    public const string HunterLevelUpMessage = "Are you sure you want to level up your {0} to {1} with {2} coins?";
    /// <summary>
    /// Reads the same as CoinPurchaseSuccess, but the two are separate constants, so rewording one
    /// leaves the other as it was.
    /// </summary>
    public const string IapPurchaseSuccess = "{0} purchased successfully.";
    public const string CoinPurchaseSuccess = "{0} purchased successfully.";
    public const string ClaimSuccessMessage = "{0} claimed successfully.";
    /// <summary>
    /// The second value is printed first: "Potion" and 3 give "3 x Potion purchased successfully.".
    /// Passing them in reading order would swap name and amount.
    /// </summary>
    public const string PurchaseDailyMessage = "{1} x {0} purchased successfully.";
    /// <summary>
    /// Here the amount comes last, after the "x", the reverse of PurchaseDailyMessage: "Brim",
    /// "Shard" and 20 give "Unlock Brim with Shard x 20?".
    /// </summary>
    public const string HunterRankUpMessage = "Unlock {0} with {1} x {2}?";
    public const string RedeemCodeEmpty = "Input cannot be empty. Please try again with a valid code.";
    public const string RestartMessage = "Your current progress will be lost if you restart. Are you sure?";
    public const string SellItemMessage = "Proceed to sell?";
    /// <summary>
    /// Ends open, with a trailing space, and has a placeholder for the skill only, so what follows
    /// "with" has to be joined on behind. Fill first and join afterwards, or braces in the added
    /// text would be read as placeholders.
    /// </summary>
    public const string UpgradeSkillLevelMessage = "Are you sure you want to level up {0} skill with ";
    public const string ItemNotFound = "No item selected.";
    public const string ItemSoldSuccessfully = "Item sold successfully.";
    public const string UsernameNull = "Username cannot be empty. Please enter a valid username.";
    public const string TutorialUploadFailed = "Something went wrong. Please ensure a stable connection and try again.";

    public const string Ok = "Ok";
    public const string Retry = "Retry";
    public const string Yes = "Yes";
    public const string Buy = "Buy";
    public const string Claim = "Claim";

    /// <summary>
    /// The button labels are independent of the dialog titles even where the words agree, as with
    /// ButtonInventoryTitle and InventoryTitle, or ButtonDatabaseTitle and ClaimDatabaseTitle.
    /// Renaming such a feature throughout means changing both constants.
    /// </summary>
    public const string ButtonTrophiesTitle = "Trophies";
    public const string ButtonMissionsTitle = "Missions";
    public const string ButtonTeamsTitle = "Teams";
    public const string ButtonHuntersTitle = "Hunters";
    public const string ButtonDatabaseTitle = "Database";
    public const string ButtonHireTitle = "Hire";
    public const string ButtonShopTitle = "Shop";
    public const string ButtonInventoryTitle = "Inventory";
}
