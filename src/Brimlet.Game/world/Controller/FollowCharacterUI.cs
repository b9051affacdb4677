/*
 * Each frame eases the hunter's info group from its present place on the canvas towards the
 * hunter's projected position, and leaves it where it is without a living hunter or a main camera.
 */
namespace Brimlet.Game.World;

/// <summary>Keeps the hunter's bars floating over it.</summary>
public sealed class FollowCharacterUI : HunterFollower
{
    private const float SmoothingTime = 0.05f;

    private Vector2 _moveSpeed = Vector2.One;

    protected override void OnFrame()
    {
        if (LivingHunter is not { } hunter || Camera.Main is not { } camera) return;
        var onScreen = camera.WorldToCanvas(hunter.Transform.DrawnPosition);
        var position = Geometry.Smooth(Hud.RectHunterInfoGroup.Position, onScreen, ref _moveSpeed, SmoothingTime, Time.Delta);
        Hud.UpdateHunterInfoPosition(position);
    }
}
