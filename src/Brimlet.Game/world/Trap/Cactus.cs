namespace Brimlet.Game.World;

/// <summary>The cactus's volleys.</summary>
public sealed record TrapData_Cactus(float ProjectileDistance, ProjectileId ProjectileId) : TrapData
{
    /// <summary>Written as flights a second; reads as the seconds of one flight.</summary>
    public required float ProjectileSpeed { get => 1 / field; init; }
}

/// <summary>Hurts on touch, and at intervals fires spikes to four sides.</summary>
public sealed class Cactus() : TrapBase(TrapId.Cactus)
{
    private const int Spikes = 4;

    private static readonly AnimatorGraph Graph = new AnimatorGraph(Clips.Breathe())
        .On(AnimationConstants.Action1, new AnimationClip("Volley", 0.3f)
            .Key(AnimationClip.Whole, Channel.ScaleX, 0.75f, 1.08f, 1));

    private Animator _animator = null!;
    private ProjectilePool? _spikes;

    protected override void Assemble()
    {
        Object.Tag = Tags.Trap;
        Object.Add(new SphereCollider(0.5f) { IsTrigger = true });
        _animator = new Animator(AddFigure("traps/cactus", shadow: 1.5f), Graph);
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        // Its spikes are its own children: those in flight when a new tier takes the cactus away go with it.
        if (TrapData is TrapData_Cactus data) _spikes = ProjectilePool.For(data.ProjectileId, Object, OnDamageObject, parent: Object);
    }

    protected override void OnDeactivate() => _spikes?.Drain();

    protected override void OnFrame()
    {
        if (!Run.IsPlaying || TrapData is not TrapData_Cactus data) return;
        if (IsCooldown) Volley(data);
        else Cooldown -= Time.Delta;
    }

    private void Volley(TrapData_Cactus data)
    {
        Cooldown = data.Cooldown;
        _animator.SetTrigger(AnimationConstants.Action1);
        Effects.Sound("cactus_volley", Transform.Position);
        for (var i = 0; i < Spikes; i++)
        {
            var direction = Vector3.Transform(Transform.Forward, Geometry.Yaw(360f * i / Spikes));
            var start = Transform.Position + direction * 0.5f + Vector3.UnitY * 0.8f;
            _spikes?.Fire(start, direction, data.ProjectileSpeed, data.ProjectileDistance);
        }
    }
}
