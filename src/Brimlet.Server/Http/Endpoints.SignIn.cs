using System.Net.Mail;

namespace Brimlet.Server;

internal sealed partial class Endpoints
{
    private const int LongestEmail = 254;

    private static ResponseVM Login(Player player, Fields form, Ledger _) =>
        Ok(new LoginUserAccountResponse(player.Data, form.Text(ParamKeys.Token)));

    /// <summary>Adds a way into the account. Those that it already has stay, so that linking never locks anyone out.</summary>
    private static ResponseVM LinkAccount(Player player, Fields form, Ledger ledger)
    {
        var email = form.Text(ParamKeys.Email);
        Require(email.Length <= LongestEmail && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email,
            "That is not an e-mail address.");

        var (owner, userId) = (Owner.Email(email), player.Data.UserId);
        var linkedTo = ledger.UserIdOf(owner);
        if (linkedTo is null) ledger.AddOwner(owner, userId);
        else if (linkedTo != userId) throw new Refusal("This e-mail already has an account.", StatusCodes.Status302Found);
        return Ok(player.Data, "Account linked successfully.");
    }

    private static ResponseVM DeleteAccount(Player player, Fields _, Ledger ledger)
    {
        ledger.Delete(player.Data.UserId);
        return Done("Your account has been deleted.");
    }

    /// <summary>Believes only the signed ID token: anyone can write anything into the form's "email".</summary>
    private Task<ResponseVM> CreateNewAccount(Request request)
    {
        var identity = key.ReadIdToken(request.Fields.Text(ParamKeys.LoginId), options.Time.GetUtcNow())
            ?? throw new Refusal("Your sign-in could not be verified. Please sign in again.");
        var subject = Owner.Subject(identity.Subject);
        Owner[] owners = identity.Email is { } email ? [Owner.Email(email), subject] : [subject];
        return store.TransactAsync(ledger =>
        {
            var userId = owners.Select(ledger.UserIdOf).FirstOrDefault(id => id is not null) ?? OpenAccount(ledger, owners);
            return Ok(new UserCredentialResponse(ledger.IssueToken(userId)));
        });
    }

    private int OpenAccount(Ledger ledger, Owner[] owners)
    {
        var account = ledger.Create(new PlayerData());
        new Player(account, economy, definitions, Now).Welcome(ledger.NextMailId);
        ledger.Save(account);
        foreach (var owner in owners) ledger.AddOwner(owner, account.Data.UserId);
        return account.Data.UserId;
    }
}
