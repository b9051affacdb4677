namespace Brimlet.Game.World;

/// <summary>Mirrors a figure to the side that it faces, in a quick swing that hides any flicker of direction.</summary>
public sealed class Facing : Component
{
    private const float TurnsPerSecond = 7;

    public Direction Direction { get; set; } = Direction.Right;

    public float Sign => Direction == Direction.Left ? -1 : 1;

    private float Swing { get; set; } = 1;

    /// <summary>Anything but a step to the right faces left.</summary>
    public void Towards(float x) => Direction = x > 0 ? Direction.Right : Direction.Left;

    protected override void OnFrame()
    {
        if (Swing == Sign) return;
        Swing = Math.Clamp(Swing + Sign * 2 * TurnsPerSecond * Time.Delta, -1, 1);
        Transform.LocalScale = Transform.LocalScale with { X = MathF.CopySign(0.7f + 0.3f * MathF.Abs(Swing), Swing) };
    }
}
