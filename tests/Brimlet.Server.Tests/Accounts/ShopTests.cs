/*
 * Exercises purchases, receipts, sales and item use through the server's endpoints, checking the
 * balances and stocks in the answers. A new account starts with 100 coins, 10 gems and 3 bottles,
 * and the expected figures build on those amounts. The calls in a test depend on their order,
 * because purchases add up on one account and time is moved on by adding to Clock.Now.
 */
namespace Brimlet.Server.Tests;

public sealed class ShopTests : ServerTest
{
    [Fact]
    public async Task The_daily_shop_renews_at_midnight_and_the_one_time_shop_never()
    {
        // Two stones at 10 coins each take 100 coins down to 80; the price_per_item of 8 is what a
        // stone sells for, not what the shop charges. Four fragments at 2 gems take 10 gems down
        // to 2. In the listing, amount_left for the stones is the day's whole stock of 5, not what
        // remains after buying 2.
        var player = await SignIn();
        await player.Ok("PurchaseDailyItem", "product_name=Energy_Bottle&product_count=1");
        (await player.Ok("PurchaseDailyItem", "product_name=Power_Stone_I&product_count=2")).Has("""
            { "item_id": "Power_Stone_I", "item_amount": 2, "price_per_item": 8,
              "purchased_amount": 2, "user_coins": 80, "user_gems": 10 }
            """);
        (await player.Ok("PurchaseSpecialItem", "product_name=Bubbly_Fragment&product_count=4")).Has("""{ "user_gems": 2 }""");
        (await player.Ok("ShopData")).Has("""
            { "coin_shop": [{ "coin_id": "Coin_Pouch", "coin_amount": 400, "gem_amount": 4 }],
              "gem_shop": [{ "product_id": "few", "gem_name": "Handful_Gems", "gem_amount": 40 }, {}],
              "daily_shop": { "remaining_time": "05:12:30", "daily_shop_products": [
                { "item_id": "Energy_Bottle", "amount_bought": 1, "amount_left": 1, "curreny_type": 50, "curreny_amount": 0 },
                { "item_id": "Power_Stone_I", "amount_bought": 2, "amount_left": 5, "curreny_type": 50, "curreny_amount": 10 }] },
              "special_shop": [{ "item_id": "Bubbly_Fragment", "amount_bought": 4, "amount_left": 4,
                "curreny_type": 60, "curreny_amount": 2 }] }
            """);

        // A stock of 5 less 2 bought leaves 3. Four stones would cost 40 of the 80 coins, so the
        // balance is not what stops this purchase.
        var tooMany = await player.Refused("PurchaseDailyItem", "product_name=Power_Stone_I&product_count=4");
        Assert.Equal("The shop has only 3 left.", tooMany);
        // From 18:47:30 this reaches 23:59:59, the last second of the old day.
        Clock.Now += new TimeSpan(5, 12, 29);
        var soldOut = await player.Refused("PurchaseDailyItem", "product_name=Energy_Bottle&product_count=1");
        Assert.Equal("That is sold out.", soldOut);
        // Midnight itself already counts as the new day. The 3 starting bottles plus one bought on
        // each day make 5.
        Clock.Now += TimeSpan.FromSeconds(1);
        (await player.Ok("PurchaseDailyItem", "product_name=Energy_Bottle&product_count=1")).Has("""{ "item_amount": 5 }""");
        // The 2 gems left would still pay for one fragment, so this refusal shows that earlier
        // one-time purchases still count after midnight.
        await player.Refused("PurchaseSpecialItem", "product_name=Bubbly_Fragment&product_count=1");
    }

    [Fact]
    public async Task A_receipt_pays_for_its_own_product_once_whoever_sends_it()
    {
        var (player, other, receipt) = (await SignIn(), await SignIn("other"), Receipt("order-1", "few"));
        var forged = SigningKey.CreateRandom().IssueReceipt(new Receipt("order-2", "few"));
        await player.Refused("PurchaseGems", $"product_name=few&store_type=playstore&receipt={forged}");
        // The receipt is genuine here and on the next line, but the product or the store is wrong.
        // Neither refusal may use it up, or the purchase below would credit nothing.
        await player.Refused("PurchaseGems", $"product_name=many&store_type=playstore&receipt={receipt}");
        await player.Refused("PurchaseGems", $"product_name=few&store_type=elsewhere&receipt={receipt}");

        var purchase = $"product_name=few&store_type=playstore&receipt={receipt}";
        (await player.Ok("PurchaseGems", purchase)).Has("""{ "user_id": 1, "user_gems": 50, "amount_purchased": 40 }""");
        // Sending a used receipt again succeeds but adds 0 gems, so the balance stays at 10 + 40 =
        // 50.
        var again = await player.Ok("PurchaseGems", purchase);
        again.Has("""{ "user_gems": 50, "amount_purchased": 0 }""");
        Assert.NotEmpty(again.Text("product_name"));
        // The record of a used receipt has to outlive the account, or the same receipt would pay a
        // second account after a deletion.
        await player.Ok("DeleteAccount");
        (await other.Ok("PurchaseGems", purchase)).Has("""{ "user_gems": 10 }""");
    }

    [Fact]
    public async Task A_receipt_whose_gems_could_not_be_credited_is_not_used_up()
    {
        var purchase = $"product_name=few&store_type=playstore&receipt={Receipt("order-1", "few")}";
        // The 10 starting gems and the run's int.MaxValue - 10 make exactly int.MaxValue, so 40
        // more cannot be held. The other account then gets the full 40 from the same receipt.
        await (await AfterRun($"gem_earn={int.MaxValue - 10}")).Refused("PurchaseGems", purchase);
        (await (await SignIn("other")).Ok("PurchaseGems", purchase)).Has("""{ "user_gems": 50 }""");
    }

    [Fact]
    public async Task Gems_buy_coins_items_sell_and_bottles_give_energy()
    {
        // Two pouches give 2 × 400 coins for 2 × 4 gems: 900 coins and 2 gems. Selling four stones
        // at 8 and one bottle at 20 adds 52, making 952. The two bottles left give 20 energy each,
        // which lifts 50 to 90, past the maximum of 50.
        var player = await AfterRun("""material_get={"Power_Stone_I":5}""");
        (await player.Ok("PurchaseCoins", "product_name=Coin_Pouch&product_count=2")).Has("""
            { "coin_id": "Coin_Pouch", "coin_package_amount": 2, "coin_amount": 800, "user_coins": 900, "user_gems": 2 }
            """);
        (await player.Ok("SellItem", """
            product_data=[{"ItemId":"Power_Stone_I","ItemType":"Material","Amount":4},
              {"ItemId":"Energy_Bottle","ItemType":"Consumable","Amount":1}]
            """)).Has("""
            { "user_coins": 952, "hunter_stone": [{ "item_amount": 1 }],
              "consumable_item": [{ "item_amount": 2 }], "user_hunter": [{}] }
            """);
        (await player.Ok("ConsumeItem", """product_data={"ItemId":"Energy_Bottle","ItemType":"Consumable","Amount":2}""")).Has("""
            { "item_id": "Energy_Bottle", "item_amount": 0, "price_per_item": 20,
              "user_energy": 90, "user_max_energy": 50, "last_spend": "2030-05-01T18:47:30Z" }
            """);
    }
}
