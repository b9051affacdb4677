/*
 * Joystick input only picks an offset from the hunter, and OnStep then eases the transform towards
 * the view that follows from it. OnGameEnd sets a flag that stays set, so from then on position
 * and pitch both head for the closing view.
 */
namespace Brimlet.Game.World;

/// <summary>The other camera that a scene may use: a rig that blends between a centred, a leaning and a closing view.</summary>
public sealed class Gameplay_CameraController : CameraControllerBase
{
    private const float CameraSpeed = 6;
    private const float BlendSpeed = 3;

    private static readonly Vector2 Lean = new(3, 3);

    private Vector3 _movingOffset = CameraOffset;
    private bool _isMoving;
    private bool _isEnding;

    protected override void OnPlayerMove(Vector2 inputDirection)
    {
        _isMoving = !inputDirection.IsZero();
        // Zero input leaves _movingOffset as it was, so the next drag resumes its lean from there,
        // while OnStep meanwhile uses the plain CameraOffset.
        if (!_isMoving) return;
        var leaning = CameraOffset + (inputDirection * Lean).OnGround();
        _movingOffset = Vector3.Lerp(_movingOffset, leaning, MathF.Min(1, Time.Delta * CameraSpeed));
    }

    protected override void OnGameEnd() => _isEnding = true;

    protected override void OnStep()
    {
        if (Hunter is null) return;
        var view = _isEnding ? CameraEndingOffset : Hunter.Transform.Position + (_isMoving ? _movingOffset : CameraOffset);
        var rotation = Geometry.Pitch(_isEnding ? EndingPitch : Pitch);
        Transform.Position = Vector3.Lerp(Transform.Position, view, Time.Step * BlendSpeed);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, Time.Step * BlendSpeed);
    }
}
