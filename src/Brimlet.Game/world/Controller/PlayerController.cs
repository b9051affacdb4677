namespace Brimlet.Game.World;

/// <summary>Hands the joystick's value to the hunter.</summary>
public sealed class PlayerController : HunterFollower
{
    protected override void OnPlayerMove(Vector2 inputDirection) => Hunter?.Move(inputDirection);
}
