/*
 * Sorts the hunter's contacts by tag. Triggers lead to traps, to items that are collected at once,
 * or to interactive objects, which also hear when the hunter leaves; solid collisions matter only
 * to a RotatingStick. Collecting applies an item's gain, then tells the item.
 */
namespace Brimlet.Game.World;

// What the hunter touches is looked up in the run's tables; whatever is missing there is ignored.
public abstract partial class HunterBase
{
    public event Action? OnCollectWaterBottle;
    public event Action? OnCollectHpItem;

    /// <summary>The interactive objects that it is at.</summary>
    public List<InteractableBase> InteractableBases { get; } = [];

    public void OnCharacterCollectItem(CollectableBase item)
    {
        var amount = item.CollectableData?.Amount ?? 0;
        // An item without data matches no case and gives nothing, but is still told that it was
        // collected.
        switch (item.CollectableData?.CollectableType)
        {
            case CollectableType.Coins:
                // The cast drops fractions: 2.9 becomes 2 coins.
                Run.AddCoins((int)amount);
                RecoverHealth(RecoverHpByCollectCoins);
                PlaySfx(CharacterAudioType.Coin_Collect);
                break;
            case CollectableType.Water:
                CurrentWaterVolume += amount;
                RecoverHealth(RecoverHpByCollectWaterBottle);
                OnCollectWaterBottle?.Invoke();
                PlaySfx(CharacterAudioType.Water_Bottle_Collect);
                break;
            case CollectableType.Health:
                // Only this healing is scaled by the effectiveness: at 1.5, an amount of 20 heals
                // 30. Coins and water heal by flat amounts, which start at 0.
                RecoverHealth(HpRecoverEffectiveness * amount);
                PlaySfx(CharacterAudioType.Drumstick_Collect);
                OnCollectHpItem?.Invoke();
                break;
        }

        item.OnCollected();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        switch (other.Object.Tag)
        {
            case Tags.Trap or Tags.Deadzone:
                Run.TrapList.GetValueOrDefault(other.Object.Id)?.OnDamageObject(this);
                break;
            // A collectable that is not in the list falls through to the default case, where its
            // tag yields no interactable, so nothing happens.
            case Tags.Collectable when Run.CollectableList.TryGetValue(other.Object.Id, out var item):
                OnCharacterCollectItem(item);
                break;
            default:
                InteractableOf(other)?.OnHunterInteractingObject(this);
                break;
        }
    }

    protected override void OnTriggerEnd(Collider other) => InteractableOf(other)?.OnHunterStopInteractingObject(this);

    protected override void OnCollisionBegin(Collider other, Vector3 point)
    {
        if (other.Object.Tag == Tags.Hunter) Log.Info("Collission with Player");
        (InteractableOf(other) as RotatingStick)?.OnHit(point, RigidBody, this);
    }

    /// <summary>
    /// The tag is checked first, so other objects never reach the lookup.
    /// </summary>
    private InteractableBase? InteractableOf(Collider other) =>
        other.Object.Tag is Tags.Interactable or Tags.Water ? Run.InteractableList.GetValueOrDefault(other.Object.Id) : null;
}
