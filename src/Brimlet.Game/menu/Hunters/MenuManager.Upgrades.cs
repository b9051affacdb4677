/*
 * Carries out the level, skill and rank upgrades offered by the hunter detail screen. Each asks
 * the player to confirm, compares the price with the account and sends a request; the answer is
 * stored, the detail screen and roster card are redrawn, and a celebration opens. Storing must
 * come before redrawing, which reads the account. The level upgrade checks the coins before its
 * question, the other two after it.
 */
namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    /// <summary>The highest level that costs less than the coins held; 0 without coins.</summary>
    public static int GetAffordableLevel(int level, int coins)
    {
        // If levels 5, 6 and 7 cost 100, 120 and 150, a hunter at level 5 with 250 coins gets 7:
        // reaching 7 costs 220, and adding 150 makes 370, which ends the loop. With exactly 220
        // coins the result is 6, as the cost must stay below the coins. A start above MaxLevel
        // gives 0.
        var (affordable, cost) = (0, 0);
        for (var target = level; target <= HunterData.MaxLevel && cost < coins; target++)
        {
            affordable = target;
            cost += MathFormula.GetLevelExperience(target);
        }

        return affordable;
    }

    public void OnHunterLevelUpButtonClick(UI_HunterStats hunterStatsPanel, HunterId hunterId)
    {
        const string Title = StringConstants.HunterLevelTitle;
        var owned = Account.GetHunterData(hunterId)!;
        var most = GetAffordableLevel(owned.Level, Account.Coins);
        // Shared by the local functions: Choose sets both, and Confirm and Buy read them, so the
        // question and the request follow the latest choice.
        var (target, cost) = (0, 0);
        var chooser = Open<UI_AmountPanel>();
        chooser.ShowPanel(
            Title, StringConstants.Buy, owned.Level + 1, most, 0, Game.ItemDatas.GetItemIcon(ItemId.Coins), Choose, Confirm,
            chooser.HidePanel);
        // Gives target, cost and the displayed cost their first values before the player touches
        // the chooser. From level 5 with 7 affordable it starts at 6; with only 5 affordable it
        // starts at 5.
        Choose(Math.Min(owned.Level + 1, most));

        void Choose(int level)
        {
            (target, cost) = (level, MathFormula.GetLevelCost(owned.Level, level, owned.Experience));
            chooser.UpdateTextUnit(cost);
        }

        // A chooser that cannot reach the next level still asks, and the server refuses the count of 0 or less.
        void Confirm()
        {
            // Holding exactly the cost is enough here.
            if (Account.Coins < cost)
                Dialog.Tell(Title, StringConstants.HunterLevelUpInsufficientCoins.Fill(hunterId, target));
            else
                Dialog.Ask(Title, StringConstants.HunterLevelUpMessage.Fill(hunterId, target, cost), StringConstants.Yes, Buy);
        }

        // The server is sent the number of levels to add, not the target: going from 5 to 7 sends
        // 2.
        void Buy() =>
            Server.PurchaseHunterLevel(hunterId, target - owned.Level, Reply.Busy<BuyHunterLevelResponse>(Title, Celebrate));

        void Celebrate(ResponseVM<BuyHunterLevelResponse> answer)
        {
            // The level celebrated is the one in the server's answer, not the chosen target.
            var (hunter, level) = (DefinitionOf(hunterId), answer.Data.Level);
            chooser.HidePanel();
            StorePurchase(answer.Data);
            RefreshHunter(hunterStatsPanel, hunterId);
            Open<UI_HunterLevelUp>().PlayAnimation(level, hunter.GetAttribute(owned.Level), hunter.GetAttribute(level));
        }
    }

    public void OnHunterSkillLevelUpButtonClick(UI_HunterStats hunterStatsPanel, HunterId hunterId)
    {
        const string Title = StringConstants.HunterSkillLevelUpTitle;
        var owned = Account.GetHunterData(hunterId)!;
        // Copied before the purchase, so the amount checked and the amount later taken from the
        // inventory agree, even if the next skill level asks for something else.
        var (material, amount) = (owned.SkillUpgradeItemId, owned.SkillUpgradeItemAmount);
        var materialName = Game.ItemDatas.GetItemName(material);
        var price = (amount > 0 ? "{0}x{1}".Fill(amount, materialName) : "") + "{0} coins".Fill(owned.SkillUpgradeCoin);
        Dialog.Ask(Title, StringConstants.UpgradeSkillLevelMessage.Fill(hunterId) + price, StringConstants.Yes, Buy);

        void Buy()
        {
            // Runs after the player says yes. Coins are checked before materials, so a player
            // short of both is told only about the coins.
            if (Account.Coins < owned.SkillUpgradeCoin) Dialog.Tell(Title, StringConstants.InsufficientCoin);
            else if (Held() < amount) Dialog.Tell(Title, StringConstants.InsufficientMaterial.Fill(materialName));
            else Server.PurchaseHunterSkillLevel(hunterId, 1, Reply.Busy<BuyHunterLevelResponse>(Title, Celebrate));
        }

        // If the inventory has no entry for the material, nothing is deducted and the rest still
        // runs.
        void Celebrate(ResponseVM<BuyHunterLevelResponse> answer)
        {
            // The answer does not carry the materials that the server took.
            Account.Inventory.Find(ItemType.Material, material)?.ItemAmount -= amount;
            StorePurchase(answer.Data);
            RefreshHunter(hunterStatsPanel, hunterId);
            var skill = DefinitionOf(hunterId).HunterSkillAttributes;
            var level = answer.Data.SkillLevel;
            Open<UI_HunterSkillLevelUp>().PlayAnimation(
                level, skill.SkillData.SkillName, skill.GetDescription(level));
        }

        // A function rather than a value, so the count is read when the player confirms and not
        // when the question opens.
        int Held() => Account.GetItemCount(ItemType.Material, material);
    }

    public void OnHunterRankUpButtonClick(UI_HunterStats hunterStatsPanel, HunterId hunterId)
    {
        const string Title = StringConstants.HunterRankTitle;
        // The rank is fixed at the press, one above the current one; the question, the fragment
        // check and the request all use it.
        var (hunter, rank) = (DefinitionOf(hunterId), Account.GetHunterRank(hunterId) + 1);
        var need = hunter.GetFragmentAmount(rank);
        Dialog.Ask(
            Title, StringConstants.HunterRankUpMessage.Fill(rank, need, Game.ItemDatas.GetItemName(hunter.HunterFragmentId)),
            StringConstants.Yes, Buy);

        void Buy()
        {
            // Fragments are the only price checked, and exactly the needed number is enough.
            if (Account.GetItemCount(ItemType.Fragment, hunter.HunterFragmentId) >= need) UnlockRank(hunterId, rank, Celebrate);
            else Dialog.Tell(Title, StringConstants.InsufficientHunterFragment);
        }

        void Celebrate()
        {
            // UnlockRank has stored the new rank by now, so the account's rank below is the one
            // just reached.
            RefreshHunter(hunterStatsPanel, hunterId);
            Open<UI_HunterRankLevelUp>().PlayAnimation(
                Account.GetHunterRank(hunterId), hunter.HunterSkillAttributes.SkillData.Description, hunter.HunterSprite,
                Game.Hunter.GetHunterTypeSprite(hunterId));
        }
    }

    /// <summary>
    /// The answer carries the new balances, which replace the old ones; nothing is subtracted here.
    /// Level and skill purchases share this, as both get the same kind of answer.
    /// </summary>
    private static void StorePurchase(BuyHunterLevelResponse answer)
    {
        Account.SetCoins(answer.UserCoins);
        Account.SetGems(answer.UserGems);
        Account.UpdateHunterData(answer);
    }

    /// <summary>The detail screen shows the new figures; its dots stay as they were when it opened.</summary>
    private void RefreshHunter(UI_HunterStats hunterStatsPanel, HunterId hunterId)
    {
        // Builds the record afresh from the account. The card redrawn next is the one last
        // pressed, through which the detail screen was opened.
        hunterStatsPanel.UpdateDetail(BrimletUtils.GetHunterStatsData(hunterId));
        RefreshCard(hunterId);
    }
}
