/*
 * Collects the world's figures and writes them, with the backdrop, into a frame's draw list.
 * Figures add themselves on activation; those no longer active are dropped at the next draw or
 * reset. Drawing needs an active camera: it sets the view, culls and sorts figures into a reused
 * list, then has each append its sprites.
 */
namespace Brimlet.Platform.Rendering;

/// <summary>The world's picture: its backdrop, how finely and how often it is drawn, and the figures in it.</summary>
public sealed class Stage
{
    private readonly List<Figure> _figures = [];
    private readonly List<Sighting> _seen = [];

    internal Stage() { }

    public Sprite? Sky { get; set; }

    public Color Ground { get; set; } = Color.Black;

    /// <summary>The light that falls on every figure.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>The share of the window's resolution at which the world is drawn.</summary>
    public float RenderScale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Reads as null while the camera is inactive, so the self-assignment in Reset forgets an
    /// inactive camera but keeps one that outlives the scene.
    /// </summary>
    internal Camera? Camera { get => field is { IsActive: true } ? field : null; set; }

    internal void Add(Figure figure)
    {
        if (!figure.IsOnStage) _figures.Add(figure);
        figure.IsOnStage = true;
    }

    /// <summary>Forgets the backdrop of a scene that has gone.</summary>
    internal void Reset()
    {
        (Sky, Ground, Ambient, Camera) = (null, Color.Black, Color.White, Camera);
        DropHiddenFigures();
    }

    internal void Draw(DrawList list)
    {
        DropHiddenFigures();
        if (Camera is not { } camera) return;

        var eye = camera.Transform;
        var viewProjection = camera.ViewProjection;
        // The touch of up gives a level direction even when the camera looks straight down and
        // forward has no level part.
        var ahead = Vector3.Normalize(eye.Forward with { Y = 0 } + eye.Up with { Y = 0 } * 0.01f);
        var horizon = Vector4.Transform(new Vector4(ahead, 0), viewProjection);
        var blur = (camera.DepthOfField?.FocalLength ?? 0) / DepthOfField.MaxFocalLength;
        list.View = new WorldView(viewProjection, Sky, Ground, horizon.Y / horizon.W * Screen.Height / 2, blur, RenderScale);

        Sight(viewProjection, ahead, 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
        var (right, up) = (eye.Right, eye.Up);
        foreach (var seen in _seen) seen.Figure.Draw(list, seen.Position, right, up);
        if (Ambient == Color.White) return;
        for (var i = 0; i < list.World.Count; i++) list.World[i] = list.World[i] with { Tint = list.World[i].Tint * Ambient };
    }

    /// <summary>
    /// Clears the flag of each figure it drops, so that reactivation can add the figure again.
    /// </summary>
    private void DropHiddenFigures() => _figures.RemoveAll(static figure => !(figure.IsOnStage = figure.IsActive));

    /// <summary>Lists the figures that may reach into the view, from back to front.</summary>
    private void Sight(Matrix4x4 viewProjection, Vector3 ahead, float zoom)
    {
        _seen.Clear();
        foreach (var figure in _figures)
        {
            var position = figure.Transform.DrawnPosition;
            var box = figure.Puppet.Sprite.ViewBox;
            var scale = Vector3.Abs(figure.Transform.Scale);
            var largestScale = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            // The farthest the unposed picture extends from its origin: a box from (-50, -100) to
            // (50, 0) gives about 112 art units, or 1.12 in the world.
            var reach = Vector2.Max(-box.Min, box.Max).Length() / Figure.ArtUnitsPerWorldUnit * largestScale;
            var clip = Vector4.Transform(position, viewProjection);
            var margin = (reach + 1) * zoom;
            if (clip.W < -reach || MathF.Abs(clip.X) > clip.W + margin * Screen.Height / Screen.Width
                || MathF.Abs(clip.Y) > clip.W + margin) continue;

            var onGround = figure.Stance == Stance.Ground;
            // Larger is drawn later: an upright figure 5 along ahead with a bias of 1 gets -4, and
            // so lies behind an unbiased one at 3.
            var nearness = figure.DepthBias - (onGround ? 0 : Vector3.Dot(position, ahead));
            _seen.Add(new Sighting(figure, position, !onGround, nearness, _seen.Count));
        }

        // False sorts before true, so ground figures come first; Order settles ties, which this
        // unstable sort could otherwise shuffle.
        _seen.Sort(static (a, b) => (a.Stands, a.Nearness, a.Order).CompareTo((b.Stands, b.Nearness, b.Order)));
    }

    private readonly record struct Sighting(Figure Figure, Vector3 Position, bool Stands, float Nearness, int Order);
}
