namespace Brimlet.Game.Tests.World;

public class SkillTests
{
    [Theory]
    [InlineData(HunterId.Ivory)]
    [InlineData(HunterId.Remedy, HunterId.Ivory)]
    public void The_drone_kills_what_comes_near_as_main_or_support_skill(params HunterId[] team)
    {
        using var run = Start(HunterRank.Amateur, team);
        run.Spawn(EnemyId.Gloop, 4, 0);
        run.Host.RunUntil(() => run.Run.MonsterKilled == 1);
        Assert.Equal(4, run.Run.ExpEarn);
    }

    [Fact]
    public void A_hunter_without_a_skill_level_gets_neither_skill_nor_rank_bonus()
    {
        var account = SampleAccounts.Account([HunterId.Ivory], 50, 0, HunterRank.Legendary);
        using var run = new TestRun(new Fixture { Account = account });
        Assert.Null(run.Hunter.PassiveDrone);
        Assert.Equal(run.Hunter.HunterAttribute.Health, run.Hunter.CurrentMaxHealth);
    }

    [Fact]
    public void Each_of_ivorys_ranks_applies_the_lower_ones_once_and_legendary_bullets_are_faster()
    {
        var drones = Array.ConvertAll([HunterRank.Amateur, HunterRank.Master, HunterRank.Legendary], rank =>
        {
            using var run = Start(rank, HunterId.Ivory);
            return (run.Hunter.PassiveDrone!.Cooldown, run.Hunter.PassiveDrone.BulletTravelTime, run.Hunter.CurrentMaxHealth);
        });
        var (amateur, master, legendary) = (drones[0], drones[1], drones[2]);
        Assert.Equal((amateur.Cooldown - 0.9f, amateur.CurrentMaxHealth + 18), (master.Cooldown, master.CurrentMaxHealth));
        Assert.InRange(legendary.BulletTravelTime, 0.1f, master.BulletTravelTime - 0.1f);
    }

    [Fact]
    public void The_bubble_absorbs_traps_its_burster_and_comes_home_when_that_is_removed()
    {
        using var run = Start(HunterRank.Master, HunterId.Bubbly);
        var (hunter, bubble, armor) = (run.Hunter, run.Hunter.PassiveBubble!, run.Hunter.HunterAttribute.Armor);
        run.Host.RunUntil(() => bubble.IsSkillActivated);
        Assert.Equal(armor + 20, hunter.HunterCurrentAttribute.Armor, 0.01f);
        run.Hit(34);
        Assert.Equal(hunter.CurrentMaxHealth, hunter.CurrentHealth);

        run.Host.Run(1.1f);
        var gloop = run.Spawn(EnemyId.Gloop, run.Position.X + 4, 0);
        hunter.OnDamage(1, gloop.Transform);
        run.Host.Run(1);
        Assert.Equal((false, gloop.SpawnPosition), (bubble.IsSkillActivated, gloop.Position));
        Assert.Equal(gloop.Position.X, bubble.Transform.Position.X, 0.1f);

        run.RiseATier();
        run.Host.Run(2);
        Assert.Equal(run.Position, bubble.Transform.Position);
        Assert.Equal(armor, hunter.HunterCurrentAttribute.Armor, 0.01f);
        run.Host.RunUntil(() => bubble.IsSkillActivated);
    }

    [Theory]
    [InlineData(HunterRank.Amateur, 18)]
    [InlineData(HunterRank.Elite, 30)]
    public void Recovery_heals_only_while_standing_and_sooner_with_rank(HunterRank rank, int healed)
    {
        using var run = Start(rank, HunterId.Remedy);
        run.Hunter.CurrentHealth = 1;
        run.Host.Hold(2.5f, Key.D);
        Assert.Equal(1, run.Hunter.CurrentHealth);
        run.Host.Run(6.3f);
        Assert.Equal(1 + healed, run.Hunter.CurrentHealth);
    }

    private static TestRun Start(HunterRank rank, params HunterId[] team) =>
        new(new Fixture { Account = SampleAccounts.Account(team, 50, 5, rank) });
}
