/*
 * Checks how a sign-in finds or creates an account, how further identities are linked to it, and
 * what is kept or erased on disk. An account is looked up by the e-mail inside the signed ID token
 * and then by the token's subject, while the e-mail field of the form is only a claim. User ids
 * count up from 1 in the order accounts are created, so an expected user_id tells whether a call
 * reached an existing account or opened a new one. The tests that read files search the raw bytes
 * in the server's folder instead of asking the server.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Brimlet.Server.Tests;

public sealed class SignInTests : ServerTest
{
    /// <summary>
    /// The account is sent back as one document, and parts of it left out of the expected JSON,
    /// such as the names of the middle teams, are not compared here.
    /// </summary>
    [Fact]
    public async Task A_new_account_has_Ivory_five_teams_and_full_energy()
    {
        var player = await SignIn();
        (await player.Account()).Has($$$"""
            { "token": "{{{player.Token}}}", "username": "Wanderer", "name_updated": false, "user_id": 1,
              "account_status": "Active",
              "coins": 100, "gems": 10, "energy": 50, "max_energy": 50, "last_spend": "2030-05-01T18:47:30Z",
              "level": 1, "experience": 0, "next_level_experience": 8, "distance_walked": 0, "monster_killed": 0, "dead_count": 0,
              "beginner_mission_progress": [], "daily_mission_progress": [], "weekly_mission_progress": [],
              "mission_reward_progress": {},
              "game_progress": [], "database_data": [], "object_found": "{}", "tutorial_progress": { "tutorial_pass_list": [] },
              "inventory": {
                "consumable_item": [{ "item_id": "Energy_Bottle", "item_amount": 3, "price_per_item": 20 }],
                "hunter_stone": [], "hunter_fragment": [], "event_item": [],
                "user_hunter": [{ "hunter_id": "Ivory", "rank": "Amateur", "level": 1, "experience": 0, "level_up_experience": 4,
                  "skill_level": 0, "skill_upgrade_coin": 100,
                  "skill_upgrade_item_id": "Power_Stone_I", "skill_upgrade_item_amount": 1 }] },
              "hunter_team_list": [
                { "team_id": 0, "team_slot_id": 0, "team_name": "Team A",
                  "main_hunter": "Ivory", "sub_hunter_1": "None", "sub_hunter_2": "None" },
                { "team_id": 1, "team_slot_id": 1, "main_hunter": "None" }, { "team_id": 2, "team_slot_id": 2 },
                { "team_id": 3, "team_slot_id": 3 }, { "team_id": 4, "team_slot_id": 4, "team_name": "Team E" }] }
            """);
    }

    [Theory]
    [InlineData("other", "ANN@example.com", 1)]
    [InlineData("bob", "ann@example.com", 1)]
    [InlineData("bob", null, 2)]
    [InlineData("bob", "new@example.com", 2)]
    [InlineData("other", null, 3)]
    public async Task An_account_is_found_by_the_ID_tokens_email_then_its_subject_never_by_the_form(
        string subject, string? email, int userId)
    {
        // The order matters: this must become account 1 and bob account 2 for the ids in the rows
        // to hold.
        await SignIn("ann", "ann@example.com");
        await SignIn("bob");
        var player = await SignIn(subject, email, claimedEmail: "ann@example.com");
        Assert.Equal(userId, (await player.Account()).Int("user_id"));
    }

    /// <summary>
    /// The first column is a label that the switch turns into a token, except for a.b.c and the
    /// empty text, which are sent as they are. The second is the reason expected in the log, while
    /// the player gets one and the same message for each row.
    /// </summary>
    [Theory]
    [InlineData("other key", "the ID token is not signed with this signing.key, so whoever issued it holds another key")]
    [InlineData("unsigned", "the ID token is not signed")]
    [InlineData("expired", "the ID token expired at 2030-05-01 18:47:29Z, and the clock here reads 2030-05-01 18:47:30Z")]
    [InlineData("receipt", "the ID token is signed with this signing.key but names no subject or no expiry")]
    [InlineData("a.b.c", "the ID token is not a signed token")]
    [InlineData("", "the ID token is empty")]
    public async Task A_forged_expired_or_unsigned_ID_token_opens_nothing_and_the_log_says_why(string token, string reason)
    {
        var ann = new Identity("ann", "ann@example.com");
        // The unsigned token carries the payload of a real ID token with nothing after its last
        // dot. The expired one ended one second before the test's clock. The receipt is signed
        // with the server's own key, so a valid signature alone must not be enough to sign in.
        token = token switch
        {
            "other key" => SigningKey.CreateRandom().IssueIdToken(ann, Clock.Now.AddHours(1)),
            "unsigned" => $"eyJhbGciOiJub25lIn0.{IdToken("ann").Split('.')[1]}.",
            "expired" => Server.Key.IssueIdToken(ann, Clock.Now.AddSeconds(-1)),
            "receipt" => Receipt("1", "few"),
            _ => token,
        };

        (await Stranger.Post("CreateNewAccount", $"login_id={token}&email=ann@example.com")).Has("""
            { "StatusCode": 400, "Message": "Your sign-in could not be verified. Please sign in again." }
            """);
        // Single also fails on a second line, so each refusal has to be logged exactly once.
        var line = Assert.Single(Logged);
        Assert.Equal($"Refused CreateNewAccount with 400 \"Your sign-in could not be verified. Please sign in again.\": {reason}.",
            line);
        // No part of the token may reach the log. Parts under 8 characters are exempt because
        // something like the a of a.b.c occurs in ordinary words. The sign-in that follows gets
        // user_id 1, which shows that the refused request created no account.
        Assert.All(token.Split('.'), part => Assert.True(part.Length < 8 || !line.Contains(part, StringComparison.Ordinal)));
        (await (await SignIn("ann", "ann@example.com")).Account()).Has("""{ "user_id": 1 }""");
    }

    [Fact]
    public async Task A_linked_email_leads_to_the_account_and_cannot_be_taken_by_another()
    {
        // The tuple is evaluated from left to right, so guest is account 1 and rival account 2.
        var (guest, rival) = (await SignIn("guest"), await SignIn("rival"));
        (await guest.Post("LinkAccount", Link("ann", "ann@example.com")))
            .Has("""{ "Message": "Account linked successfully.", "Data": { "user_id": 1 } }""");
        // Linking the same identity to the same account again succeeds. For rival it is refused
        // with 302, and the capital A in the claimed e-mail makes no difference. Afterwards both
        // the linked e-mail and the linked subject, used without an e-mail, lead to account 1.
        await guest.Ok("LinkAccount", Link("ann", "ann@example.com"));
        (await rival.Post("LinkAccount", Link("ann", "ann@example.com", claimedEmail: "Ann@example.com")))
            .Has("""{ "StatusCode": 302, "Message": "This e-mail already has an account." }""");
        (await (await SignIn("rival", "ann@example.com")).Account()).Has("""{ "user_id": 1 }""");
        (await (await SignIn("ann")).Account()).Has("""{ "user_id": 1 }""");
    }

    [Theory]
    [InlineData("none", "ann@example.com", "login_id")]
    [InlineData("expired", "ann@example.com", "could not be verified")]
    [InlineData("other key", "ann@example.com", "could not be verified")]
    [InlineData("Mallory's", "ann@example.com", "not the one you signed in with")]
    [InlineData("guest's", "ann@example.com", "not the one you signed in with")]
    [InlineData("guest's", "someone-else@anonymous", "not the one you signed in with")]
    public async Task A_link_needs_a_fresh_ID_token_of_this_server_for_the_email_it_names(
        string token, string claimedEmail, string refusal)
    {
        var mallory = await SignIn("mallory");
        // The row "none" falls through to null, and then login_id is left out of the form
        // altogether instead of being sent empty.
        var loginId = token switch
        {
            "expired" => Server.Key.IssueIdToken(new Identity("ann", "ann@example.com"), Clock.Now.AddSeconds(-1)),
            "other key" => SigningKey.CreateRandom().IssueIdToken(new Identity("ann", "ann@example.com"), Clock.Now.AddHours(1)),
            "Mallory's" => IdToken("mallory-google", "mallory@example.com"),
            "guest's" => IdToken("mallory"),
            _ => null,
        };
        var fields = loginId is null ? $"email={claimedEmail}" : $"login_id={loginId}&email={claimedEmail}";

        // Ann then opens account 2, so the refused link left no claim on her e-mail with account
        // 1.
        Assert.Contains(refusal, await mallory.Refused("LinkAccount", fields));
        (await (await SignIn("ann", "ann@example.com")).Account()).Has("""{ "user_id": 2 }""");
    }

    [Fact]
    public async Task Whoever_names_an_email_without_its_sign_in_cannot_lead_its_owner_into_their_account()
    {
        // Two attempts claim Ann's e-mail without a token that names it, and both fail; linking an
        // identity of Mallory's own succeeds. Had either claim stuck, Ann's sign-in would land in
        // account 1 and her new name would replace Wanderer there.
        var mallory = await SignIn("mallory");
        await mallory.Refused("LinkAccount", "email=ann@example.com");
        await mallory.Refused("LinkAccount", Link("mallory", email: null, claimedEmail: "ann@example.com"));
        await mallory.Ok("LinkAccount", Link("mallory-google", "mallory@example.com"));

        var ann = await SignIn("ann", "ann@example.com");
        await ann.Ok("UpdateUsername", "username=Ann");
        Assert.Equal((2, "Wanderer"), ((await ann.Account()).Int("user_id"), (await mallory.Account()).Text("username")));
    }

    [Fact]
    public async Task An_identity_without_an_email_links_by_its_subject_as_a_sign_in_finds_it()
    {
        // This makes kit the subject of account 1, so bob is account 2 and meets a subject that is
        // already taken.
        await SignIn("kit");
        var bob = await SignIn("bob");
        await bob.Ok("LinkAccount", Link("apple-sam", email: null, claimedEmail: "apple-sam@anonymous"));
        (await bob.Post("LinkAccount", Link("kit", email: null, claimedEmail: "kit@anonymous")))
            .Has("""{ "StatusCode": 302, "Message": "This sign-in already has an account." }""");
        // The e-mail is new, but the subject kit already belongs to account 1, and that alone is
        // enough for the refusal.
        Assert.Equal(302, await bob.Status("LinkAccount", Link("kit", "kit@example.com")));

        (await (await SignIn("apple-sam")).Account()).Has("""{ "user_id": 2 }""");
        (await (await SignIn("kit")).Account()).Has("""{ "user_id": 1 }""");
    }

    [Fact]
    public async Task Deleting_an_account_ends_all_its_tokens_and_frees_its_email()
    {
        // The second sign-in has no e-mail but the same subject, so here and there hold two tokens
        // for one account.
        var (here, there, other) = (await SignIn("ann", "ann@example.com"), await SignIn("ann"), await SignIn("bob"));
        await here.Ok("SubmitFeedback", "feedback=Goodbye");
        Assert.Equal("Your account has been deleted.", (await here.Ok("DeleteAccount")).Text("Message"));
        // Login answers 404 to the tokens of a deleted account, and GetMail answers 401. Bob's
        // token must still work, and Ann's next sign-in gets id 3, so the id 1 is not given out
        // again.
        Assert.Equal((404, 404, 401), (await here.Status("Login"), await there.Status("Login"), await there.Status("GetMail")));
        await other.Account();
        (await (await SignIn("ann", "ann@example.com")).Account()).Has("""{ "user_id": 3 }""");
    }

    [Fact]
    public async Task An_account_that_a_tool_seeds_is_kept_whole_and_opens_with_its_token()
    {
        // Seeding goes straight to the store and bypasses sign-in, so the returned token is the
        // way into the account.
        var token = await Server.Store.SeedAsync(new Game.Online.PlayerData { Username = "Seeded", Coins = 1234 });
        (await (Stranger with { Token = token }).Account()).Has("""{ "user_id": 1, "username": "Seeded", "coins": 1234 }""");
    }

    [Fact]
    public async Task A_deleted_account_leaves_neither_its_name_nor_its_e_mail_nor_its_feedback_in_any_file()
    {
        var player = await SignIn("ann", "ann@example.com");
        await player.Ok("UpdateUsername", "username=Annabel");
        await player.Ok("SubmitFeedback", "feedback=Goodbye from Ann");
        await player.Ok("DeleteAccount");
        // In write-ahead mode SQLite keeps earlier page contents in a separate log. This
        // checkpoint moves the log into the database and cuts it to zero length, so that old
        // copies of the texts do not linger there. Without pooling, the connection is really
        // closed at the end of the block.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False"))
        {
            connection.Open();
            using var checkpoint = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", connection);
            checkpoint.ExecuteNonQuery();
        }

        // Deleted rows can leave their bytes in a database file, where a query would not show
        // them, so the files are read raw. Latin1 turns each byte into one character, which keeps
        // plain ASCII texts findable in binary data. The sharing mode allows reading a file that
        // is still open for writing.
        var stored = string.Concat(Directory.GetFiles(Folder).Select(path =>
        {
            using var file = new StreamReader(
                File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            return file.ReadToEnd();
        }));
        Assert.All((string[])["Annabel", "ann@example.com", "Goodbye from Ann"], trace => Assert.DoesNotContain(trace, stored));
    }

    [Fact]
    public async Task Names_and_feedback_are_kept_but_no_file_holds_a_credential_token_or_can_be_read_by_others()
    {
        var player = await SignIn("ann-subject", "Ann@Example.com", claimedEmail: "ann@example.com");
        await player.Ok("UpdateUsername", "username=Findable");
        // The opening words have 17 characters, so the feedback is exactly 500 long, the longest
        // accepted; BadInputTests sends 501.
        var thanks = await player.Ok("SubmitFeedback", "feedback=Kept for the team" + new string('!', 500 - 17));
        Assert.Equal("Thank you for your feedback.", thanks.Text("Message"));
        var stored = "";
        // The log beside the database is read as well, so a text counts as stored wherever SQLite
        // holds it at the moment, and no checkpoint is needed.
        foreach (var path in Directory.GetFiles(Folder))
        {
            using var file = new StreamReader(
                File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            stored += file.ReadToEnd();
            // Reading a Unix file mode throws on Windows, so the check that only the owner has
            // access is made elsewhere.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }

        Assert.Contains("Findable", stored, StringComparison.Ordinal);
        Assert.Contains("Kept for the team", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(player.Token, stored, StringComparison.Ordinal);

        // The keys that find the account again keep their form, which the accounts file of every earlier run holds.
        Assert.Contains("email:ann@example.com", stored, StringComparison.Ordinal);
        Assert.Contains("subject:ann-subject", stored, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_name_of_up_to_twenty_characters_a_team_and_tutorials_are_kept()
    {
        var player = await SignIn();
        // This name has exactly 20 characters, the most allowed, and its quote and SQL words must
        // come back as plain text. In the team sent next, the name Mine is not taken over: the
        // slot keeps Team C. A team may lack a main hunter, and Ivory may serve in two teams.
        var renamed = await player.Ok("UpdateUsername", "username=Zoë'); DROP TABLE --");
        Assert.Equal("Username updated successfully.", renamed.Text("Message"));
        (await player.Ok("UpdateTeam", """
            team_list={"team_id":2,"team_slot_id":2,"team_name":"Mine",
            "main_hunter":"None","sub_hunter_1":"Ivory","sub_hunter_2":"None",
            "TeamId":2,"TeamSlotId":2,"TeamName":"Mine","MainHunter":-1,"SubHunter1":80,"SubHunter2":-1}
            """)).Has("""
            { "team_id": 2, "team_slot_id": 2, "team_name": "Team C", "main_hunter": "None", "sub_hunter_1": "Ivory" }
            """);
        // Movement is sent twice but listed once, and the list keeps the order in which the
        // tutorials were first passed.
        await player.Ok("UpdateTutorial", "tutorial_id=Movement");
        await player.Ok("UpdateTutorial", "tutorial_id=Water");
        (await player.Ok("UpdateTutorial", "tutorial_id=Movement")).Has("""{ "tutorial_pass_list": ["Movement", "Water"] }""");
        (await player.Account()).Has("""
            { "username": "Zoë'); DROP TABLE --", "name_updated": true,
              "tutorial_progress": { "tutorial_pass_list": ["Movement", "Water"] },
              "hunter_team_list": [{ "main_hunter": "Ivory" }, {}, { "sub_hunter_1": "Ivory" }, {}, {}] }
            """);
    }
}
