/*
 * Gives the server's endpoints typed methods that pack their arguments into form fields and hand
 * them to ApiRequest, which adds the token and version and posts the form in a routine. The answer
 * comes later through the reply, whose type argument decides how the body is read. Nothing here
 * writes to PlayerDataManager, so storing an answer is up to the caller's reply. The endpoint
 * strings and ParamKeys are the contract with the server, and some endpoints differ from their
 * method's name.
 */
namespace Brimlet.Game.Online;

/// <summary>What a run reports to the server.</summary>
public sealed record RunScore(
    int Level, int Seed, int Coin, int Gem, int Tier, int Exp, int DeadCount, float WalkDistance, int MonsterKilled,
    D_TeamList Team, IReadOnlyDictionary<ItemId, int> MaterialGet, Dictionary<string, List<int>> ObjectFound);

public sealed partial class GameServerManager
{
    public void GetGameData(Reply<GameData> reply) => ApiRequest("GetGameData", reply);

    /// <summary>
    /// Success needs only an envelope with status 200, for ReadSuccess accepts a NoData answer
    /// without data.
    /// </summary>
    public void RedeemCode(string code, Reply<NoData> reply) =>
        ApiRequest("RedeemCode", reply, new() { { ParamKeys.Code, code } });

    public void DeleteAccount(Reply<NoData> reply) => ApiRequest("DeleteAccount", reply);

    public void CreateNewAccount(string loginId, string email, string country, Reply<UserCredentialResponse> reply) =>
        ApiRequest("CreateNewAccount", reply, new()
        {
            { ParamKeys.LoginId, loginId },
            { ParamKeys.Email, email },
            { ParamKeys.Country, country },
        });

    /// <summary>
    /// Has no fields of its own: the stored token that GetWWWForm adds is all that tells one
    /// account's form from another's.
    /// </summary>
    public void Login(Reply<LoginUserAccountResponse> reply) => ApiRequest("Login", reply);

    /// <param name="loginId">The ID token of the sign-in to link, by which the server checks the e-mail.</param>
    public void LinkAccount(string loginId, string email, Reply<PlayerData> reply) =>
        ApiRequest("LinkAccount", reply, new() { { ParamKeys.LoginId, loginId }, { ParamKeys.Email, email } });

    public void UpdateUsername(string username, Reply<NoData> reply) =>
        ApiRequest("UpdateUsername", reply, new() { { ParamKeys.Username, username } });

    /// <summary>
    /// The whole list travels as one JSON text in a single field.
    /// </summary>
    public void SellItem(List<D_SelectedItem> items, Reply<SellItemResponse> reply) =>
        ApiRequest("SellItem", reply, new() { { ParamKeys.ProductData, Wire.Write(items) } });

    /// <summary>
    /// Uses the same field as SellItem, but with one JSON object instead of a list.
    /// </summary>
    public void ConsumeItem(D_SelectedItem item, Reply<ConsumeItemResponse> reply) =>
        ApiRequest("ConsumeItem", reply, new() { { ParamKeys.ProductData, Wire.Write(item) } });

    /// <summary>
    /// Goes through ToFormField rather than Wire.Write, since the field also carries the values
    /// under the property names, with hunters as numbers.
    /// </summary>
    public void UpdateTeam(D_TeamList team, Reply<D_TeamList> reply) =>
        ApiRequest("UpdateTeam", reply, new() { { ParamKeys.TeamList, team.ToFormField() } });

    /// <summary>
    /// The answer holds the gem total beside the amount bought, so a caller can set the total
    /// instead of adding to its own.
    /// </summary>
    public void PurchaseGemProduct(string storeType, string productName, string receipt, Reply<UserPurchaseGemResponse> reply) =>
        ApiRequest("PurchaseGems", reply, new()
        {
            { ParamKeys.ProductName, productName },
            { ParamKeys.StoreType, storeType },
            { ParamKeys.Receipt, receipt },
        });

    public void GetShopData(Reply<D_ShopResponse> reply) => ApiRequest("ShopData", reply);

    public void PurchaseCoin(ItemId productName, int amount, Reply<UserPurchaseCoinResponse> reply) =>
        ApiRequest("PurchaseCoins", reply, ProductForm(productName, amount));

    /// <summary>
    /// Daily and special offers share their form and answer type, so the endpoint alone tells the
    /// two shops apart.
    /// </summary>
    public void PurchaseDailyItem(ItemId productName, int amount, Reply<UserPurchaseItemResponse> reply) =>
        ApiRequest("PurchaseDailyItem", reply, ProductForm(productName, amount));

