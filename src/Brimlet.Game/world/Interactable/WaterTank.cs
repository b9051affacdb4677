/*
 * Moves the hunter's water into Run.WaterLevel, while a leak drains that level during play.
 * OnHunterInteratingUpdate pours, OnStep leaks, and OnFrame only draws the level, as a share of
 * the current tier. The tank also shelters the hunter from touch to leaving. At the end of the
 * game it plays a closing scene if the run was passed, and uploads the score in either case.
 */
namespace Brimlet.Game.World;

/// <summary>The leaking tank. It hides the hunter, takes its water, and sends the score when the run ends.</summary>
public class WaterTank() : InteractableBase(InteractableId.Water_Tank)
{
    public const float Reach = 2.4f;

    /// <summary>How far the surface rises in the art, from empty to full.</summary>
    private const float GlassHeight = 200;

    private static readonly AnimatorGraph Graph = new AnimatorGraph(new AnimationClip("Leak", 0.5f, loops: true)
            .Key("leak", Channel.Scale, 1, 1.12f, 1)
            .Key("puddle", Channel.Scale, 1, 1.08f, 1))
        .On(AnimationConstants.Perfect, holds: true, clip: new AnimationClip(AnimationConstants.Perfect, 0.9f)
            .Key(AnimationClip.Whole, Channel.ScaleY, 1, 0.92f, 1.08f, 1));

    private PuppetPart _water = null!;
    private PuppetPart _surface = null!;
    private PuppetPart _leak = null!;
    private Animator _animator = null!;
    private Pulse _drops = new(0.07f);
    private float _shownLevel;
    private bool _fillingWater;

    private Vector3 Rim => Transform.Position + Vector3.UnitY * 4.2f;

    public override void OnHunterInteractingObject(HunterBase hunter)
    {
        base.OnHunterInteractingObject(hunter);
        _fillingWater = true;
        hunter.SetPlayerUnderShelter(true);
    }

    public override void OnHunterStopInteractingObject(HunterBase hunter)
    {
        base.OnHunterStopInteractingObject(hunter);
        hunter.SetPlayerUnderShelter(false);
    }

    public override void OnHunterInteratingUpdate(HunterBase hunter)
    {
        // _fillingWater, set by touch, lets this run once when the hunter runs dry, rather than in
        // each frame that it stays there empty.
        if (_fillingWater && hunter.CurrentWaterVolume == 0)
        {
            _fillingWater = false;
            Hud.ShowInteractionBar(false);
            hunter.Animator.SetBool(AnimationConstants.Interact, false);
        }

        // At mechanic 20 and an InteractTime of 1, a second pours 1 / 0.8 = 1.25. The cap keeps
        // the hunter's water from going below 0, and missing data pours nothing.
        var pour = MathF.Min(WorkBy(hunter, Time.Delta), hunter.CurrentWaterVolume);
        if (pour <= 0) return;
        hunter.AddWaterVolume(-pour, WaterSource.Water_Tank);
        hunter.PlaySfx(CharacterAudioType.Pour_Water);
        // The level gains just what the hunter loses above, so pouring neither makes nor wastes
        // water.
        Run.WaterLevel += pour;
        if (_drops.IsDue()) Effects.Send(Effects.Drop, hunter.Chest, Rim, 0.45f, arc: 1.8f);

        // The gauge is only for show: mechanic speeds the pour but slows the gauge, which starts again after showing full.
        InteractingTime += ProgressBy(hunter);
        if (InteractingTime < 1) return;
        // The setter reports 0 to the gauge, so the full value has to be sent after it to be seen.
        InteractingTime = 0;
        Hud.UpdateInteractionGauge(1);
    }

    protected override void Assemble()
    {
        AddZone(Reach, Palette.Blue, Tags.Water);
        Scenery.AddObstacle(Object, 1.3f);
        var figure = AddFigure("objects/tank", shadow: 3.4f);
        Object.Add(new SeeThrough(figure, hidden: new Vector2(3, 4.2f)));
        _animator = new Animator(figure, Graph);
        (_water, _surface, _leak) = (figure.Puppet["water"], figure.Puppet["surface"], figure.Puppet["leak"]);
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        Run.OnGameEnd += PlayEndGameAnimation;
    }

    /// <summary>
    /// Ends the subscription made in InitializeData, so that the end of a game does not call a
    /// destroyed tank.
    /// </summary>
    protected override void OnDestroy() => Run.OnGameEnd -= PlayEndGameAnimation;

    protected override void OnStep()
    {
        if (Run.IsPlaying && InteractableData is InteractableData_WaterTank data)
            Run.WaterLevel -= Time.Step * data.WaterLeakingSpeed;
    }

    protected override void OnFrame()
    {
        // The remainder is the water in the current tier: if a tier took 100, a level of 250 would
        // show as 0.5. A level at an exact multiple gives 0, so a passed run is set to 1 below to
        // look full.
        var shareOfTier = Run.WaterLevel % GameplayManager.WaterPerTier / GameplayManager.WaterPerTier;
        var level = Run.GameState == GameplayState.Pass ? 1 : shareOfTier;
        // Closes part of the gap in each frame, about 13% at 60 frames a second. The cap at 1
        // stops a frame longer than an eighth of a second from overshooting.
        _shownLevel = float.Lerp(_shownLevel, level, MathF.Min(1, 8 * Time.Delta));
        (_water.Scale, _surface.Y) = (new Vector2(1, _shownLevel), (_shownLevel - 1) * GlassHeight);
        _leak.Alpha = Run.WaterLevel > 0 ? 1 : 0;
    }

    private void PlayEndGameAnimation()
    {
        // A passed run uploads its score at the end of the routine, after two waits of a second;
        // any other result uploads at once.
        if (Run.GameState == GameplayState.Pass) StartRoutine(IE_DelayPlayAnimation());
        else Run.UploadScore();
    }

    private IEnumerator<Wait> IE_DelayPlayAnimation()
    {
        yield return Wait.Seconds(1);
        _animator.SetTrigger(AnimationConstants.Perfect);
        var rainbow = AddFigure("effects/rainbow").Transform;
        (rainbow.LocalPosition, rainbow.LocalScale) = (new Vector3(0, 3, 6), Vector3.Zero);
        rainbow.TweenScale(0.85f, 0.8f).Eased(Ease.OutBack);
        AudioManager.Instance.PlaySfx(AudioClip.Named("rainbow"));
        Effects.Burst(Effects.Drop, Rim, 16, speed: 8);
        yield return Wait.Seconds(1);
        Run.UploadScore();
    }
}
