namespace Brimlet.Game.World;

/// <summary>The run's camera: it follows the hunter, leans where the joystick points, and looks up at the tank after a pass.</summary>
public sealed class Gameplay_CameraControllerRework : HunterFollower
{
    internal const float Pitch = 45;
    internal const float EndingPitch = -10;

    internal static readonly Vector3 CameraOffset = new(0, 24, -23);
    internal static readonly Vector3 CameraEndingOffset = new(0, 2.6f, -19);

    private const float CameraSpeed = 4;
    private const float CameraReturnSpeed = 2.5f;

    private static readonly Vector3 CameraMovingOffset = new(2.6f, 0, 2.6f);

    private Vector3 _targetVector = CameraOffset;
    private float _cameraMovingSpeed = CameraReturnSpeed;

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

    protected override void OnPlayerMove(Vector2 inputDirection)
    {
        _targetVector = CameraOffset + inputDirection.OnGround() * CameraMovingOffset;
        _cameraMovingSpeed = inputDirection.LengthSquared() < 1e-10f ? CameraReturnSpeed : CameraSpeed;
    }

    protected override void OnStep()
    {
        if (Run.IsPlaying && LivingHunter is { } hunter)
            Transform.Position = Vector3.Lerp(Transform.Position, hunter.Transform.Position + _targetVector, Time.Step * _cameraMovingSpeed);
    }

    protected override void OnGameEnd()
    {
        if (Run.GameState == GameplayState.Pass) StartRoutine(IE_ClosingPan());
    }

    private IEnumerator<Wait> IE_ClosingPan()
    {
        for (var t = 0f; t < 1;)
        {
            t = MathF.Min(1, t + Time.Delta * 0.5f);
            Transform.Position = Vector3.Lerp(Transform.Position, CameraEndingOffset, t);
            Transform.Rotation = Geometry.Pitch(float.Lerp(Pitch, EndingPitch, MathF.Min(1, t * 6)));
            yield return Wait.Frame;
        }
    }
}
