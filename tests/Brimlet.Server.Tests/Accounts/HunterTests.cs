/*
 * Checks through the server's endpoints what it costs to raise a hunter's level, skill and rank. A
 * test signs in a player whose account has already been credited with a run, uploads further runs
 * when it needs more coins or materials, then buys or unlocks. Refused and Ok tell which requests
 * must fail, and the answers show what was taken.
 */
using Brimlet.Game.Core;

namespace Brimlet.Server.Tests;

public sealed class HunterTests : ServerTest
{
    [Fact]
    public async Task Levels_cost_their_experience_in_coins_and_the_last_counts_what_was_earned()
    {
        var player = await AfterRun("exp_earn=3&coin_earn=-90");
        // The account holds 100 - 90 = 10 coins, which is exactly the 4 + 6 of the first two
        // levels. A third would cost 8 more, and the refusal must take nothing, or the next
        // purchase would fail.
        await player.Refused("BuyHunterLevel", "hunter_id=Ivory&level_count=3");
        (await player.Ok("BuyHunterLevel", "hunter_id=Ivory&level_count=2")).Has("""
            { "hunter_id": "Ivory", "level": 3, "experience": 3, "level_up_experience": 8, "user_coins": 0, "user_gems": 10 }
            """);

        await player.Ok("UploadScore", Client.Run("coin_earn=50000"));
        // From level 3, 98 more would pass the top level of 100, while 96 lead to 99. The last
        // level costs 400 less the 3 experience already earned.
        await player.Refused("BuyHunterLevel", "hunter_id=Ivory&level_count=98");
        var coins = (await player.Ok("BuyHunterLevel", "hunter_id=Ivory&level_count=96")).Int("user_coins");
        (await player.Ok("BuyHunterLevel", "hunter_id=Ivory&level_count=1")).Has($$"""
            { "level": 100, "experience": 0, "user_coins": {{coins - 400 + 3}} }
            """);
    }

    [Fact]
    public async Task A_skill_level_opens_every_ten_levels_and_costs_what_the_hunter_showed()
    {
        var player = await AfterRun("""coin_earn=50000&material_get={"Power_Stone_I":3,"Power_Stone_II":2}""");
        await player.Ok("BuyHunterLevel", "hunter_id=Ivory&level_count=8");
        Assert.Contains("level 10", await player.Refused("BuyHunterSkillLevel", "hunter_id=Ivory&level_count=1"));

        // Level 9 + 21 = 30 opens three skill levels. The third needs three Power_Stone_II and the
        // account has two, so asking for all three fails as a whole, while two can be paid for.
        var coins = (await player.Ok("BuyHunterLevel", "hunter_id=Ivory&level_count=21")).Int("user_coins");
        Assert.Contains("enough", await player.Refused("BuyHunterSkillLevel", "hunter_id=Ivory&level_count=3"));
        (await player.Ok("BuyHunterSkillLevel", "hunter_id=Ivory&level_count=2")).Has($$"""
            { "skill_level": 2, "user_coins": {{coins - 300}},
              "skill_upgrade_coin": 300, "skill_upgrade_item_id": "Power_Stone_II", "skill_upgrade_item_amount": 3 }
            """);
        (await player.Account())["inventory"].Has("""{ "hunter_stone": [{ "item_amount": 0 }, { "item_amount": 2 }] }""");

        await player.Ok("UploadScore", Client.Run("""exp_earn=1000000&material_get={"Power_Stone_II":99}"""));
        (await player.Ok("BuyHunterSkillLevel", "hunter_id=Ivory&level_count=8"))
            .Has("""{ "skill_level": 10, "skill_upgrade_coin": 0 }""");
        Assert.Equal(
            "A skill cannot go beyond level 10.", await player.Refused("BuyHunterSkillLevel", "hunter_id=Ivory&level_count=1"));
    }

    [Fact]
    public async Task Fragments_unlock_a_hunter_and_from_level_ten_its_ranks_in_order()
    {
        var bubbly = Definitions.Shipped.Hunter.GetHunterData(HunterId.Bubbly)!;
        var (amateur, veteran) = (bubbly.GetFragmentAmount(HunterRank.Amateur), bubbly.GetFragmentAmount(HunterRank.Veteran));
        // One fragment short of the price must be refused. The 501 added later make up for it and
        // leave exactly 500 once the rank is paid.
        var player = await AfterRun($$"""material_get={"Bubbly_Fragment":{{amateur - 1}}}""");
        await player.Refused("UnlockHunterRank", "hunter_id=Bubbly&hunter_rank=Amateur");

        await player.Ok("UploadScore", Client.Run("""coin_earn=500&material_get={"Bubbly_Fragment":501}"""));
        // Veteran is refused here because Amateur comes first, and again after the unlock because
        // the hunter is still at level 1.
        await player.Refused("UnlockHunterRank", "hunter_id=Bubbly&hunter_rank=Veteran");
        (await player.Ok("UnlockHunterRank", "hunter_id=Bubbly&hunter_rank=Amateur")).Has("""
            { "user_hunter_data": { "hunter_id": "Bubbly", "rank": "Amateur", "level": 1,
              "skill_upgrade_item_id": "Guard_Stone_I" },
              "user_hunter_fragment_data": { "item_id": "Bubbly_Fragment", "item_amount": 500, "price_per_item": 15 } }
            """);
        await player.Refused("UnlockHunterRank", "hunter_id=Bubbly&hunter_rank=Veteran");

        await player.Ok("BuyHunterLevel", "hunter_id=Bubbly&level_count=9");
        await player.Refused("UnlockHunterRank", "hunter_id=Bubbly&hunter_rank=Amateur");
        // At level 10 Elite is still refused, as Veteran has not been unlocked yet.
        await player.Refused("UnlockHunterRank", "hunter_id=Bubbly&hunter_rank=Elite");
        (await player.Ok("UnlockHunterRank", "hunter_id=Bubbly&hunter_rank=Veteran")).Has($$"""
            { "user_hunter_data": { "rank": "Veteran", "level": 10 },
              "user_hunter_fragment_data": { "item_amount": {{500 - veteran}} } }
            """);
    }
}
