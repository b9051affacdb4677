namespace Brimlet.Game.Run;

/// <summary>The tutorials' environments.</summary>
public enum EnvironmentTutorialId
{
    None = -1,
    Tutorial_1,
    Tutorial_2,
    Tutorial_3,
    Tutorial_4,
}

/// <summary>The definition of a tutorial's environment.</summary>
public sealed record EnvironmentTutorialData(
    EnvironmentTutorialId EnvironmentTutorialId, string EnvironmentTutorialName, LayoutFile Layout);

/// <summary>A tutorial's level, whose spawn point moves on with the checkpoints.</summary>
public sealed class EnvironmentTutorialController(LevelLayout layout) : EnvironmentBase(layout)
{
    public void SetNewPlayerSpawnPoint(Transform point) => PlayerSpawnPosition = point.Position;
}

/// <summary>The flag that ends a tutorial, in a circle as wide as the ground where the hunter reaches it.</summary>
public sealed class EndPoint : LevelObject
{
    private static readonly AnimatorGraph Graph = new(new AnimationClip("Wave", 1, loops: true)
        .Key("flag", Channel.ScaleX, 1, 0.85f, 1)
        .Key("flag", Channel.Rotation, -3, 4, -3));

    protected override void Assemble()
    {
        var goal = new Vector2(2 * TutorialGameplayManager.GoalReach);
        Object.AddArea("effects/zone", goal, Figures.ZoneRingShare, Palette.Green);
        _ = new Animator(AddFigure("objects/goal", shadow: 1.2f), Graph);
    }

    protected override void OnStart() => TutorialGameplayManager.Instance.EndPoint = Transform;
}

/// <summary>An unseen line across a tutorial's level, which acts when the hunter crosses it.</summary>
public abstract class TutorialLine : LevelObject
{
    private const float Length = 40;

    protected abstract void OnCrossed();

    protected override void Assemble() => Object.Add(BoxCollider.Standing(Length, 2, 0.5f, isTrigger: true));

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsAlive && other.Object == Run.HunterBase?.Object) OnCrossed();
    }
}

/// <summary>Opens a page of the tutorial, once, by a signpost.</summary>
public sealed class ShowTutorial : TutorialLine
{
    private int _tutorialPage;

    public override void Configure(Placement placement) => _tutorialPage = placement.Page;

    protected override void Assemble()
    {
        base.Assemble();
        AddFigure("scenery/signpost", shadow: 1);
    }

    protected override void OnCrossed()
    {
        TutorialGameplayManager.ShowTutorialPage(_tutorialPage);
        Remove();
    }
}

/// <summary>A lamp that lights up as the place where the hunter comes back.</summary>
public sealed class TutorialSpawnPoint : TutorialLine
{
    private PuppetPart _light = null!;

    protected override void Assemble()
    {
        base.Assemble();
        var lamp = AddFigure("objects/checkpoint", shadow: 1);
        (_light, lamp.DepthBias) = (lamp.Puppet["on"], -0.1f);
    }

    protected override void OnCrossed()
    {
        TutorialGameplayManager.Instance.EnvironmentTutorialController?.SetNewPlayerSpawnPoint(Transform);
        if (_light.Alpha == 0) Effects.Sound("checkpoint", Transform.Position);
        _light.Alpha = 1;
    }
}

/// <summary>The tutorial's tank, which takes no notice of a hunter that is already at it.</summary>
public sealed class T_WaterTank : WaterTank
{
    public override void OnHunterInteractingObject(HunterBase hunter)
    {
        if (!hunter.InteractableBases.Contains(this)) base.OnHunterInteractingObject(hunter);
    }
}

/// <summary>A tutorial's pit.</summary>
public sealed class T_Pit : Pit;

/// <summary>A tutorial's shelter.</summary>
public sealed class T_Shelter : Shelter;

/// <summary>A tutorial's spawn marker.</summary>
public sealed class T_SpawnEnemy : SpawnEnemy;
