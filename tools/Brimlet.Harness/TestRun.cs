namespace Brimlet.Harness;

/// <summary>What a small level for one test holds.</summary>
public sealed record Fixture
{
    public Placement[] Objects { get; init; } = [];
    public EnvironmentRandomToggle[] Groups { get; init; } = [];
    public Rock[] Rocks { get; init; } = [];
    public PlayerData Account { get; init; } = SampleAccounts.Fresh;
    public float Side { get; init; } = 30;
    public int Tiers { get; init; } = 3;
    public int Seconds { get; init; } = 300;

    /// <summary>Whether the hunter fires; mostly a test wants its monsters left alone.</summary>
    public bool Armed { get; init; }

    /// <summary>
    /// Whether offers hold the real buffs; otherwise they hold only the coin card, which leaves the hunter as it is.
    /// </summary>
    public bool Buffs { get; init; }

    public HostOptions Host { get; init; } = new();

    public static Placement Put<T>(float x, float z) where T : LevelObject, new() =>
        new(Template<LevelObject>.Of<T>(), new Vector2(x, z));

    internal Definitions Definitions()
    {
        var tables = Host.Definitions;
        var layout = new LevelLayout(
            new Vector2(Side), Vector2.Zero, Sprite.Named("skies/desert"), Palette.Sand, Rocks, Objects, Groups);
        return tables with
        {
            LevelDesign = tables.LevelDesign with
            {
                GameDuration = Seconds,
                LevelData = [tables.LevelDesign.LevelData[0] with { TotalLevel = Tiers }],
            },
            Environment =
                tables.Environment with { EnvironmentDatas = [new(EnvironmentId.Desert, "Yard", LayoutFile.Of(layout))] },
            Hunter = Armed ? tables.Hunter : tables.Hunter with
            {
                HunterDatas = [.. tables.Hunter.HunterDatas.Select(hunter => hunter with { BulletId = ProjectileId.None })],
            },
            Arcana = Buffs ? tables.Arcana : new SO_BuffData([tables.Arcana.ArcanaDatas[0] with { ArcanaBuffDatas = [] }]),
        };
    }
}

/// <summary>A run on a fixture's level, with the hunter at the origin and the opening offer behind it.</summary>
public sealed class TestRun : IDisposable
{
    public TestRun(Fixture? fixture = null)
    {
        fixture ??= new Fixture();
        Host = new GameHost(fixture.Host with { Definitions = fixture.Definitions() });
        Bot = new Bot(Host);
        Run = Host.EnterRun(fixture.Account);
        FinishOffer();
    }

    public GameHost Host { get; }
    public Bot Bot { get; }
    public GameplayManager Run { get; }
    public HunterBase Hunter => Run.HunterBase!;
    public Vector3 Position => Hunter.Transform.Position;

    public static T The<T>() where T : class => Scene.FindAll<T>().Single();

    public void FinishOffer() => Bot.PlayUntil(() => Time.Scale > 0, seconds: 60);

    /// <summary>Fills the tank to the next tier, and takes its offer.</summary>
    public void RiseATier()
    {
        Run.WaterLevel = Run.CurrentTier * GameplayManager.WaterPerTier;
        FinishOffer();
    }

    /// <summary>Hits the hunter from its right, however lately it was hit before.</summary>
    public void Hit(float damage)
    {
        Hunter.SetVulnerableTime(0);
        Hunter.OnDamage(damage, new SceneObject("Hitter", position: Position + Vector3.UnitX).Transform);
    }

    public EnemyBase Spawn(EnemyId id, float x, float z) => Run.SpawnEnemy(id, new Vector3(x, 0, z))!;

    public void MoveTo(float x, float z)
    {
        Hunter.RigidBody.Teleport(new Vector3(x, 0, z));
        Host.Run(0.05f);
    }

    /// <summary>Stands still at an object that the hunter was put beside, as if it had just walked up.</summary>
    public void StandAt(float x, float z, float seconds)
    {
        MoveTo(x, z);
        Host.Run(seconds);
    }

    public void Dispose() => Host.Dispose();
}
