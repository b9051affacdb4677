/*
 * Maps the name of a request to the endpoint that answers it, and reads the typed values of the
 * form that the rules need. Find asks Route for the endpoint and puts the version check in front
 * of it. Most account work goes through Rule or SignedIn, which find the player by token, run the
 * work in one store transaction and save the account afterwards. The methods below Route are the
 * readers of the form and the work that needs more than a single call.
 */
using System.Text.Json.Serialization;

namespace Brimlet.Server;

internal sealed partial class Endpoints
{
    /// <summary>
    /// Compared exactly, so a form that writes it with a capital is refused.
    /// </summary>
    private const string StoreType = "playstore";

    /// <summary>
    /// Names match exactly, case included, and an unknown one gives null, which Find passes on. Use
    /// Rule where the player and the form are enough and the result is the answer's data. Use
    /// SignedIn where the work needs the ledger, its own message or another status for an unknown
    /// account. Even GetAnnouncement needs a valid token, although its rule ignores the player.
    /// </summary>
    private Endpoint? Route(string name) => name switch
    {
        "GetGameData" => request => Task.FromResult(Ok(GameDataFor(request))),
        "GetAnnouncement" => Rule((_, _) => new AnnouncementResponse([.. economy.Post.Announcements])),
        "SubmitFeedback" => SignedIn(SubmitFeedback),

        "CreateNewAccount" => CreateNewAccount,
        // Not 401, which would send the game back to this very log-in with the same token.
        "Login" => SignedIn(Login, unknownStatus: StatusCodes.Status404NotFound),
        "LinkAccount" => SignedIn(LinkAccount),
        "DeleteAccount" => SignedIn(DeleteAccount),

        "UpdateUsername" => SignedIn(UpdateUsername),
        "UpdateTeam" => Rule(UpdateTeam),
        "UpdateTutorial" => Rule((player, form) => player.PassTutorial(form.Name<Tutorial>(ParamKeys.TutorialId))),
        "UploadScore" => Rule((player, form) => player.CreditRun(RunIn(form))),
        "ClaimDatabase" => Rule((player, form) => player.ClaimDatabase(form.Text(ParamKeys.DatabaseName))),

        "SellItem" => Rule((player, form) => player.Sell(form.Json<D_SelectedItem?[]>(ParamKeys.ProductData))),
        "ConsumeItem" => Rule((player, form) => player.Consume(form.Json<D_SelectedItem>(ParamKeys.ProductData))),

        "ShopData" => Rule((player, _) => player.ListShops()),
        "PurchaseGems" => SignedIn(PurchaseGems),
        "PurchaseCoins" => Rule((player, form) => player.BuyCoins(ProductIn(form), CountIn(form))),
        "PurchaseDailyItem" => Rule((player, form) => player.BuyItem(ShopType.Daily, ProductIn(form), CountIn(form))),
        "PurchaseSpecialItem" => Rule((player, form) => player.BuyItem(ShopType.Special, ProductIn(form), CountIn(form))),

        "UnlockHunterRank" => Rule((player, form) => player.UnlockRank(HunterIn(form), RankIn(form))),
        "BuyHunterLevel" => Rule((player, form) => player.BuyLevels(HunterIn(form), form.Number(ParamKeys.LevelCount))),
        "BuyHunterSkillLevel" => Rule((player, form) => player.BuySkillLevels(HunterIn(form), form.Number(ParamKeys.LevelCount))),

        "GetMail" => Rule((player, _) => player.Mailbox()),
        "ClaimMail" => Rule((player, form) => player.ClaimMail(form.Number(ParamKeys.MailId))),
        "ClaimAllMail" => Rule((player, _) => player.ClaimAllMail()),
        "DeleteAllMail" => Rule((player, _) => player.DeleteAllMail()),
        "RedeemCode" => SignedIn(RedeemCode),
        _ => null,
    };

    /// <summary>
    /// For coins and items this key holds an ItemId name. PurchaseGems reads the same key as the
    /// product ID of a gem pack.
    /// </summary>
    private static ItemId ProductIn(Fields form) => form.Name<ItemId>(ParamKeys.ProductName);

    /// <summary>
    /// The range is not checked here: BuyItem and BuyCoins refuse a count below 1.
    /// </summary>
    private static int CountIn(Fields form) => form.Number(ParamKeys.ProductCount);

    private static HunterId HunterIn(Fields form) => form.Name<HunterId>(ParamKeys.HunterId);

