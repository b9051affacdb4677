using System.Net.Mail;

namespace Brimlet.Server;

internal sealed partial class Endpoints
{
    private const int LongestEmail = 254;
    private const string AnonymousDomain = "@anonymous";

    private static ResponseVM Login(Player player, Fields form, Ledger _) =>
        Ok(new LoginUserAccountResponse(player.Data, form.Text(ParamKeys.Token)));

    /// <summary>
    /// Adds the ways by which a sign-in finds the identity that the ID token proves, so that it finds this account from now on.
    /// The ways that the account already has stay, so that linking never locks anyone out.
    /// </summary>
    private ResponseVM LinkAccount(Player player, Fields form, Ledger ledger)
    {
        var email = form.Text(ParamKeys.Email);
        Require(email.Length <= LongestEmail && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email,
            "That is not an e-mail address.");
        var identity = VerifiedIdentity(form);
        // A guest's sign-in gives no e-mail, so the game sends one made of the identity's subject.
        var signedInAs = identity.Email ?? identity.Subject + AnonymousDomain;
        Require(string.Equals(email, signedInAs, StringComparison.OrdinalIgnoreCase),
            "That e-mail is not the one you signed in with. Please sign in again.");

        var (owners, userId) = (OwnersOf(identity), player.Data.UserId);
        if (Array.Exists(owners, owner => ledger.UserIdOf(owner) is { } linkedTo && linkedTo != userId))
        {
            var taken = identity.Email is null ? "This sign-in already has an account." : "This e-mail already has an account.";
            throw new Refusal(taken, StatusCodes.Status302Found);
        }

        foreach (var owner in owners)
        {
            if (ledger.UserIdOf(owner) is null) ledger.AddOwner(owner, userId);
        }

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
        var owners = OwnersOf(VerifiedIdentity(request.Fields));
        return store.TransactAsync(ledger =>
        {
            var userId = owners.Select(ledger.UserIdOf).FirstOrDefault(id => id is not null) ?? OpenAccount(ledger, owners);
            return Ok(new UserCredentialResponse(ledger.IssueToken(userId)));
        });
    }

    /// <summary>Who "login_id" proves its sender to be: an ID token that this server's key signed, and still fresh.</summary>
    private Identity VerifiedIdentity(Fields form) =>
        key.ReadIdToken(form.Text(ParamKeys.LoginId), options.Time.GetUtcNow(), out var whyNot)
        ?? throw new Refusal("Your sign-in could not be verified. Please sign in again.", reason: $"the ID token {whyNot}");

    /// <summary>The ways by which a sign-in finds its account, in the order it tries them.</summary>
    private static Owner[] OwnersOf(Identity identity)
    {
        var subject = Owner.Subject(identity.Subject);
        return identity.Email is { } email ? [Owner.Email(email), subject] : [subject];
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
