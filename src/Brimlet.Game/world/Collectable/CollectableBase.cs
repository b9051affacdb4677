/*
 * Defines the pick-ups and the life they share, with the classes at the end supplying only an id
 * and a sprite. Assemble builds the tag, the trigger and the bobbing figure, OnStart enters the
 * pick-up in the run's records, and OnDestroy takes it out again. OnCollected shows a burst and
 * destroys the object, which leads to that removal.
 */
namespace Brimlet.Game.World;

/// <summary>The kinds of pick-up.</summary>
public enum CollectableId
{
    /// <summary>
    /// None is -1, so a default value is 0 and means Water_Bottle.
    /// </summary>
    None = -1,
    Water_Bottle,
    Gold_Coin,
    Sandwich,
    Gem,
}

/// <summary>What a pick-up gives.</summary>
public enum CollectableType
{
    /// <summary>
    /// Numbered differently from CollectableId: Coins is 0 here while Gold_Coin is 1 there, so the
    /// two must not be cast into each other.
    /// </summary>
    None = -1,
    Coins,
    Health,
    Water,
    Gems,
}

/// <summary>The definition of a kind of pick-up.</summary>
public sealed record SO_CollectableData(
    CollectableId CollectableId, string CollectableItemName, CollectableType CollectableType, float Amount, Sprite Sprite);

/// <summary>A small thing that bobs on the sand until the hunter touches it.</summary>
public abstract class CollectableBase(CollectableId collectableId, string sprite) : LevelObject, IObjectNotFound
{
    /// <summary>
    /// One graph serves all pick-ups. Each track ends on the value it starts with, such as 10, 28,
    /// 10, so the loop repeats without a jump.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(new AnimationClip("Bob", 1.3f, loops: true)
        .Key(AnimationClip.Whole, Channel.Y, 10, 28, 10)
        .Key(AnimationClip.Whole, Channel.Rotation, -5, 5, -5));

    public CollectableId CollectableId => collectableId;

    /// <summary>
    /// Null until OnStart has looked it up by id.
    /// </summary>
    public SO_CollectableData? CollectableData { get; private set; }

    public (string Key, Enum Id) Discovery => (Tags.Collectable, collectableId);

    public bool Found() => HunterSight.Sees(Run.HunterBase, this);

    public void OnCollected()
    {
        Effects.Burst("effects/spark", Transform.Position + Vector3.UnitY * 0.6f, 5, speed: 2);
        Object.Destroy();
    }

    protected override void Assemble()
    {
        Object.Tag = Tags.Collectable;
        // A trigger reports the touch without blocking the hunter's way.
        Object.Add(new SphereCollider(0.6f) { IsTrigger = true });
        _ = new Animator(AddFigure(sprite, shadow: 0.7f), Graph);
    }

    protected override void OnStart()
    {
        Run.AddObjectNotFound(this);
        CollectableData = GameManager.Instance.CollectableDatas.GetCollectableData(collectableId);
        // Stored under the object's id, the same key that OnDestroy uses to remove it.
        Run.CollectableList[Object.Id] = this;
    }

    protected override void OnDestroy()
    {
        Run.CollectableList.Remove(Object.Id);
        Run.ObjectNotFound.Remove(this);
    }
}

/// <summary>Adds to the run's coins.</summary>
public sealed class Coins() : CollectableBase(CollectableId.Gold_Coin, "pickups/coin");

/// <summary>A find for the collection.</summary>
public sealed class Gems() : CollectableBase(CollectableId.Gem, "pickups/gem");

/// <summary>Restores health.</summary>
public sealed class Sandwich() : CollectableBase(CollectableId.Sandwich, "pickups/sandwich");

/// <summary>Adds to the water carried.</summary>
public sealed class WaterBottle() : CollectableBase(CollectableId.Water_Bottle, "pickups/water-bottle");
