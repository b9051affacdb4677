/*
 * Checks gifts sent by mail, codes that bring them, and announcements. A gift reaches the account
 * only when its mail is claimed, so the tests compare the account before and after claiming and
 * then try to claim or redeem again.
 */
namespace Brimlet.Server.Tests;

public sealed class MailTests : ServerTest
{
    [Fact]
    public async Task A_gift_is_paid_once_and_its_mail_is_kept_until_then()
    {
        var (player, other) = (await SignIn(), await SignIn("other"));
        (await player.Ok("GetMail")).Has("""
            { "mail_data": [
              { "mail_id": 2, "trigger_type": 0, "title": "Welcome", "message": "A gift.",
                "item_id": "Energy_Bottle", "item_amount": 2, "price_per_item": 20, "claim_status": 0 },
              { "mail_id": 1, "trigger_type": -1, "item_id": "None", "claim_status": -1 }] }
            """);
        // Mail 1 carries no gift, and mail 2 belongs to the first player, so neither can be
        // claimed here.
        await player.Refused("ClaimMail", "mail_id=1");
        await other.Refused("ClaimMail", "mail_id=2");
        (await player.Ok("DeleteAllMail")).Has("""{ "mail_data": [{ "mail_id": 2 }] }""");

        (await player.Ok("ClaimMail", "mail_id=2")).Has("""{ "mail_data": [{ "claim_status": 1 }] }""");
        await player.Refused("ClaimMail", "mail_id=2");
        // Claiming everything succeeds with nothing left to claim. The 5 bottles include the
        // gift's 2 just once.
        await player.Ok("ClaimAllMail");
        (await player.Account())["inventory"].Has("""{ "consumable_item": [{ "item_amount": 5 }] }""");
        (await player.Ok("DeleteAllMail")).Has("""{ "mail_data": [] }""");
    }

    [Fact]
    public async Task A_code_sends_its_gift_by_mail_once_to_each_account()
    {
        var player = await SignIn();
        // Spaces around the code and its case make no difference. The gems stay at 10 until the
        // mail is claimed, which adds 7.
        Assert.Contains("mail", (await player.Ok("RedeemCode", "code= rain ")).Text("Message"));
        (await player.Account()).Has("""{ "gems": 10 }""");
        (await player.Ok("ClaimAllMail"))
            .Has("""{ "mail_data": [{ "title": "Rain", "claim_status": 1 }, { "claim_status": 1 }, {}] }""");
        (await player.Account()).Has("""{ "gems": 17 }""");

        await player.Ok("DeleteAllMail");
        // The account remembers the code even after its mail has been deleted.
        await player.Refused("RedeemCode", "code=RAIN");
        await (await SignIn("other")).Ok("RedeemCode", "code=RAIN");
    }

    [Fact]
    public async Task Announcements_are_listed() => (await (await SignIn()).Ok("GetAnnouncement")).Has("""
        { "announcement_data": [{ "announcement_id": 3, "announcement_type": "Bug_Update",
          "title": "Mended", "message": "All of it." }] }
        """);
}
