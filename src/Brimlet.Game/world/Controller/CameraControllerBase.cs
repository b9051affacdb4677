namespace Brimlet.Game.World;

/// <summary>A run's camera, which starts above the hunter and has a closing view of the tank.</summary>
public abstract class CameraControllerBase : HunterFollower
{
    protected const float Pitch = 45;
    protected const float EndingPitch = -10;

    /// <summary>Where it rests, seen from the hunter.</summary>
    protected static readonly Vector3 CameraOffset = new(0, 24, -23);

    /// <summary>Where the closing view is, seen from the level's centre.</summary>
    protected static readonly Vector3 CameraEndingOffset = new(0, 2.6f, -19);

    protected override void Assemble()
    {
        Object.Add(new Camera { DepthOfField = new DepthOfField() });
        (Transform.Position, Transform.Rotation) = (CameraOffset, Geometry.Pitch(Pitch));
    }

    protected override void OnPlayerInitialize(HunterBase hunter)
    {
        base.OnPlayerInitialize(hunter);
        Transform.Teleport(hunter.Transform.Position + CameraOffset);
    }
}
