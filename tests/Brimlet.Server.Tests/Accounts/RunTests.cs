/*
 * Checks what an uploaded run does to an account: coins, experience, objectives, energy and things
 * found. Most tests send runs built by Client.Run, whose text fields replace or add to its
 * defaults, and compare the account that comes back. A seed tells one run from another, and a
 * clock that the test moves by hand drives the return of energy.
 */
namespace Brimlet.Server.Tests;

public sealed class RunTests : ServerTest
{
    [Fact]
    public async Task A_run_is_credited_in_full_and_its_retry_is_not()
    {
        var player = await AfterRun("""material_get={"Bubbly_Fragment":10}&object_found={"Enemy":[1]}""");
        await player.Ok("UnlockHunterRank", "hunter_id=Bubbly&hunter_rank=Amateur");
        var run = Client.Run("""
            coin_earn=30&gem_earn=2&tier=4&exp_earn=15&dead_count=1&monster_kill=6&distance_walk=420&sub_hunter_2=Bubbly&
            material_get={"Power_Stone_I":3,"Life_Stone_I":0}&object_found={"Enemy":[0],"Trap":[2]}
            """.ReplaceLineEndings(""));

        // The 15 experience take Ivory through 4 + 6 to level 3 with 5 left. Bubbly, as second
        // hunter, gets half rounded down, 7, and so reaches level 2 with 3 left. A material with
        // an amount of 0 adds no entry to the inventory.
        var credited = await player.Ok("UploadScore", run);
        credited.Has("""
            { "coins": 130, "gems": 12, "energy": 30, "dead_count": 1, "monster_killed": 6, "distance_walked": 420,
              "level": 2, "experience": 7, "next_level_experience": 12, "game_progress": [{ "level": 1, "progress_achived": 4 }],
              "object_found": "{\"Enemy\":[1,0],\"Trap\":[2]}",
              "inventory": { "hunter_stone": [{ "item_id": "Power_Stone_I", "item_amount": 3, "price_per_item": 8 }],
                "user_hunter": [
                { "hunter_id": "Ivory", "level": 3, "experience": 5, "level_up_experience": 8 },
                { "hunter_id": "Bubbly", "level": 2, "experience": 3, "level_up_experience": 6 }] } }
            """);
        // The same run sent again returns the same account and pays nothing. A new seed makes it a
        // new run, which adds 30 coins and costs 10 energy.
        Assert.Equal(credited.ToJsonString(), (await player.Ok("UploadScore", run)).ToJsonString());
        (await player.Ok("UploadScore", run.Replace("seed=7", "seed=8"))).Has("""{ "coins": 160, "energy": 20 }""");
    }

    [Fact]
    public async Task Each_objective_pays_once_a_level_for_going_beyond_its_tier()
    {
        // Reaching tier 5 pays nothing, but 6 pays one gem. Tier 7 adds none, as that objective is
        // already paid, and 16 passes two more. Level 2 counts afresh, so 11 pays two at once.
        var player = await SignIn();
        (int, int, int)[] runs = [(1, 5, 10), (1, 6, 11), (1, 3, 11), (1, 7, 11), (1, 16, 13), (2, 11, 15)];
        foreach (var (level, tier, gems) in runs)
            Assert.Equal(gems, (await player.Ok("UploadScore", Client.Run($"level={level}&tier={tier}"))).Int("gems"));
        (await player.Ok("UploadScore", Client.Run("tier=2"))).Has("""
            { "game_progress": [{ "level": 1, "progress_achived": 16 }, { "level": 2, "progress_achived": 11 }] }
            """);
    }

    [Theory]
    [InlineData("coin_earn=-40", """{ "coins": 60 }""")]
    [InlineData("coin_earn=-2147483648", """{ "coins": 0 }""")]
    [InlineData("exp_earn=1000000", """{ "inventory": { "user_hunter": [{ "level": 100, "experience": 0 }] } }""")]
    [InlineData("exp_earn=8", """{ "level": 2, "experience": 0, "inventory": { "user_hunter": [{ "level": 2 }] } }""")]
    [InlineData("exp_earn=10", """{ "level": 2, "inventory": { "user_hunter": [{ "level": 3, "experience": 0 }] } }""")]
    public async Task Coins_and_levels_stay_within_their_bounds(string run, string expected) =>
        (await (await AfterRun(run)).Account()).Has(expected);

