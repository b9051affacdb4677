/*
 * Reads the game's tables from JSON under a root folder and cross-checks them, so that a dangling
 * id or a mismatched kind stops the load instead of a run. Load builds the record, then calls
 * CheckReferences, which gathers the defined ids and passes them to Require and to the narrower
 * checks. The first check that fails throws a ContentException naming the file and the field.
 * Shipped shares one loaded set, while each call of Load reads its root anew.
 */
namespace Brimlet.Game.Core;

/// <summary>The thirteen tables, as read from <c>content/definitions</c>.</summary>
public sealed record Definitions(
    SO_Hunter Hunter, SO_Enemy Enemy, SO_LevelDesign LevelDesign, SO_Environment Environment, SO_CollectableItem Collectables,
    SO_InteractableObject Interactables, SO_Trap Traps, SO_Projectile Projectiles, SO_Item Items, SO_ShopData Shop,
    SO_GeneralInfo GeneralInfo, SO_BuffData Arcana, SO_GraphicSettings Graphics)
{
    /// <summary>
    /// Loads on first use, and once: a failure is kept too, so later reads of Shipped throw the
    /// same exception without trying the files again.
    /// </summary>
    private static readonly Lazy<Definitions> FromContent = new(() => Load(ContentFolder.Root));

    /// <summary>The tables that the game ships with.</summary>
    public static Definitions Shipped => FromContent.Value;

    /// <exception cref="ContentException">A file is missing or malformed, or refers to something that does not exist.</exception>
    public static Definitions Load(string root)
    {
        T Read<T>(string name) => ContentJson.Read<T>(FileOf(name), root);

        // Arguments are evaluated in order, so of several malformed files the first one listed
        // here is reported, and no cross-check runs.
        var definitions = new Definitions(
            Read<SO_Hunter>("hunters"),
            Read<SO_Enemy>("enemies"),
            Read<SO_LevelDesign>("levels"),
            Read<SO_Environment>("environments"),
            Read<SO_CollectableItem>("collectables"),
            Read<SO_InteractableObject>("interactables"),
            Read<SO_Trap>("traps"),
            Read<SO_Projectile>("projectiles"),
            Read<SO_Item>("items"),
            Read<SO_ShopData>("shop"),
            Read<SO_GeneralInfo>("stats"),
            Read<SO_BuffData>("arcana"),
            Read<SO_GraphicSettings>("graphics"));
        // Checked before it is returned, so a caller of Load gets either a set that passed or an
        // exception.
        definitions.CheckReferences();
        return definitions;
    }

    /// <summary>Fails on the first id that a file uses and no table defines.</summary>
    public static void Require<T>(string file, string field, IEnumerable<T> used, IEnumerable<T> defined)
    {
        // Except yields the used ids that are not defined, so the body runs at most once, for the
        // first of them. Used 3, 5, 3 against defined 5 throws for 3; an empty use passes.
        foreach (var id in used.Except(defined)) throw new ContentException($"{file} at {field}: nothing is defined for {id}.");
    }

    /// <summary>
    /// For "items" this gives definitions/items.json. The same text locates the table in Load and
    /// names it in the errors.
    /// </summary>
    private static string FileOf(string table) => $"definitions/{table}.json";

    /// <summary>The monsters that read a definition of a kind of their own.</summary>
    private static readonly (Type Monster, Type Definition)[] OwnDefinitions = [(typeof(Cachoomel), typeof(CachoomelData))];

    private void CheckReferences()
    {
        // These queries are lazy and run again for each Require that takes them, which gives the
        // same ids as long as no check changes a table.
        var items = Items.ItemDatas.Select(item => item.ItemId);
        // None is appended as if defined, so an entry that names no projectile passes.
        var projectiles = Projectiles.ProjectileDatas.Select(projectile => projectile.ProjectileId).Append(ProjectileId.None);
        CheckHunters(items, projectiles);

        var drops = Enemy.EnemyDatas.SelectMany(enemy => enemy.ItemDropData);
        var shooters = Enemy.EnemyDatas.OfType<CachoomelData>();
        var cacti = Traps.TrapDatas.OfType<TrapData_Cactus>();
        var itemTypes = Items.ItemTypeDatas.Select(type => type.ItemType);
        Require(FileOf("enemies"), "itemId", drops.Select(drop => drop.MaterialData.ItemId), items);
        Require(FileOf("enemies"), "projectileId", shooters.Select(enemy => enemy.ProjectileId), projectiles);
        Require(FileOf("traps"), "projectileId", cacti.Select(trap => trap.ProjectileId), projectiles);
        Require(FileOf("items"), "itemType", Items.ItemDatas.Select(item => item.ItemType), itemTypes);
        CheckMonsterKinds();
        CheckBuffs();
        CheckLevels();
    }

    // A monster casts its definition to the kind it needs, so a plain one would fail only once the monster spawned.
    private void CheckMonsterKinds()
    {
        // Subclasses count on both sides: a template of a kind derived from Cachoomel needs
        // CachoomelData or a type derived from it.
        foreach (var enemy in Enemy.EnemyDatas)
            foreach (var (monster, definition) in OwnDefinitions)
                if (enemy.EnemyTemplate.Kind.IsAssignableTo(monster) && !enemy.GetType().IsAssignableTo(definition))
                    throw new ContentException(
                        $"{FileOf("enemies")} at {enemy.EnemyId}.enemyTemplate: a {monster.Name} needs a definition of kind {definition.Name}.");
    }

    // A buff reads its definition, and the values of its level, every time it applies: a definition of another buff or a
    // missing level would fail in the middle of a run. The component X or XBuff takes the definition XData.
    private void CheckBuffs()
    {
        foreach (var buff in Arcana.ArcanaDatas.SelectMany(arcana => arcana.ArcanaBuffDatas))
        {
            var component = buff.BuffBase.Name;
            var name = component.EndsWith("Buff", StringComparison.Ordinal) ? component[..^4] : component;
            // The pairing is by exact class name, so renaming either class alone makes the load
            // fail, and a subclass of the right definition is refused.
            if (buff.GetType().Name != name + "Data")
                throw new ContentException(
                    $"{FileOf("arcana")} at {buff.BuffId}.buffBase: {component} does not take a {buff.GetType().Name}.");

            // Goes on to the next buff, so a check meant for buffs without levels has to stand
            // above this line.
            if (buff is not ILeveled<BuffLevelData> leveled) continue;
            // Levels count from 1 up to and including MaxLevel. Their order in the file does not
            // matter and extra entries pass, but a gap fails: entries for 1 and 3 alone stop at
            // level 2.
            for (var level = 1; level <= BuffBase.MaxLevel; level++)
                if (Array.FindIndex(leveled.Levels, entry => entry.Level == level) < 0)
                    throw new ContentException($"{FileOf("arcana")} at {buff.BuffId}.levels: level {level} is missing.");
        }
    }

    private void CheckHunters(IEnumerable<ItemId> items, IEnumerable<ProjectileId> projectiles)
    {
        var (file, hunters) = (FileOf("hunters"), Hunter.HunterDatas);
        var types = Hunter.HunterTypeDatas.Select(type => type.HunterType);
        // A hunter's main and supporting skills carry separate data, so both are searched; OfType
        // drops the skills of other kinds.
        var drones = hunters
            .SelectMany(hunter => new[] { hunter.HunterSkillAttributes, hunter.HunterSupportSkillAttributes })
            .Select(skill => skill.SkillData)
            .OfType<SO_SkillData_Ivory>();
        Require(file, "hunterFragmentId", hunters.Select(hunter => hunter.HunterFragmentId), items);
        Require(file, "hunterType", hunters.Select(hunter => hunter.HunterType), types);
        Require(file, "bulletId", hunters.Select(hunter => hunter.BulletId), projectiles);
        Require(file, "projectileId", drones.Select(drone => drone.ProjectileId), projectiles);
    }

    private void CheckLevels()
    {
        var (places, tutorialPlaces) = (Environment.EnvironmentDatas, Environment.EnvironmentTutorialDatas);
        Require(FileOf("levels"), "environmentId",
            LevelDesign.LevelData.Select(level => level.EnvironmentId), places.Select(place => place.EnvironmentId));
        Require(FileOf("levels"), "environmentTutorialId",
            LevelDesign.LevelTutorialData.Select(level => level.EnvironmentTutorialId),
            tutorialPlaces.Select(place => place.EnvironmentTutorialId));

        // None counts as defined here, so a placement without an enemy passes.
        var enemies = Enemy.EnemyDatas.Select(enemy => enemy.EnemyId).Append(EnemyId.None);
        // Goes through the layouts of all places, including those that no level uses, and names
        // the layout's own file in the error.
        foreach (var layout in places.Select(place => place.Layout).Concat(tutorialPlaces.Select(place => place.Layout)))
            Require(layout.File, "enemy", layout.Read().AllPlacements.Select(placement => placement.Enemy), enemies);
    }
}
