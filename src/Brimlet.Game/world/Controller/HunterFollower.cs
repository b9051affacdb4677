namespace Brimlet.Game.World;

/// <summary>A part of the run's scene that attends to the hunter once it has spawned, to the joystick and to the run's end.</summary>
public abstract class HunterFollower : WorldObject
{
    protected HunterBase? Hunter { get; private set; }

    /// <summary>The hunter, unless it has yet to spawn or is down.</summary>
    protected HunterBase? LivingHunter => Hunter is { HunterState: not HunterState.Dead } ? Hunter : null;

    protected virtual void OnPlayerInitialize(HunterBase hunter) => Hunter = hunter;

    protected virtual void OnPlayerMove(Vector2 inputDirection) { }

    protected virtual void OnGameEnd() { }

    protected override void OnStart()
    {
        TouchInput.Instance.OnTouchInputUpdate += OnPlayerMove;
        Run.AddOnPlayerSpawnedCallback(OnPlayerInitialize);
        Run.OnGameEnd += OnGameEnd;
    }

    protected override void OnDestroy()
    {
        TouchInput.Live?.OnTouchInputUpdate -= OnPlayerMove;
        Run.RemoveOnPlayerSpawnedCallback(OnPlayerInitialize);
        Run.OnGameEnd -= OnGameEnd;
    }
}

/// <summary>Hands the joystick's value to the hunter.</summary>
public sealed class PlayerController : HunterFollower
{
    protected override void OnPlayerMove(Vector2 inputDirection) => Hunter?.Move(inputDirection);
}

/// <summary>Keeps the hunter's bars floating over it.</summary>
public sealed class FollowCharacterUI : HunterFollower
{
    private const float SmoothingTime = 0.05f;

    private Vector2 _moveSpeed = Vector2.One;

    protected override void OnFrame()
    {
        if (LivingHunter is not { } hunter || Camera.Main is not { } camera) return;
        var onScreen = camera.WorldToCanvas(hunter.Transform.DrawnPosition);
        Hud.UpdateHunterInfoPosition(Geometry.Smooth(Hud.RectHunterInfoGroup.Position, onScreen, ref _moveSpeed, SmoothingTime, Time.Delta));
    }
}
