/*
 * Keeps an account's letters and pays their gifts. Deliver stores a letter with a gift as
 * claimable and one without as having nothing to claim; Pay gives the gift and marks the mail as
 * claimed. The rules that claim or delete answer with the whole mailbox, so the device can replace
 * its list.
 */
namespace Brimlet.Server;

/// <summary>How mail arrives, pays its gift and is thrown away.</summary>
internal static class MailRules
{
    /// <param name="mailId">Unique among all accounts, for a device remembers read mail by its id alone.</param>
    public static void Deliver(this Player player, Letter letter, int mailId) => player.Account.Mail.Add(letter.Gift is { } gift
        ? new MailData(mailId, MailTriggerAction.Claim_Reward, letter.Title, letter.Message,
            gift.Item, gift.Amount, player.SellPriceOf(gift.Item), ClaimStatus.Claimable)
        : new MailData(mailId, MailTriggerAction.None, letter.Title, letter.Message, ItemId.None, 0, 0, ClaimStatus.None));

    public static MailResponse Mailbox(this Player player) =>
        new([.. player.Account.Mail.OrderByDescending(mail => mail.MailId)]);

    public static MailResponse ClaimMail(this Player player, int mailId)
    {
        var mail = player.Account.Mail.Find(mail => mail.MailId == mailId) ?? throw new Refusal("Mail not found.");
        Require(mail.CanBeClaimed, "This mail has nothing left to claim.");
        player.Pay(mail);
        return player.Mailbox();
    }

    public static MailResponse ClaimAllMail(this Player player)
    {
        // FindAll makes a list of its own, so Pay can change the mail during the loop.
        foreach (var mail in player.Account.Mail.FindAll(mail => mail.CanBeClaimed)) player.Pay(mail);
        return player.Mailbox();
    }

    public static MailResponse DeleteAllMail(this Player player)
    {
        // Gifts that are still unclaimed stay; claimed mail and plain letters go.
        player.Account.Mail.RemoveAll(mail => !mail.CanBeClaimed);
        return player.Mailbox();
    }

    public static void Redeem(this Player player, string typed, int mailId)
    {
        // The tidied form is also what gets remembered, so " gift1 " and "GIFT1" count as one
        // code.
        var code = typed.Trim().ToUpperInvariant();
        Require(player.Economy.Post.Codes.TryGetValue(code, out var letter), "That code is not valid.");
        // Add returns false for a code already in the set, so this line both tests and marks it.
        Require(player.Account.RedeemedCodes.Add(code), "You have already redeemed that code.");
        player.Deliver(letter, mailId);
    }

    private static void Pay(this Player player, MailData mail)
    {
        // Giving comes first: if the balance overflows, the mail has not been marked as claimed.
        player.Give(mail.ItemId, mail.ItemAmount);
        player.Account.Mail.Upsert(mail with { ClaimStatus = ClaimStatus.Claimed }, held => held.MailId);
    }
}
