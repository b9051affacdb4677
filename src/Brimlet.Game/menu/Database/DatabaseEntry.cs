namespace Brimlet.Game.Menu;

/// <summary>One thing in the collection. The server knows it by <paramref name="Id"/>'s name.</summary>
public sealed record DatabaseEntry(Enum Id, string Title, bool IsFound, Sprite MainIcon, Sprite? SubIcon = null)
{
    private static PlayerDataManager Account => PlayerDataManager.Instance;
    private static GameManager Game => GameManager.Instance;

    public string Name => Id.ToString();

    public bool IsFirstTime => !Account.IsDatabaseClaimed(Name);

    public static IEnumerable<DatabaseEntry> Hunters() => Game.Hunter.HunterDatas.Select(hunter => new DatabaseEntry(
        hunter.HunterId, hunter.HunterName, Account.IsHunterUnlocked(hunter.HunterId), hunter.HunterSprite,
        Game.Hunter.GetHunterTypeSprite(hunter.HunterType)));

    public static IEnumerable<DatabaseEntry> Monsters() => Game.Enemy.EnemyDatas
        .Where(enemy => enemy.EnemyId != EnemyId.Gloop_Tutorial)
        .Select(enemy => Met(Tags.Enemy, enemy.EnemyId, enemy.EnemyName, enemy.EnemySprite));

    public static IEnumerable<DatabaseEntry> Objects() =>
    [
        .. Game.InteractableDatas.InteractableDatas
            .Where(data => data.InteractableId is not
                (InteractableId.Well or InteractableId.Ice_Floor or InteractableId.Tornado or InteractableId.Rotating_Stick))
            .Select(data => Met(Tags.Interactable, data.InteractableId, data.InteractableName, data.Sprite)),
        .. Game.TrapDatas.TrapDatas
            .Where(data => data.TrapId is not (TrapId.Pit or TrapId.Spear))
            .Select(data => Met(Tags.Trap, data.TrapId, data.TrapName, data.Sprite)),
        .. Game.CollectableDatas.CollectableDatas.Select(
            data => Met(Tags.Collectable, data.CollectableId, data.CollectableItemName, data.Sprite)),
    ];

    /// <summary>Coins, gems and energy take no row of the inventory, so they could never be found.</summary>
    public static IEnumerable<DatabaseEntry> Materials() => Game.ItemDatas.ItemDatas
        .Where(item => item.ItemId is not (ItemId.Coins or ItemId.Gems or ItemId.Energy))
        .Select(item => new DatabaseEntry(item.ItemId, item.ItemName, Account.HasItem(item.ItemType, item.ItemId), item.Sprite));

    private static DatabaseEntry Met(string tag, Enum id, string title, Sprite icon) =>
        new(id, title, Account.ObjectFound?.GetValueOrDefault(tag)?.Contains((int)(object)id) == true, icon);
}
