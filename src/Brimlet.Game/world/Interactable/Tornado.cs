/*
 * Pulls the hunter level towards the centre for as long as it is in the zone. Touch stores the
 * hunter's body in _pulled, OnStep moves that body, and leaving clears it. Both touch overrides
 * skip the base, so the tornado does not enter the hunter's InteractableBases and shows no
 * progress.
 */
namespace Brimlet.Game.World;

/// <summary>A whirlwind that drags the hunter towards its eye.</summary>
public sealed class Tornado() : InteractableBase(InteractableId.Tornado)
{
    public const float Reach = 2.8f;

    private static readonly AnimatorGraph Graph = new(new AnimationClip("Whirl", 0.7f, loops: true)
        .Key("ring-6", Channel.X, -18, 18, -18)
        .Key("ring-5", Channel.X, 0, 14, 0, -14, 0)
        .Key("ring-4", Channel.X, 12, -12, 12)
        .Key("ring-3", Channel.X, 0, -9, 0, 9, 0)
        .Key("ring-2", Channel.X, -6, 6, -6)
        .Key(AnimationClip.Whole, Channel.ScaleX, 1, 0.92f, 1, 0.92f, 1));

    private Body? _pulled;

    public override void OnHunterInteractingObject(HunterBase hunter)
    {
        _pulled = hunter.RigidBody;
        Effects.Sound("whirl", Transform.Position);
    }

    public override void OnHunterStopInteractingObject(HunterBase hunter) => _pulled = null;

    protected override void Assemble()
    {
        Object.Tag = Tags.Interactable;
        Object.Add(new SphereCollider(Reach) { IsTrigger = true });
        // Drawn where it starts to pull the hunter, whose box reaches half its width ahead of its feet.
        Object.AddArea("effects/swirl", new Vector2(2 * Reach + HunterBase.Width), 0.96f, Color.White).Transform.Spin(1.6f);
        _ = new Animator(AddFigure("objects/tornado", shadow: 1.4f), Graph);
    }

    protected override void OnStep()
    {
        // Nothing moves before a touch, or until InitializeData has loaded data of the tornado's
        // own type.
        if (_pulled is null || InteractableData is not InteractableData_Tornado data) return;
        var inwards = MathFormula.CalculateNormalizedDirectionWithoutY(_pulled.Position, Transform.Position);
        // The direction is normalized, so the pull does not grow near the eye: at the default
        // speed of 5 it is 5 units a second anywhere in the zone.
        _pulled.MoveBy(inwards * Time.Step * data.TornadoSpeed);
    }
}
