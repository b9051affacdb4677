/*
 * Turns the game's data tables and the account's progress into uniform entries, through one
 * factory for each category. Hunters and materials ask the account directly whether they are
 * found, while monsters, objects, traps and collectables go through Met. Whether an entry is found
 * is fixed when it is made, but whether its reward is unclaimed is looked up at each read.
 */
namespace Brimlet.Game.Menu;

/// <summary>One thing in the collection. The server knows it by <paramref name="Id"/>'s name.</summary>
public sealed record DatabaseEntry(Enum Id, bool IsFound, Sprite MainIcon, Sprite? SubIcon = null)
{
    private static PlayerDataManager Account => PlayerDataManager.Instance;
    private static GameManager Game => GameManager.Instance;

    public string Name => Id.ToString();

    /// <summary>
    /// True for things not yet found as well, so callers pair it with IsFound. A claim recorded in
    /// the account shows up here without making a new entry.
    /// </summary>
    public bool IsFirstTime => !Account.IsDatabaseClaimed(Name);

    public static IEnumerable<DatabaseEntry> Hunters() => Game.Hunter.HunterDatas.Select(hunter => new DatabaseEntry(
        hunter.HunterId, Account.IsHunterUnlocked(hunter.HunterId), hunter.HunterSprite,
        Game.Hunter.GetHunterTypeSprite(hunter.HunterType)));

    public static IEnumerable<DatabaseEntry> Monsters() => Game.Enemy.EnemyDatas
        .Where(enemy => enemy.EnemyId != EnemyId.Gloop_Tutorial)
        .Select(enemy => Met(Tags.Enemy, enemy.EnemyId, enemy.EnemySprite));

    /// <summary>
    /// The ids filtered out here also drop out of the totals that are counted from these entries.
    /// </summary>
    public static IEnumerable<DatabaseEntry> Objects() =>
    [
        .. Game.InteractableDatas.InteractableDatas
            .Where(data => data.InteractableId is not
                (InteractableId.Well or InteractableId.Ice_Floor or InteractableId.Tornado or InteractableId.Rotating_Stick))
            .Select(data => Met(Tags.Interactable, data.InteractableId, data.Sprite)),
        .. Game.TrapDatas.TrapDatas
            .Where(data => data.TrapId is not (TrapId.Pit or TrapId.Spear))
            .Select(data => Met(Tags.Trap, data.TrapId, data.Sprite)),
        .. Game.CollectableDatas.CollectableDatas.Select(
            data => Met(Tags.Collectable, data.CollectableId, data.Sprite)),
    ];

    /// <summary>Energy is listed too, though the inventory never holds it.</summary>
    public static IEnumerable<DatabaseEntry> Materials() => Game.ItemDatas.ItemDatas
        .Where(item => item.ItemId is not (ItemId.Coins or ItemId.Gems))
        .Select(item => new DatabaseEntry(item.ItemId, Account.HasItem(item.ItemType, item.ItemId), item.Sprite));

    /// <summary>
    /// A missing table or tag gives null, which is not true, so the entry counts as not found. The
    /// cast unboxes the enum, which works only while its underlying type is int.
    /// </summary>
    private static DatabaseEntry Met(string tag, Enum id, Sprite icon) =>
        new(id, Account.ObjectFound?.GetValueOrDefault(tag)?.Contains((int)(object)id) == true, icon);
}
