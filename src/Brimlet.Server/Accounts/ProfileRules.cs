/*
 * Sets up a new account and later changes its name, teams and tutorials. Welcome writes the plain
 * fields first, then adds the first hunter, gifts and letters through the rules used elsewhere.
 * The other methods check a request before they write to the player's data.
 */
namespace Brimlet.Server;

/// <summary>How an account begins, and its name, teams and tutorials.</summary>
internal static class ProfileRules
{
    /// <summary>Fills an empty account with what a new player has.</summary>
    public static void Welcome(this Player player, Func<int> nextMailId)
    {
        var (data, start) = (player.Data, player.Economy.Progression);
        data.Username = "Wanderer";
        data.AccountStatus = "Active";
        data.Level = 1;
        data.Energy = start.MaxEnergy;
        data.MaxEnergy = start.MaxEnergy;
        data.LastSpend = player.Now;
        (data.ObjectFound, data.TutorialProgress) = ("{}", new TutorialResponse([]));
        // Each slot gets a team, but only slot 0 starts with a hunter in it.
        data.HunterTeamList = [.. Enumerable.Range(0, Rules.TeamCount).Select(slot => new D_TeamList
        {
            TeamId = slot,
            TeamSlotId = slot,
            TeamName = BrimletUtils.GetTeamSlotName(slot),
            MainHunter = slot == 0 ? start.FirstHunter : HunterId.None,
        })];

        player.Recruit(start.FirstHunter);
        // Give adds to the present count, so a gift of energy comes on top of the full amount set
        // above.
        foreach (var gift in start.StartingGifts) player.Give(gift.Item, gift.Amount);
        foreach (var letter in player.Economy.Post.Welcome) player.Deliver(letter, nextMailId());
    }

    public static void Rename(this Player player, string name)
    {
        Require(!string.IsNullOrWhiteSpace(name), "A username cannot be blank.");
        // Runes are counted rather than chars, so an emoji that takes two chars in UTF-16 counts
        // as one character.
        Require(name.EnumerateRunes().Count() <= Rules.NameLength, $"A username can have at most {Rules.NameLength} characters.");
        Require(!name.Any(char.IsControl), "A username can hold only characters that can be shown.");
        (player.Data.Username, player.Data.NameUpdated) = (name, true);
    }

    /// <summary>Sets a team's three places. Its name stays: teams are renamed on the device only.</summary>
    public static D_TeamList SetTeam(this Player player, int slot, HunterId[] hunters)
    {
        var team = player.Data.HunterTeamList.Find(team => team.TeamSlotId == slot)
            ?? throw new Refusal("There is no such team.");
        // Checked before the first place is written. The array must hold at least three places,
        // with None for an empty one.
        player.RequireTeam(hunters);
        team.MainHunter = hunters[0];
        team.SubHunter1 = hunters[1];
        team.SubHunter2 = hunters[2];
        return team;
    }

    public static void RequireTeam(this Player player, HunterId[] places)
    {
        // Empty places are left out first, or two of them would count as a repeat: A, None, None
        // passes, while A, A, None is refused.
        var hunters = Array.FindAll(places, id => id != HunterId.None);
        Require(hunters.All(id => player.Data.Inventory.Find(id) is not null), "A team can hold only hunters that you own.");
        Require(hunters.Distinct().Count() == hunters.Length, "A hunter can take only one place in a team.");
    }

    public static TutorialResponse PassTutorial(this Player player, Tutorial tutorial)
    {
        Require(tutorial != Tutorial.None, "There is no such tutorial.");
        // An account without stored progress counts as having passed nothing.
        var passed = player.Data.TutorialProgress?.TutorialPassList ?? [];
        // Union adds the tutorial only if it is missing, so passing it again leaves the same list.
        return player.Data.TutorialProgress = new TutorialResponse([.. passed.Union([tutorial])]);
    }
}
