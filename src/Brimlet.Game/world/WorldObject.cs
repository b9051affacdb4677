namespace Brimlet.Game.World;

/// <summary>Something that takes part in a run.</summary>
public abstract class WorldObject : Component
{
    protected GameplayManager Run { get; } = GameplayManager.Instance;

    protected UI_Gameplay Hud { get; } = UI_Gameplay.Instance;

    /// <summary>Gives the object a picture on a child of its own, and a shadow of some width if it casts one.</summary>
    protected Figure AddFigure(string sprite, float shadow = 0, float height = 0, Stance stance = Stance.Upright) =>
        Object.AddFigure(Sprite.Named(sprite), shadow, height, stance);
}

/// <summary>A world object that a level's layout can place.</summary>
public abstract class LevelObject : WorldObject
{
    /// <summary>Takes what the layout says about this one, before it is created.</summary>
    public virtual void Configure(Placement placement) { }
}

/// <summary>Anything that can be hurt.</summary>
public interface IDamage : ILifetime
{
    void InitializeDamageList();

    void OnDamage(float damage, Transform hitter);
}

/// <summary>Anything whose control can be switched off.</summary>
public interface IStopMovement
{
    void DisableControl(bool isDisable);
}

/// <summary>Anything that the bubble can hold.</summary>
public interface IBubbleTrap : ILifetime
{
    SceneObject Object { get; }

    void InitializeBubbleTrapList();

    bool IsAbleToTrap(float stability);

    void OnBubbleTrapped(bool isTrapped);
}
