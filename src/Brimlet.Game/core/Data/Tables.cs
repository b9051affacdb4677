namespace Brimlet.Game.Core;

/// <summary>Keyed access to tables and rows. Definitions cannot be changed, so they are shared, not copied.</summary>
public static class Tables
{
    /// <summary>The first entry with a key. A miss is logged if there is a line for it.</summary>
    public static T? Lookup<T, TKey>(this IEnumerable<T> entries, TKey key, Func<T, TKey> keyOf, string? missing = null)
        where T : class
    {
        var found = entries.FirstOrDefault(entry => EqualityComparer<TKey>.Default.Equals(keyOf(entry), key));
        if (found is null && missing is not null) Log.Error(missing);
        return found;
    }

    /// <summary>Replaces the first row with the same key, or appends the row.</summary>
    public static void Upsert<T, TKey>(this List<T> rows, T row, Func<T, TKey> keyOf)
    {
        var index = rows.FindIndex(held => EqualityComparer<TKey>.Default.Equals(keyOf(held), keyOf(row)));
        if (index < 0) rows.Add(row);
        else rows[index] = row;
    }
}

/// <summary>The table of monsters.</summary>
public sealed record SO_Enemy(EnemyData[] EnemyDatas)
{
    public EnemyData? GetEnemyData(EnemyId id) => EnemyDatas.Lookup(id, entry => entry.EnemyId, "Enemy data not found!");
}

/// <summary>The table of environments, for runs and for tutorials.</summary>
public sealed record SO_Environment(EnvironmentData[] EnvironmentDatas, EnvironmentTutorialData[] EnvironmentTutorialDatas)
{
    public EnvironmentData? GetEnvironmentData(EnvironmentId id) =>
        EnvironmentDatas.Lookup(id, entry => entry.EnvironmentId, "Environment data not found!");

    public string GetEnvironmentName(EnvironmentId id) => GetEnvironmentData(id)?.EnvironmentName ?? "";

    public EnvironmentTutorialData? GetEnvironmentTutorialData(EnvironmentTutorialId id) =>
        EnvironmentTutorialDatas.Lookup(id, entry => entry.EnvironmentTutorialId, "Environment tutorial data not found!");
}

/// <summary>The table of pick-ups.</summary>
public sealed record SO_CollectableItem(SO_CollectableData[] CollectableDatas)
{
    public SO_CollectableData? GetCollectableData(CollectableId id) =>
        CollectableDatas.Lookup(id, entry => entry.CollectableId, "Collectable item data not found!");
}

/// <summary>The table of interactive objects.</summary>
public sealed record SO_InteractableObject(InteractableData[] InteractableDatas)
{
    public InteractableData? GetInteractableData(InteractableId id) =>
        InteractableDatas.Lookup(id, entry => entry.InteractableId, "Interactable data not found!");
}

/// <summary>The table of traps.</summary>
public sealed record SO_Trap(TrapData[] TrapDatas)
{
    public TrapData? GetTrapData(TrapId id) => TrapDatas.Lookup(id, entry => entry.TrapId, "Trap data not found!");
}

/// <summary>The table of projectiles.</summary>
public sealed record SO_Projectile(SO_ProjectileData[] ProjectileDatas)
{
    public SO_ProjectileData? GetProjectileData(ProjectileId id) =>
        ProjectileDatas.Lookup(id, entry => entry.ProjectileId, "Projectile data not found!");

    public Template<ProjectileBase>? GetProjectileBase(ProjectileId id) => GetProjectileData(id)?.ProjectileTemplate;
}

/// <summary>The table of arcana with their buffs.</summary>
public sealed record SO_BuffData(ArcanaData[] ArcanaDatas)
{
    public ArcanaData? GetArcanaData(ArcanaId id) => ArcanaDatas.Lookup(id, entry => entry.ArcanaId);

    public string? GetArcanaName(ArcanaId id) => GetArcanaData(id)?.ArcanaName;

    public List<ArcanaBuffData> GetAwakeningData(ArcanaId id) =>
        [.. GetArcanaData(id)?.ArcanaBuffDatas.Where(buff => buff.BuffType == BuffCardType.Awakening) ?? []];
}

/// <summary>The table that explains the stats.</summary>
public sealed record SO_GeneralInfo(GeneralData[] GeneralData)
{
    public GeneralData? GetGeneralData(DataType stat) => GeneralData.Lookup(stat, entry => entry.DataType);
}

/// <summary>The explanation of one stat.</summary>
public sealed record GeneralData(DataType DataType, string DataName, string Description, Sprite Sprite);

/// <summary>The render scale of each graphics level, and the target of each frame-rate level.</summary>
public sealed record SO_GraphicSettings(float[] RenderScale, int[] FpsScale)
{
    public float GetGraphicSetting(int level) => RenderScale[level];

    public int GetFpsSetting(int level) => FpsScale[level];
}
