using static Brimlet.Game.World.Gameplay_CameraControllerRework;

namespace Brimlet.Game.World;

/// <summary>The camera as a rig of three views (centred, leaning and closing), between which it blends. A scene may use it instead.</summary>
public sealed class Gameplay_CameraController : HunterFollower
{
    private const float CameraSpeed = 6;
    private const float BlendSpeed = 3;

    private static readonly Vector2 Lean = new(3, 3);

    private Vector3 _movingOffset = CameraOffset;
    private bool _isMoving;
    private bool _isEnding;

    protected override void Assemble()
    {
        Object.Add(new Camera { DepthOfField = new DepthOfField() });
        (Transform.Position, Transform.Rotation) = (CameraOffset, Geometry.Pitch(Pitch));
    }

    protected override void OnPlayerMove(Vector2 inputDirection)
    {
        _isMoving = inputDirection.LengthSquared() >= 1e-10f;
        if (_isMoving)
            _movingOffset = Vector3.Lerp(_movingOffset, CameraOffset + (inputDirection * Lean).OnGround(), MathF.Min(1, Time.Delta * CameraSpeed));
    }

    protected override void OnGameEnd() => _isEnding = true;

    protected override void OnStep()
    {
        if (Hunter is null) return;
        var view = _isEnding ? CameraEndingOffset : Hunter.Transform.Position + (_isMoving ? _movingOffset : CameraOffset);
        Transform.Position = Vector3.Lerp(Transform.Position, view, Time.Step * BlendSpeed);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Geometry.Pitch(_isEnding ? EndingPitch : Pitch), Time.Step * BlendSpeed);
    }
}
