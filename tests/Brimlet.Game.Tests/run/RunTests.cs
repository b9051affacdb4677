using static Brimlet.Harness.Fixture;

namespace Brimlet.Game.Tests.Run;

public class RunTests
{
    private static readonly Fixture Yard = new() { Objects = [Put<WaterTank>(0, 4), Put<Well>(0, -5)], Tiers = 2, Buffs = true };

    [Theory]
    [InlineData(300, GameplayState.Pass, 3)]
    [InlineData(10, GameplayState.Failed, 1)]
    public void The_bot_passes_a_short_level_unless_the_time_runs_out(int seconds, GameplayState result, int tier)
    {
        using var run = new TestRun(Yard with { Seconds = seconds });
        run.Bot.PlayToTheEnd();
        Assert.Equal((result, tier), (run.Run.GameState, run.Run.CurrentTier));
        Assert.Equal(result == GameplayState.Failed, run.Host.Heard.Contains("time_up"));
        Assert.Equal("Upload Score", run.Host.WaitFor<UI_MessageSmall>().Title);
    }

    [Fact]
    public void Tiers_are_skipped_by_a_flood_and_never_lost_to_the_leak()
    {
        using var run = new TestRun(new Fixture { Tiers = 4 });
        var tiers = new List<int>();
        run.Run.OnCurrentTierChanged += (tier, _) => tiers.Add(tier);
        foreach (var water in (float[])[-5, 250, 150, 999])
        {
            run.Run.WaterLevel = water;
            run.FinishOffer();
        }

        Assert.Equal([3, 5], tiers);
        Assert.Equal((400, GameplayState.Pass), (run.Run.WaterLevel, run.Run.GameState));
    }

    [Theory]
    [InlineData("icons/pause")]
    [InlineData("icons/buffs")]
    [InlineData("icons/loot")]
    public void Pausing_stops_the_timer_the_leak_and_the_monsters(string button)
    {
        using var run = new TestRun(Yard);
        var gloop = run.Spawn(EnemyId.Gloop, 4.5f, 0);
        run.Run.WaterLevel = 50;
        run.Host.Tap(button);
        var paused = (run.Run.GameplayTime, run.Run.WaterLevel, gloop.Position, Time.Now);
        run.Host.Run(3);
        Assert.Equal(paused, (run.Run.GameplayTime, run.Run.WaterLevel, gloop.Position, Time.Now));
        run.Host.Tap("Close");
        run.Host.Run(1.1f);
        Assert.True(run.Run.GameplayTime < paused.GameplayTime && run.Run.WaterLevel < paused.WaterLevel && gloop.Position != paused.Position);
    }

    [Fact]
    public void A_restart_asks_first_and_leaves_nothing_of_the_old_run()
    {
        using var run = new TestRun(Yard);
        var (hunter, gloop) = (run.Hunter, run.Spawn(EnemyId.Gloop, 9, 0));
        foreach (var button in (string[])["icons/pause", "Restart", "Yes"]) run.Host.Tap(button);
        run.Host.WaitFor<UI_ArcanaSelection>();
        Assert.NotSame(run.Run, GameplayManager.Instance);
        Assert.False(hunter.IsAlive || gloop.IsAlive || run.Run.IsAlive);
        Assert.Equal(0, Camera.Main!.DepthOfField!.FocalLength);
    }

    [Fact]
    public void Materials_are_shown_in_stacks_of_a_hundred()
    {
        using var run = new TestRun();
        run.Run.AddMaterial([new(100, new(ItemId.Life_Stone_I, 250, 250)), new(100, new(ItemId.Gems, 2, 2)), new(100, new(ItemId.Power_Stone_I, 30, 30))]);
        run.Host.Tap("icons/loot");
        Assert.Equal([200, 2, 100, 100, 50, 30], run.Host.Widgets.OfType<LIST_ItemGet>().Select(row => row.Amount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nothing_leaves_the_desert_or_ends_up_in_a_rock(int seed)
    {
        using var host = new GameHost(new HostOptions { Seed = seed });
        var run = host.EnterRun(SampleAccounts.Max, level: 3);
        host.FramePlayed += () =>
        {
            foreach (var body in run.EnemyList.Values.Select(enemy => enemy.RigidBody).Append(run.HunterBase!.RigidBody))
                Assert.True(Math.Abs(body.Position.X) < 13 && Math.Abs(body.Position.Z) < 17 && Probe.OverlapSphere(body.Position, 0.001f, run.ObstacleLayerMask) is null);
        };
        new Bot(host).PlayUntil(() => !run.IsPlaying);
        Assert.True(run.CurrentTier > 10);
        Assert.Empty(host.Errors);
    }
}
