namespace Brimlet.Game.World;

/// <summary>Thins a tall figure out while the hunter stands behind it.</summary>
/// <param name="hidden">The width and the depth of the ground that the figure covers from the camera.</param>
public sealed class SeeThrough(Figure figure, Vector2 hidden) : WorldObject
{
    private const float Thinnest = 0.4f;
    private const float Speed = 10;

    private float _alpha = 1;

    protected override void OnFrame()
    {
        var offset = Run.HunterBase is { IsActive: true } hunter ? hunter.Transform.Position - Transform.Position : default;
        var isInTheWay = MathF.Abs(offset.X) < hidden.X / 2 && offset.Z > 0 && offset.Z < hidden.Y;
        _alpha = float.Lerp(_alpha, isInTheWay ? Thinnest : 1, MathF.Min(1, Speed * Time.Delta));
        figure.Tint = Color.White.Faded(_alpha);
    }
}
