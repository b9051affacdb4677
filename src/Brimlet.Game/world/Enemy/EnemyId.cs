namespace Brimlet.Game.World;

/// <summary>The kinds of monster.</summary>
public enum EnemyId
{
    None = -1,
    Gloop,
    Wolf,
    LootLizz,
    Cachoomel,
    SawTooth,
    Gloop_Tutorial = 100,
}

/// <summary>What a monster is doing.</summary>
public enum EnemyState
{
    None = -1,
    Idle,
    Wandering,
    Chasing,
    Attack,
    Lost,
    Dead,
    Dash,
}

/// <summary>The monsters' skills.</summary>
public enum EnemySkillId
{
    None = -1,
    Dash,
}

/// <summary>How rare a monster is.</summary>
public enum Rarirty
{
    None = -1,
    Common,
    Rare,
    Boss,
}

/// <summary>How a monster roams.</summary>
public enum WanderingType
{
    None = -1,
    WayPoints,
    WithinRange,
}