    public void PurchaseSpecialItem(ItemId productName, int amount, Reply<UserPurchaseItemResponse> reply) =>
        ApiRequest("PurchaseSpecialItem", reply, ProductForm(productName, amount));

    public void UnlockHunterRank(HunterId hunterId, HunterRank rank, Reply<D_HunterUnlockResponse> reply) =>
        ApiRequest("UnlockHunterRank", reply, new() { { ParamKeys.HunterId, hunterId }, { ParamKeys.HunterRank, rank } });

    public void PurchaseHunterLevel(HunterId hunterId, int levelCount, Reply<BuyHunterLevelResponse> reply) =>
        ApiRequest("BuyHunterLevel", reply, LevelForm(hunterId, levelCount));

    /// <summary>
    /// Sends the same form as PurchaseHunterLevel; only the endpoint tells which of the two levels
    /// is bought.
    /// </summary>
    public void PurchaseHunterSkillLevel(HunterId hunterId, int levelCount, Reply<BuyHunterLevelResponse> reply) =>
        ApiRequest("BuyHunterSkillLevel", reply, LevelForm(hunterId, levelCount));

    public void UpdateTutorial(Tutorial tutorial, Reply<TutorialResponse> reply) =>
        ApiRequest("UpdateTutorial", reply, new() { { ParamKeys.TutorialId, tutorial } });

    public void SubmitFeedback(string feedback, Reply<NoData> reply) =>
        ApiRequest("SubmitFeedback", reply, new() { { ParamKeys.Feedback, feedback } });

    /// <summary>
    /// The team goes out as three hunter fields, without its id or name, while materials and found
    /// ids are JSON texts. The distance is cut to a whole number, so 12.9 is sent as 12. The answer
    /// is a whole account, fit for SetPlayerData, and not just the changes.
    /// </summary>
    public void UploadScore(RunScore score, Reply<PlayerData> reply) => ApiRequest("UploadScore", reply, new()
    {
        { ParamKeys.Level, score.Level },
        { ParamKeys.Seed, score.Seed },
        { ParamKeys.CoinEarn, score.Coin },
        { ParamKeys.GemEarn, score.Gem },
        { ParamKeys.Tier, score.Tier },
        { ParamKeys.ExpEarn, score.Exp },
        { ParamKeys.DeadCount, score.DeadCount },
        { ParamKeys.MonsterKilled, score.MonsterKilled },
        { ParamKeys.DistanceWalk, (int)MathF.Floor(score.WalkDistance) },
        { ParamKeys.MainHunter, score.Team.MainHunter },
        { ParamKeys.SubHunter1, score.Team.SubHunter1 },
        { ParamKeys.SubHunter2, score.Team.SubHunter2 },
        { ParamKeys.MaterialGet, Wire.Write(score.MaterialGet) },
        { ParamKeys.ObjectFound, Wire.Write(score.ObjectFound) },
    });

    public void GetAnnouncement(Reply<AnnouncementResponse> reply) => ApiRequest("GetAnnouncement", reply);

    public void GetMail(Reply<MailResponse> reply) => ApiRequest("GetMail", reply);

    /// <summary>
    /// Claiming and deleting answer with the same type as GetMail, so one reply handler can serve
    /// them all.
    /// </summary>
    public void ClaimMail(int mailId, Reply<MailResponse> reply) =>
        ApiRequest("ClaimMail", reply, new() { { ParamKeys.MailId, mailId } });

    public void ClaimAllMail(Reply<MailResponse> reply) => ApiRequest("ClaimAllMail", reply);

    public void DeleteAllMail(Reply<MailResponse> reply) => ApiRequest("DeleteAllMail", reply);

    public void ClaimDatabase(string databaseName, Reply<D_ClaimDatabaseResponse> reply) =>
        ApiRequest("ClaimDatabase", reply, new() { { ParamKeys.DatabaseName, databaseName } });

    /// <summary>
    /// Shared by the coin, daily and special purchases, so a field changed here changes for all
    /// three endpoints.
    /// </summary>
    private static Form ProductForm(ItemId product, int amount) =>
        new() { { ParamKeys.ProductName, product }, { ParamKeys.ProductCount, amount } };

    /// <summary>
    /// Serves both kinds of hunter level, so a field added here is sent to both endpoints.
    /// </summary>
    private static Form LevelForm(HunterId hunter, int levels) =>
        new() { { ParamKeys.HunterId, hunter }, { ParamKeys.LevelCount, levels } };
}