    [Theory]
    [InlineData("exp_earn=2147483647", "UploadScore", "exp_earn=2147483647&seed=1")]
    [InlineData("distance_walk=2147483647", "UploadScore", "distance_walk=1&seed=1")]
    [InlineData("monster_kill=2147483647", "UploadScore", "monster_kill=1&seed=1")]
    [InlineData("dead_count=2147483647", "UploadScore", "dead_count=1&seed=1")]
    [InlineData("""material_get={"Energy_Bottle":2147483000}""", "ConsumeItem", "")]
    public async Task An_amount_that_would_wrap_round_is_refused(string first, string endpoint, string then)
    {
        var player = await AfterRun(first);
        // The account has enough bottles for this amount, so what is refused is the energy they
        // would give and not a shortage.
        var fields = endpoint == "ConsumeItem"
            ? """product_data={"ItemId":"Energy_Bottle","ItemType":"Consumable","Amount":100000000}"""
            : Client.Run(then);
        Assert.Equal("That is more than an account can hold.", await player.Refused(endpoint, fields));
    }

    [Fact]
    public async Task Energy_comes_back_by_whole_points_from_the_moment_that_it_was_spent()
    {
        var player = await SignIn();
        // The hour spent at full energy earns nothing. The count starts when the run is paid for.
        Clock.Now += TimeSpan.FromHours(1);
        (await player.Ok("UploadScore", Client.Run("seed=0"))).Has("""{ "energy": 40, "last_spend": "2030-05-01T19:47:30Z" }""");

        // A point takes 360 seconds. Two are added, and the saved time moves on by just those 12
        // minutes, so the other 359 seconds still count: the next spending leaves the time alone,
        // and one second later a point arrives.
        Clock.Now += TimeSpan.FromSeconds(2 * 360 + 359);
        (await player.Account()).Has("""{ "energy": 42, "last_spend": "2030-05-01T19:59:30Z" }""");
        (await player.Ok("UploadScore", Client.Run("seed=1"))).Has("""{ "energy": 32, "last_spend": "2030-05-01T19:59:30Z" }""");
        Clock.Now += TimeSpan.FromSeconds(1);
        (await player.Account()).Has("""{ "energy": 33 }""");

        // Four runs would cost 40 of the 33 points left. They are accepted all the same, and
        // energy stops at 0.
        for (var seed = 2; seed <= 5; seed++) await player.Ok("UploadScore", Client.Run($"seed={seed}"));
        (await player.Account()).Has("""{ "energy": 0 }""");
        Clock.Now += TimeSpan.FromDays(400);
        (await player.Account()).Has("""{ "energy": 50 }""");
    }

    [Fact]
    public async Task Only_what_was_found_brings_a_database_reward_and_only_once()
    {
        var player = await AfterRun("""object_found={"Enemy":[1],"Interactable":[1,2]}""");
        var gems = 10;
        // Ivory and Energy_Bottle are not in the run's list of things found, but the account holds
        // both from the start. The running total is raised inside the expected text.
        foreach (var (name, reward) in ((string, int)[])[("Ivory", 5), ("Wolf", 3), ("Big_Fan", 2), ("Energy_Bottle", 1)])
        {
            (await player.Ok("ClaimDatabase", $"database_name={name}")).Has($$"""
                { "gems": {{gems += reward}},
                  "database_data": { "database_id": "{{name}}", "status": 1, "gem_amount": {{reward}} } }
                """);
        }

        // Wolf was found but has already paid its reward.
        foreach (var name in (string[])["Wolf", "Gloop", "Pit", "Bubbly", "Power_Stone_I", "Coins", "Well"])
            await player.Refused("ClaimDatabase", $"database_name={name}");
    }
}
