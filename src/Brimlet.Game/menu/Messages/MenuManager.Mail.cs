/*
 * Runs the mailbox: it opens the panel, sends claims and deletions to the server, and brings the
 * held mail and the account into line with the answer. ShowMailPanel hands the panel its
 * callbacks, and all three requests share the reply built by MailReply. That reply credits gifts
 * by comparing the held list with the answered one, then stores the answer, then redraws.
 * RefreshMailbox needs _mailPanel, so ShowMailPanel has to run first.
 */
namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    private UI_Mail _mailPanel = null!;

    /// <summary>
    /// Reads as an empty list until mail data has been stored, so the loops and counts here need no
    /// null check.
    /// </summary>
    private static List<MailData> HeldMail => Game.MailData?.Mail ?? [];

    public void ShowMailPanel()
    {
        _mailPanel = Open<UI_Mail>();
        _mailPanel.ShowPanel(ClaimMail, ClaimAllMail, DeleteAllMail, _mailPanel.HidePanel);
    }

    /// <summary>A mail's answer carries only the new list, so its gift is added to the account's copy here.</summary>
    private static void Credit(MailData mail)
    {
        switch (Game.ItemDatas.GetItemDataType(mail.ItemId))
        {
            case ItemType.Coins:
                Account.SetCoins(Account.Coins + mail.ItemAmount);
                break;
            case ItemType.Gems:
                Account.SetGems(Account.Gems + mail.ItemAmount);
                break;
            case ItemType.Energy:
                Account.AddEnergy(mail.ItemAmount);
                break;
            // Every other type is stored as a new total, not as a difference: 3 held and a gift of
            // 2 writes 5.
            case var type:
                Account.UpdateItem(
                    type, mail.ItemId, Account.GetItemCount(type, mail.ItemId) + mail.ItemAmount, mail.PricePerItem);
                break;
        }
    }

    private void ClaimMail(int mailId)
    {
        if (Game.GetMailDataById(mailId) is not { } mail)
        {
            Dialog.Tell(StringConstants.MailTitle, StringConstants.MailNotFound);
            return;
        }

        Open<UI_MessageBig>().ShowPanel(
            mail.Title, mail.Message, mail.CanBeClaimed, StringConstants.Claim,
            () => Server.ClaimMail(mailId, MailReply()), null);
        // The pressed row has already stored its read mark, so this redraw clears its dot without
        // waiting for a claim.
        RefreshMailbox();
    }

    private void ClaimAllMail()
    {
        if (!Game.IsAllMailClaimed()) Server.ClaimAllMail(MailReply());
    }

    private void DeleteAllMail()
    {
        if (HeldMail.Count > 0) Server.DeleteAllMail(MailReply());
    }

    private Reply<MailResponse> MailReply() => Reply.Busy<MailResponse>(StringConstants.MailTitle, answer =>
    {
        // A gift is credited when the held copy could still be claimed and the answer calls it
        // claimed. A mail that is missing from the answer, such as a deleted one, gives nothing.
        foreach (var mail in HeldMail.Where(held => held.CanBeClaimed))
            if (answer.Data.Mail?.Lookup(mail.MailId, sent => sent.MailId)?.ClaimStatus == ClaimStatus.Claimed) Credit(mail);

        // Has to follow the loop, which needs the held list as it was before the claim; storing
        // the answer first would lose that comparison.
        Game.OnGetMailData(answer);
        RefreshMailbox();
    });

    private void RefreshMailbox()
    {
        UpdateMailButton(!Game.IsAllMailRead());
        _mailPanel.RefreshContent();
    }
}
