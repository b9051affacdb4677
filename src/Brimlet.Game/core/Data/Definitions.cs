namespace Brimlet.Game.Core;

/// <summary>The thirteen tables, as read from <c>content/definitions</c>.</summary>
public sealed record Definitions(
    SO_Hunter Hunter, SO_Enemy Enemy, SO_LevelDesign LevelDesign, SO_Environment Environment, SO_CollectableItem Collectables,
    SO_InteractableObject Interactables, SO_Trap Traps, SO_Projectile Projectiles, SO_Item Items, SO_ShopData Shop,
    SO_GeneralInfo GeneralInfo, SO_BuffData Arcana, SO_GraphicSettings Graphics)
{
    private static readonly Lazy<Definitions> FromContent = new(() => Load(ContentFolder.Root));

    /// <summary>The tables that the game ships with.</summary>
    public static Definitions Shipped => FromContent.Value;

    /// <exception cref="ContentException">A file is missing or malformed, or refers to something that does not exist.</exception>
    public static Definitions Load(string root)
    {
        T Read<T>(string name) => ContentJson.Read<T>($"definitions/{name}.json", root);

        var definitions = new Definitions(
            Read<SO_Hunter>("hunters"), Read<SO_Enemy>("enemies"), Read<SO_LevelDesign>("levels"), Read<SO_Environment>("environments"),
            Read<SO_CollectableItem>("collectables"), Read<SO_InteractableObject>("interactables"), Read<SO_Trap>("traps"),
            Read<SO_Projectile>("projectiles"), Read<SO_Item>("items"), Read<SO_ShopData>("shop"), Read<SO_GeneralInfo>("stats"),
            Read<SO_BuffData>("arcana"), Read<SO_GraphicSettings>("graphics"));
        definitions.CheckReferences();
        return definitions;
    }

    /// <summary>Fails on the first id that a file uses and no table defines.</summary>
    public static void Require<T>(string file, string field, IEnumerable<T> used, IEnumerable<T> defined)
    {
        foreach (var id in used.Except(defined)) throw new ContentException($"{file} at {field}: nothing is defined for {id}.");
    }

    private void CheckReferences()
    {
        var items = Items.ItemDatas.Select(item => item.ItemId);
        var projectiles = Projectiles.ProjectileDatas.Select(projectile => projectile.ProjectileId).Append(ProjectileId.None);
        var hunters = Hunter.HunterDatas;
        var drones = hunters.SelectMany(h => (SO_SkillData[])[h.HunterSkillAttributes.SkillData, h.HunterSupportSkillAttributes.SkillData]);

        Require("definitions/hunters.json", "hunterFragmentId", hunters.Select(h => h.HunterFragmentId), items);
        Require("definitions/hunters.json", "hunterType", hunters.Select(h => h.HunterType), Hunter.HunterTypeDatas.Select(t => t.HunterType));
        Require("definitions/hunters.json", "bulletId", hunters.Select(h => h.BulletId), projectiles);
        Require("definitions/hunters.json", "projectileId", drones.OfType<SO_SkillData_Ivory>().Select(d => d.ProjectileId), projectiles);
        Require("definitions/enemies.json", "itemId", Enemy.EnemyDatas.SelectMany(e => e.ItemDropData).Select(d => d.MaterialData.ItemId), items);
        Require("definitions/enemies.json", "projectileId", Enemy.EnemyDatas.OfType<CachoomelData>().Select(e => e.ProjectileId), projectiles);
        Require("definitions/traps.json", "projectileId", Traps.TrapDatas.OfType<TrapData_Cactus>().Select(t => t.ProjectileId), projectiles);
        Require("definitions/items.json", "itemType", Items.ItemDatas.Select(i => i.ItemType), Items.ItemTypeDatas.Select(t => t.ItemType));
        Require("definitions/levels.json", "environmentId",
            LevelDesign.LevelData.Select(l => l.EnvironmentId), Environment.EnvironmentDatas.Select(e => e.EnvironmentId));
        Require("definitions/levels.json", "environmentTutorialId",
            LevelDesign.LevelTutorialData.Select(l => l.EnvironmentTutorialId), Environment.EnvironmentTutorialDatas.Select(e => e.EnvironmentTutorialId));

        var layouts = Environment.EnvironmentDatas.Select(e => e.Layout).Concat(Environment.EnvironmentTutorialDatas.Select(e => e.Layout));
        foreach (var layout in layouts)
        {
            Require(layout.File, "enemy", layout.Read().AllPlacements.Select(placement => placement.Enemy),
                Enemy.EnemyDatas.Select(e => e.EnemyId).Append(EnemyId.None));
        }
    }
}
