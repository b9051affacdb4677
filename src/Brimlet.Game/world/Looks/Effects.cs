namespace Brimlet.Game.World;

/// <summary>What is only seen and heard in a run: pooled particles, and the sounds of things near the hunter.</summary>
public sealed class Effects : Singleton<Effects>
{
    public const string Drop = "effects/drop";
    public const string Puff = "effects/puff";
    public const string Star = "effects/star";
    public const string Heal = "effects/heal";
    public const string Gust = "effects/gust";

    private const float Earshot = 13;

    private readonly Dictionary<string, Stack<Particle>> _idle = [];
    private readonly List<Particle> _flying = [];

    // Its own generator, so that how things look never changes the rolls of the run.
    private readonly Random _scatter = new(1);

    /// <summary>Plays a clip if the hunter is near enough to hear it.</summary>
    public static void Sound(string clip, Vector3 at)
    {
        if (GameplayManager.Instance?.HunterBase is { } hunter && Vector3.Distance(hunter.Transform.Position, at) < Earshot)
            AudioManager.Instance.PlaySfx(AudioClip.Named(clip));
    }

    /// <summary>Throws particles up and outwards from a point.</summary>
    public static void Burst(string sprite, Vector3 at, int count, float speed = 3)
    {
        if (Instance is not { } effects) return;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * (i + effects._scatter.NextSingle()) / count);
            Send(sprite, at, at + new Vector3(cos, 0, sin) * speed * 0.4f, 0.45f, arc: speed * 0.25f);
        }
    }

    /// <summary>Lets one particle float up from a point.</summary>
    public static void Rise(string sprite, Vector3 at, float seconds = 0.6f) => Send(sprite, at, at + Vector3.UnitY, seconds);

    /// <summary>Sends one particle from point to point, over an arc of some height.</summary>
    public static void Send(string sprite, Vector3 from, Vector3 to, float seconds, float arc = 0)
    {
        if (Instance is not { } effects) return;
        var particle = effects.Take(sprite);
        (particle.From, particle.To, particle.Seconds, particle.Arc, particle.Age) = (from, to, seconds, arc, 0);
        particle.Figure.Transform.LocalScale = Vector3.Zero;
        particle.Figure.Object.Active = true;
        effects._flying.Add(particle);
    }

    protected override void OnFrame()
    {
        for (var i = _flying.Count - 1; i >= 0; i--)
        {
            var particle = _flying[i];
            particle.Age += Time.Delta;
            var share = particle.Age / particle.Seconds;
            var lift = 4 * particle.Arc * share * (1 - share);
            var transform = particle.Figure.Transform;
            transform.LocalPosition = Vector3.Lerp(particle.From, particle.To, share) + Vector3.UnitY * lift;
            transform.LocalScale = new Vector3(Math.Clamp(MathF.Min(0.5f + share * 5, (1 - share) * 4), 0, 1));
            if (share < 1) continue;
            particle.Figure.Object.Active = false;
            particle.Pool.Push(particle);
            _flying.RemoveAt(i);
        }
    }

    private Particle Take(string sprite)
    {
        if (!_idle.TryGetValue(sprite, out var pool)) _idle[sprite] = pool = new Stack<Particle>();
        if (pool.TryPop(out var particle)) return particle;
        return new Particle(Object.AddChild(sprite).Add(new Figure(Sprite.Named(sprite)) { DepthBias = 1.5f }), pool);
    }

    private sealed class Particle(Figure figure, Stack<Particle> pool)
    {
        public Vector3 From;
        public Vector3 To;
        public float Seconds;
        public float Arc;
        public float Age;

        public Figure Figure => figure;
        public Stack<Particle> Pool => pool;
    }
}
