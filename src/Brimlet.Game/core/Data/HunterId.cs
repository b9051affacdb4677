namespace Brimlet.Game.Core;

/// <summary>The hunters; each shares its number with its fragment item.</summary>
public enum HunterId
{
    None = -1,
    Ivory = 80,
    Bubbly,
    Remedy,
}

/// <summary>The ranks, from the lowest up.</summary>
public enum HunterRank
{
    None = -1,
    Amateur,
    Veteran,
    Elite,
    Master,
    Legendary,
}

/// <summary>What a hunter is good at; <c>All</c> is only a filter.</summary>
public enum HunterType
{
    None = -1,
    Power,
    Guard,
    Life,
    All,
}

/// <summary>The passive skills.</summary>
public enum SkillType
{
    None = -1,
    Drone,
    HP_Recover,
    Bubble,
}

/// <summary>The stats that the hunter screens show.</summary>
public enum DataType
{
    None = -1,
    Health,
    Capacity,
    Armor,
    Resistance,
    Speed,
    Stamina,
    Mechanic,
}
