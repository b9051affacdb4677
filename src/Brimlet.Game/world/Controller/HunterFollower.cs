namespace Brimlet.Game.World;

/// <summary>A part of the run's scene that attends to the hunter, the joystick and the run's end.</summary>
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
        TouchInput.Instance?.OnTouchInputUpdate -= OnPlayerMove;
        Run.RemoveOnPlayerSpawnedCallback(OnPlayerInitialize);
        Run.OnGameEnd -= OnGameEnd;
    }
}
