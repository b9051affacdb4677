namespace Brimlet.Game.Core;

/// <summary>The numbers of the scenes.</summary>
public static class SceneConstants
{
    public const int SplashScene = 0;
    public const int MenuScene = 1;
    public const int GameScene = 2;
    public const int TutorialScene = 3;
}

/// <summary>The parameters and states that code and clips agree on.</summary>
public static class AnimationConstants
{
    public const string MoveBool = "Move";
    public const string Damage = "Damage";
    public const string Dead = "Die";
    public const string Loop1 = "Loop_1";
    public const string Action1 = "Action_1";
    public const string ChargeAttack = "ChargeAttack";
    public const string Attack = "Attack";
    public const string Charge = "Charge";
    public const string Perfect = "Rainbow";
    public const string On = "On";
    public const string Interact = "Interact";
    public const string Idle = "ANIM_Idle";
}

/// <summary>How contacts tell objects apart, and the keys of the record of found objects.</summary>
public static class Tags
{
    public const string Hunter = "Hunter";
    public const string Enemy = "Enemy";
    public const string Water = "Water";
    public const string Interactable = "Interactable";
    public const string Collectable = "Collectable";
    public const string Projectile = "Projectile";
    public const string Trap = "Trap";
    public const string Deadzone = "Deadzone";
}
