/*
 * Turns the time a hunter spends at the well into whole units of water. Assemble builds the zone,
 * the figure and its animator; each update of the interaction then adds progress to
 * InteractingTime, pays out the units it has completed and plays their effects, until the hunter
 * is full and the interaction is ended.
 */
namespace Brimlet.Game.World;

/// <summary>Gives water, a unit at a time, to a hunter that stands at it.</summary>
public sealed class Well() : InteractableBase(InteractableId.Well)
{
    public const float Reach = 1.9f;

    private static readonly AnimatorGraph Graph = new AnimatorGraph(new AnimationClip("Sway", 2.4f, loops: true)
            .Key("bucket", Channel.Rotation, -5, 5, -5))
        .On(AnimationConstants.Action1, new AnimationClip("Draw", 0.4f)
            .Key("bucket", Channel.Y, 0, -34, 0)
            .Key("crank", Channel.ScaleY, 1, -1, 1));

    private Animator _animator = null!;
    private Pulse _drops = new(0.1f);
    private Pulse _dips = new(0.4f);

    public override void OnHunterInteratingUpdate(HunterBase hunter)
    {
        if (hunter.CurrentWaterVolume == hunter.CurrentWaterCapacity)
        {
            OnHunterStopInteractingObject(hunter);
            return;
        }

        InteractingTime += ProgressBy(hunter);
        // Only whole units are paid out and the fraction is kept: progress of 2.3 gives 2 units
        // and leaves 0.3.
        var units = MathF.Floor(InteractingTime);
        if (units < 1) return;
        hunter.AddWaterVolume(units, WaterSource.Well);
        hunter.PlaySfx(CharacterAudioType.Collect_Water);
        InteractingTime -= units;
        // Effects follow their own pulses, so drops stay at least 0.1 seconds apart however fast
        // units come.
        if (_drops.IsDue()) Effects.Send(Effects.Drop, Transform.Position + Vector3.UnitY, hunter.Chest, 0.35f, arc: 1);
        if (_dips.IsDue()) _animator.SetTrigger(AnimationConstants.Action1);
    }

    protected override void Assemble()
    {
        AddZone(Reach, Palette.Blue, Tags.Water);
        AddCore(0.85f);
        var figure = AddFigure("objects/well", shadow: 2.5f);
        Object.Add(new SeeThrough(figure, hidden: new Vector2(2.6f, 3.2f)));
        _animator = new Animator(figure, Graph);
    }
}
