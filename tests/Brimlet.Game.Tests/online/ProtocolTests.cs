/*
 * Checks the forms that the game posts and how it reads the answers. Every case starts from a
 * signed-in account in the menu, because the constructor launches the game. Answers are forced
 * through the faulty network, while requests are read back from its list of posted forms. A
 * request has to be answered before its form is read, since OwnFields looks at the last one
 * posted.
 */
using Brimlet.Platform.Storage;

namespace Brimlet.Game.Tests;

/// <summary>What goes over the wire, and what the game makes of each kind of answer.</summary>
public sealed class ProtocolTests : InstalledGameTest
{
    public ProtocolTests() => LaunchIntoMenu(SampleAccounts.Mid);

    private static GameServerManager Server => GameServerManager.Instance;

    /// <summary>
    /// A body that reads as an envelope is judged by its own StatusCode, so 200 inside an HTTP 500
    /// succeeds. Codes 408, 502 and 500 get the game's own message in place of the server's, while
    /// 404 keeps "Gone.". An envelope of 200 whose data is missing or does not fit becomes 400.
    /// </summary>
    [Theory]
    [InlineData(0, "", 408, "Connection timeout.", 3)]
    [InlineData(502, "<html>", 408, "Connection timeout.", 0)]
    [InlineData(408, "", 408, "Connection timeout.", 3)]
    [InlineData(200, """{"StatusCode":408,"Message":"Slow."}""", 408, "Connection timeout.", 0)]
    [InlineData(200, """{"StatusCode":502,"Message":"Gateway."}""", 408, "Connection timeout.", 0)]
    [InlineData(500, "null", 500, "Internal Server Error.", 0)]
    [InlineData(404, "", 400, "Object not extends", 3)]
    [InlineData(200, "{}", 408, "Connection timeout.", 0)]
    [InlineData(200, """{"StatusCode":404,"Message":"Gone."}""", 404, "Gone.", 0)]
    [InlineData(200, """{"StatusCode":302,"Message":""}""", 302, "", 3)]
    [InlineData(200, """{"StatusCode":500,"Message":"Oops."}""", 500, "Internal Server Error.", 0)]
    [InlineData(200, """{"StatusCode":200}""", 400, "Object not extends", 0)]
    [InlineData(200, """{"StatusCode":200,"Data":{"tutorial_pass_list":["Flying"]}}""", 400, "Object not extends", 0)]
    [InlineData(200, """{"StatusCode":200,"Data":{"tutorial_pass_list":[1]}}""", 400, "Object not extends", 0)]
    [InlineData(500, """{"StatusCode":200,"Message":"Fine.","Data":{}}""", 200, "Fine.", 0)]
    public void An_envelope_counts_by_its_own_code_and_anything_else_by_the_status(
        int status, string body, int code, string message, int errorLines)
    {
        // Stays null until one of the two callbacks runs, which is what the wait below looks for;
        // succeeded tells which of them it was.
        ResponseVM? heard = null;
        var succeeded = false;
        Network.Spoil("UpdateTutorial", Answer(status, body));
        Server.UpdateTutorial(Tutorial.Water, new(answer => (heard, succeeded) = (answer, true), error => heard = error));
        Game.RunUntil(() => heard is not null);

        // The success callback may run for code 200 and no other. The last number is the count of
        // error lines logged by then.
        Assert.Equal((code, code == 200, errorLines), (heard!.StatusCode, succeeded, Game.Errors.Count()));
        Assert.Equal(TimeSpan.FromMinutes(2), Network.LastTimeout);
        Assert.StartsWith(message, heard.Message);
    }

    [Fact]
    public void A_run_and_a_team_are_sent_in_the_order_and_the_words_that_a_server_expects()
    {
        var team = new D_TeamList { TeamId = 1, TeamSlotId = 2, TeamName = "Dune", SubHunter1 = HunterId.Ivory };
        // Ivory already stands as the first sub hunter, so making it the main one has to empty
        // that place: the form below says sub_hunter_1=None.
        team.SetHunterTeam(0, HunterId.Ivory);
        var score = new RunScore(
            Level: 1, Seed: 2, Coin: -3, Gem: 4, Tier: 5, Exp: 6, DeadCount: 7, WalkDistance: 12.9f, MonsterKilled: 8, team,
            new Dictionary<ItemId, int> { [ItemId.Power_Stone_I] = 3 }, new() { [Tags.Enemy] = [0, 1] });

        Game.Fetch<PlayerData>(reply => Server.UploadScore(score, reply));
        // The distance of 12.9 is cut to 12, not rounded, and a negative coin count is sent as it
        // is. The two dictionaries travel as JSON inside a single field each.
        Assert.Equal(
            "level=1 seed=2 coin_earn=-3 gem_earn=4 tier=5 exp_earn=6 dead_count=7 monster_kill=8 distance_walk=12 "
            + "main_hunter=Ivory sub_hunter_1=None sub_hunter_2=None "
            + """material_get={"Power_Stone_I":3} object_found={"Enemy":[0,1]}""",
            OwnFields());

        Game.Fetch<D_TeamList>(reply => Server.UpdateTeam(team, reply));
        // The team is sent twice over in one object: under snake-case keys with the hunters as
        // words, then under the property names with the hunters as numbers, such as 80 for Ivory
        // and -1 for None.
        Assert.Equal(
            """team_list={"team_id":1,"team_slot_id":2,"team_name":"Dune","""
            + "\"main_hunter\":\"Ivory\",\"sub_hunter_1\":\"None\",\"sub_hunter_2\":\"None\","
            + "\"TeamId\":1,\"TeamSlotId\":2,\"TeamName\":\"Dune\",\"MainHunter\":80,\"SubHunter1\":-1,\"SubHunter2\":-1}",
            OwnFields());
    }

    /// <summary>The last form, without the two fields that must end it: the stored token and the game's version.</summary>
    private string OwnFields()
    {
        var form = Network.Posted[^1].Form;
        var token = Preferences.Current.GetString(ServerPrefsConstant.PlayerCredentialToken);
        // Checked here so that every caller covers the two closing fields, whose values differ
        // from run to run and are left out of the returned text.
        Assert.Equal([new("token", token), new("app_version", GameApp.Version.ToString())], form.TakeLast(2));
        return string.Join(' ', form.SkipLast(2).Select(field => $"{field.Key}={field.Value}"));
    }
}
