namespace Brimlet.Game.Core;

/// <summary>The pieces of music.</summary>
public enum BgmAudioType
{
    None = -1,
    Splash,
    Menu_Intro,
    Menu_Loop,
    Gameplay,
    Gameplay_Boss_Intro,
    Gameplay_Boss_Loop,
    Gameplay_Tutorial,
}

/// <summary>The sounds of the screens.</summary>
public enum UIAudioType
{
    None = -1,
    Countdown,
    Game_Start,
    Achievement_Collected,
    Button_Click_Negative,
    Button_Click_Positive,
    Item_Sell_Or_Convert,
    Mission_Collected,
    Mission_Gift_Collected,
    Shop_Item_Purchase,
    Hunter_Level_Up,
    Hunter_Rank_Up,
    Hunter_Skill_level_Up,
    Player_Level_Up,
}

/// <summary>The sounds of interactive objects.</summary>
public enum InteractableAudioType
{
    None = -1,
    Cannon_Barrel_Launch,
    Shiny_Spot,
    Treasure_Chest,
    Turbine_On,
}

/// <summary>The sounds of the hunter and its skills.</summary>
public enum CharacterAudioType
{
    None = -1,
    Coin_Collect,
    Drumstick_Collect,
    Skill_Stone_Collect,
    Water_Bottle_Collect,
    Collect_Water,
    Death,
    Fell_Hole,
    Hurt,
    Interacting,
    Pour_Water,
    Respawn,
    Restore_Hp_Base,
    Ivory_Drone_Bullet_Hit = 30,
    Bubbly_Bubble_Burst = 50,
    Bubbly_Bubble_Respawn,
    Remedy_Recovery_Trigger = 70,
}

/// <summary>The sounds of monsters.</summary>
public enum EnemyAudioType
{
    None = -1,
    Loot_Lizz_Alerted,
    Loot_Lizz_Collected,
}

/// <summary>The sounds of traps.</summary>
public enum TrapAudioType
{
    None = -1,
}
