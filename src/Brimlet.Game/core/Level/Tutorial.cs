namespace Brimlet.Game.Core;

/// <summary>The steps that a new player is led through, in order.</summary>
public enum Tutorial
{
    None = -1,
    Movement,
    Water,
    Monster,
    Object,
    Unlock_Hunter,
}

/// <summary>The home screen's kinds of level.</summary>
public enum MissionCategory
{
    None = -1,
    Tutorial,
    Main_Story,
}
