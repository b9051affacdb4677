/*
 * Checks the shipped desert layout against rules of play: wells within reach, traps and spawners
 * kept off the tank and the wells, and a monster for each material and fragment. The layout is
 * read once into static fields, and In picks its placements by a range of tiers. One test uses a
 * small level of its own instead and walks a hunter into its corners.
 */
namespace Brimlet.Game.Tests.World;

public class DesertTests
{
    private static readonly Definitions Tables = Definitions.Shipped;
    /// <summary>
    /// Has to stay below Tables: static initializers run in the order of the text, and this one
    /// reads that field.
    /// </summary>
    private static readonly LevelLayout Desert = Tables.Environment.GetEnvironmentData(EnvironmentId.Desert)!.Layout.Read();

    [Fact]
    public void Every_tier_keeps_danger_away_from_the_tank_and_has_a_well_that_can_be_reached()
    {
        using var host = new GameHost();
        host.EnterRun(SampleAccounts.Fresh);
        for (var tier = 1; tier <= Tables.LevelDesign.LevelData.Max(level => level.TotalLevel); tier++)
        {
            var placed = In(tier, tier).ToList();
            var wells = placed.FindAll(one => one.Put.Is<Well>());
            Assert.NotEmpty(wells);
            Assert.All(wells, well => Assert.True(CanBeReached(well)));
            // Both sides must agree: tiers 5, 10 and 15 need a SawTooth, and tiers 1 to 4 must
            // have none.
            Assert.Equal(tier % 5 == 0, placed.Exists(one => one.Enemy == EnemyId.SawTooth));
            foreach (var danger in placed.Where(one => one.Put.Is<TrapBase>() || one.Put.Is<SpawnEnemy>()))
            {
                // Positions count from the middle of the level, where the tank is, so the length
                // is the distance to the tank.
                Assert.True(danger.At.Length() > WaterTank.Reach + 2, $"Tier {tier}: {danger}");
                Assert.True(wells.Min(well => Vector2.Distance(well.At, danger.At)) > Well.Reach + 1, $"Tier {tier}: {danger}");
            }
        }
    }

    [Fact]
    public void The_first_level_shows_every_kind_of_thing_and_every_stone_and_fragment_has_a_monster_that_drops_it()
    {
        var placed = In(1, Tables.LevelDesign.GetTotalTier(1)).Concat(Desert.Objects).ToList();
        var monsters = Tables.Enemy.EnemyDatas.Where(enemy => placed.Exists(one => one.Enemy == enemy.EnemyId)).ToList();
        // Kinds are found by the namespace of Well, so a new template there must also be placed in
        // the first level.
        var kinds = Template<LevelObject>.All().Where(kind => kind.Kind.Namespace == typeof(Well).Namespace);
        Assert.Empty(kinds.Except(placed.Select(one => one.Put)));
        Assert.Equal([EnemyId.Gloop_Tutorial], Tables.Enemy.EnemyDatas.Except(monsters).Select(enemy => enemy.EnemyId));

        var needed = Tables.Items.ItemDatas.Where(item => item.ItemType is ItemType.Material or ItemType.Fragment);
        var dropped = monsters.SelectMany(enemy => enemy.ItemDropData).Select(drop => drop.MaterialData.ItemId);
        Assert.Empty(needed.Select(item => item.ItemId).Except(dropped));
    }

    [Theory]
    [InlineData(Key.W, Key.D)]
    [InlineData(Key.S, Key.A)]
    public void A_hunter_that_walks_into_a_corner_of_the_level_stays_inside_its_walls(Key upOrDown, Key leftOrRight)
    {
        using var run = new TestRun(new Fixture { Side = 20 });
        run.Host.Hold(6, upOrDown, leftOrRight);
        // Side 20 puts the walls 10 from the centre, and the hunter's middle stops half its width
        // before them.
        var inside = 10 - HunterBase.Width / 2;
        Assert.Equal(inside, MathF.Abs(run.Position.X), 0.05f);
        Assert.Equal(inside, MathF.Abs(run.Position.Z), 0.05f);
    }

    private static bool CanBeReached(Placement placement) =>
        ChatGpt_PathFinding.Instance.GetPath(Desert.Spawn.OnGround(), placement.At.OnGround(), new());

    /// <summary>
    /// A group counts if its tiers overlap the range: one for tiers 3 to 6 is in In(5, 5) but not
    /// in In(7, 9). Desert.Objects belong to no group and are left out.
    /// </summary>
    private static IEnumerable<Placement> In(int firstTier, int lastTier) => Desert.Groups
        .Where(group => group.MaxTier >= firstTier && group.Tier <= lastTier)
        .SelectMany(group => group.Areas)
        .SelectMany(area => area.Objects);
}
