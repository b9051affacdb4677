namespace Brimlet.Game.World;

/// <summary>What the hunter is doing.</summary>
public enum HunterState
{
    None = -1,
    Idle,
    Move,
    OnHit,
    Dead,
}

/// <summary>What changed the water that the hunter carries.</summary>
public enum WaterSource
{
    None = -1,
    Well,
    Water_Bottle,
    Water_Tank,
    Cachoomel_Attack,
}

/// <summary>Which way someone faces.</summary>
public enum Direction
{
    None = -1,
    Up,
    Right,
    Down,
    Left,
}
