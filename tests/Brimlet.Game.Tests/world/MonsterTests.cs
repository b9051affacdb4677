using static Brimlet.Harness.Fixture;

namespace Brimlet.Game.Tests.World;

public class MonsterTests
{
    [Theory]
    [InlineData(EnemyId.Gloop, 0, 4, EnemyState.Attack, 9)]
    [InlineData(EnemyId.Gloop_Tutorial, -4, 0, EnemyState.Attack, 11)]
    [InlineData(EnemyId.Wolf, 6, 0, EnemyState.Dash, 15)]
    [InlineData(EnemyId.Cachoomel, -5, 2, EnemyState.Attack, 11)]
    [InlineData(EnemyId.SawTooth, 5, 5, EnemyState.Attack, 25)]
    public void Every_attack_is_announced_before_it_lands(EnemyId id, float x, float z, EnemyState announcing, int lost)
    {
        using var run = new TestRun();
        var (enemy, health) = (run.Spawn(id, x, z), run.Hunter.CurrentHealth);
        run.Host.RunUntil(() => enemy.EnemyState == announcing);
        run.Host.Run(0.45f);
        Assert.Equal(health, run.Hunter.CurrentHealth);
        run.Host.RunUntil(() => run.Hunter.CurrentHealth < health, seconds: 2);
        Assert.Equal((health - lost, id == EnemyId.Cachoomel ? 5 : 0), (run.Hunter.CurrentHealth, run.Hunter.CurrentWaterVolume));
    }

    [Fact]
    public void A_chaser_finds_its_way_round_rocks()
    {
        using var run = new TestRun(new Fixture { Rocks = [new(new Vector2(2.2f, 0.8f)), new(new Vector2(2.2f, -0.8f))] });
        var gloop = run.Spawn(EnemyId.Gloop, 4.2f, 0);
        run.Host.RunUntil(() => gloop.EnemyState == EnemyState.Attack, seconds: 8);
    }

    [Fact]
    public void Nobody_sees_a_hunter_in_a_shelter_and_the_tutorial_gloop_goes_home()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Shelter>(-2.5f, 0)] });
        var gloop = run.Spawn(EnemyId.Gloop_Tutorial, 4.25f, 0.25f);
        run.Host.RunUntil(() => gloop.Position.X < 2);
        run.StandAt(-2.5f, 0, seconds: 8);
        Assert.Equal((EnemyState.Idle, run.Hunter.CurrentMaxHealth), (gloop.EnemyState, run.Hunter.CurrentHealth));
        Assert.Equal(0, Vector3.Distance(gloop.SpawnPosition, gloop.Position), 0.2f);
    }

    [Fact]
    public void The_lizard_flees_and_gives_up_its_loot_once_at_a_touch()
    {
        using var run = new TestRun();
        var (lizard, coins) = (run.Spawn(EnemyId.LootLizz, 2, 0), run.Run.CoinEarn);
        run.Host.Run(1);
        Assert.True(lizard.Position.X > 4);
        run.MoveTo(lizard.Position.X - 0.5f, lizard.Position.Z);
        lizard.OnDamage(999, run.Hunter.Transform);
        run.Host.RunUntil(() => !lizard.IsAlive, seconds: 1);
        Assert.Equal(1, run.Run.MonsterKilled);
        Assert.InRange(run.Run.CoinEarn - coins, 50, 100);
    }

    [Fact]
    public void Bullets_pass_through_the_guardian_until_it_attacks()
    {
        using var run = new TestRun(new Fixture { Armed = true, Account = SampleAccounts.Account([HunterId.Ivory], 100, 0, HunterRank.Amateur) });
        var guardian = run.Spawn(EnemyId.SawTooth, 0.25f, -7);
        run.Host.RunUntil(() => guardian.EnemyState == EnemyState.Attack);
        Assert.Equal(guardian.EnemyAttribute.Health, guardian.CurrentHealth);
        run.Host.RunUntil(() => guardian.CurrentHealth < guardian.EnemyAttribute.Health, seconds: 2);
        Assert.Contains("SawTooth", run.Host.Texts);
    }

    [Theory]
    [InlineData(EnemyId.Gloop, 1)]
    [InlineData(EnemyId.SawTooth, 0)]
    public void A_pit_swallows_all_but_the_guardian(EnemyId id, int kills)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Pit>(10, 10)] });
        run.Spawn(id, 10, 10);
        run.Host.Run(0.5f);
        Assert.Equal(kills, run.Run.MonsterKilled);
    }

    [Fact]
    public void The_heap_finds_the_very_paths_of_a_plain_list_search()
    {
        var random = new Random(5);
        var walkable = new bool[14, 11];
        for (var i = 0; i < walkable.Length; i++) walkable[i % 14, i / 14] = random.Next(10) > 3;
        var search = new ChatGpt_AStarPathfinding(walkable, Vector3.Zero, 1);
        for (var trial = 0; trial < 400; trial++)
        {
            var (from, to) = ((X: random.Next(14), Y: random.Next(11)), (X: random.Next(14), Y: random.Next(11)));
            Assert.Equal(PlainSearch(walkable, from, to), search.FindPath(from.X, from.Y, to.X, to.Y)?.Select(node => (node.X, node.Y)));
        }
    }

    private static List<(int X, int Y)>? PlainSearch(bool[,] walkable, (int X, int Y) from, (int X, int Y) to)
    {
        static int Cost((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

        if (!walkable[from.X, from.Y]) return null;
        List<(int X, int Y)> open = [from], closed = [];
        Dictionary<(int X, int Y), (int Cost, List<(int, int)> Path)> best = new() { [from] = (0, [from]) };
        while (open.Count > 0)
        {
            var node = open.MinBy(cell => (best[cell].Cost + Cost(cell, to), Cost(cell, to)));
            if (node == to) return best[node].Path;
            open.Remove(node);
            closed.Add(node);
            for (var i = 0; i < 9; i++)
            {
                var next = (X: node.X - 1 + i / 3, Y: node.Y - 1 + i % 3);
                if ((uint)next.X >= walkable.GetLength(0) || (uint)next.Y >= walkable.GetLength(1) || !walkable[next.X, next.Y] || closed.Contains(next)) continue;
                var cost = best[node].Cost + Cost(node, next);
                if (best.TryGetValue(next, out var known) && known.Cost <= cost) continue;
                best[next] = (cost, [.. best[node].Path, next]);
                if (!open.Contains(next)) open.Add(next);
            }
        }

        return null;
    }
}