    private static HunterRank RankIn(Fields form) => form.Name<HunterRank>(ParamKeys.HunterRank);

    /// <summary>
    /// The arguments are named because nine ints in a row could be swapped without an error. The
    /// main hunter must come first in Team, since CreditExperience gives the first place full
    /// experience and the others half. RequirePossible checks the ranges later.
    /// </summary>
    private static RunReport RunIn(Fields form) => new(
        Level: form.Number(ParamKeys.Level),
        Seed: form.Number(ParamKeys.Seed),
        Coins: form.Number(ParamKeys.CoinEarn),
        Gems: form.Number(ParamKeys.GemEarn),
        Tier: form.Number(ParamKeys.Tier),
        Experience: form.Number(ParamKeys.ExpEarn),
        Deaths: form.Number(ParamKeys.DeadCount),
        Kills: form.Number(ParamKeys.MonsterKilled),
        Distance: form.Number(ParamKeys.DistanceWalk),
        Team: Array.ConvertAll([ParamKeys.MainHunter, ParamKeys.SubHunter1, ParamKeys.SubHunter2], form.Name<HunterId>),
        Materials: form.Json<Dictionary<ItemId, int>>(ParamKeys.MaterialGet),
        Found: form.Json<Dictionary<string, List<int>?>>(ParamKeys.ObjectFound));

    /// <summary>
    /// Passes the hunters on with the main one first, then the two supporters.
    /// </summary>
    private static D_TeamList UpdateTeam(Player player, Fields form)
    {
        var team = form.Json<SentTeam>(ParamKeys.TeamList);
        return player.SetTeam(team.TeamSlotId, [team.MainHunter, team.SubHunter1, team.SubHunter2]);
    }

    /// <summary>
    /// Goes through SignedIn because it answers with a message and no data, where Rule would wrap a
    /// result.
    /// </summary>
    private static ResponseVM UpdateUsername(Player player, Fields form, Ledger _)
    {
        player.Rename(form.Text(ParamKeys.Username));
        return Done("Username updated successfully.");
    }

    private static ResponseVM RedeemCode(Player player, Fields form, Ledger ledger)
    {
        // The ledger hands out the mail's number, which the player's rules cannot reach by
        // themselves.
        player.Redeem(form.Text(ParamKeys.Code), ledger.NextMailId());
        return Done("Code redeemed! Your gift has been sent to your mail.");
    }

    private static ResponseVM SubmitFeedback(Player player, Fields form, Ledger ledger)
    {
        var text = form.Text(ParamKeys.Feedback);
        Require(!string.IsNullOrWhiteSpace(text), "Feedback cannot be blank.");
        // Counts Unicode code points, not chars, so an emoji stored as a surrogate pair counts
        // once. Two letters and such an emoji make 3, where Length would say 4.
        Require(text.EnumerateRunes().Count() <= Rules.FeedbackLength,
            $"Feedback can have at most {Rules.FeedbackLength} characters.");
        ledger.AddFeedback(player.Data.UserId, player.Now, text);
        return Done("Thank you for your feedback.");
    }

    private ResponseVM PurchaseGems(Player player, Fields form, Ledger ledger)
    {
        var productId = form.Text(ParamKeys.ProductName);
        var receipt = key.ReadReceipt(form.Text(ParamKeys.Receipt));
        Require(form.Text(ParamKeys.StoreType) == StoreType, "There is no such store.");
        // Without the match, a receipt for a small pack could be sent with the product ID of a
        // larger one.
        Require(receipt is not null && receipt.ProductId == productId, "The receipt is not valid for this purchase.");
        // The receipt is marked as used only after the checks above, so a request that they refuse
        // does not spend it. Marking and crediting share one transaction, and the result of
        // UseReceipt decides whether the pack's gems or 0 are given.
        return Ok(player.CreditGems(productId, isFirstTime: ledger.UseReceipt(receipt.Id)));
    }

    /// <summary>The keys of a sent team that count. None may be missing, or a cut-off team would empty a place.</summary>
    private sealed record SentTeam(
        [property: JsonRequired] int TeamSlotId,
        [property: JsonRequired] HunterId MainHunter,
        [property: JsonRequired, JsonPropertyName("sub_hunter_1")] HunterId SubHunter1,
        [property: JsonRequired, JsonPropertyName("sub_hunter_2")] HunterId SubHunter2);
}
