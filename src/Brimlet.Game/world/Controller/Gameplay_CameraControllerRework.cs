/*
 * Input sets a target offset and the speed for reaching it, and OnStep eases the camera there
 * while the run is playing and the hunter lives. After a pass, OnGameEnd starts a routine that
 * moves the camera itself, frame by frame.
 */
namespace Brimlet.Game.World;

/// <summary>Follows the hunter, leans where the joystick points, and looks up at the tank after a pass.</summary>
public sealed class Gameplay_CameraControllerRework : CameraControllerBase
{
    private const float CameraSpeed = 4;
    private const float CameraReturnSpeed = 2.5f;

    private static readonly Vector3 CameraMovingOffset = new(2.6f, 0, 2.6f);

    private Vector3 _targetVector = CameraOffset;
    private float _cameraMovingSpeed = CameraReturnSpeed;

    protected override void OnPlayerMove(Vector2 inputDirection)
    {
        (_targetVector, _cameraMovingSpeed) = inputDirection.IsZero()
            ? (CameraOffset, CameraReturnSpeed)
            : (CameraOffset + inputDirection.OnGround() * CameraMovingOffset, CameraSpeed);
    }

    protected override void OnStep()
    {
        if (!Run.IsPlaying || LivingHunter is not { } hunter) return;
        var view = hunter.Transform.Position + _targetVector;
        Transform.Position = Vector3.Lerp(Transform.Position, view, Time.Step * _cameraMovingSpeed);
    }

    protected override void OnGameEnd()
    {
        if (Run.GameState == GameplayState.Pass) StartRoutine(IE_ClosingPan());
    }

    private IEnumerator<Wait> IE_ClosingPan()
    {
        for (var t = 0f; t < 1;)
        {
            // At half a unit a second, t takes two seconds to reach 1, where the position lands
            // exactly on CameraEndingOffset. The pitch uses t * 6 and is done at t = 1/6, a third
            // of a second in.
            t = MathF.Min(1, t + Time.Delta * 0.5f);
            Transform.Position = Vector3.Lerp(Transform.Position, CameraEndingOffset, t);
            Transform.Rotation = Geometry.Pitch(float.Lerp(Pitch, EndingPitch, MathF.Min(1, t * 6)));
            yield return Wait.Frame;
        }
    }
}
