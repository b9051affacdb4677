namespace Brimlet.Game.World;

/// <summary>The kinds of interactive object.</summary>
public enum InteractableId
{
    None = -1,
    Water_Tank,
    Well,
    Big_Fan,
    Ice_Floor,
    Shelter,
    Booster_Barrel = 6,
    Tornado,
    Rotating_Stick,
}

/// <summary>The definition of a kind of interactive object.</summary>
[HasKinds]
public record InteractableData
{
    public required InteractableId InteractableId { get; init; }
    public required string InteractableName { get; init; }
    public required string InteractableDescription { get; init; }
    public required Sprite Sprite { get; init; }
    public float Cooldown { get; init; }

    /// <summary>The seconds that one unit of progress takes at mechanic 0.</summary>
    public float InteractTime { get; init; } = 1;
}

/// <summary>The strength of a fan's wind.</summary>
public sealed record InteractableData_BigFan : InteractableData
{
    /// <summary>Written in tenths of a unit a second.</summary>
    public float FanSpeed { get => field * 0.1f; init; } = 5;
}

/// <summary>How far a barrel shoots, and how it turns.</summary>
/// <param name="RotateSpeed">The seconds of one turn.</param>
public sealed record InteractableData_BoosterBarrel(float BoosterBarrelDistance = 10, float RotateSpeed = 0) : InteractableData;

/// <summary>How much ice slows. The Desert has none.</summary>
public sealed record InteractableData_IceFloor(float SpeedReduce = 0.1f) : InteractableData;

/// <summary>How a stick turns, and how far it bats the hunter.</summary>
/// <param name="RotationSpeed">The seconds of one turn.</param>
public sealed record InteractableData_RotatingStick(float RotationSpeed = 0, float HitForce = 0) : InteractableData;

/// <summary>How much of the hunter must be inside a shelter to be hidden.</summary>
public sealed record InteractableData_Shelter(float ShelterEnterPercentage = 25) : InteractableData;

/// <summary>A tornado's pull, in units a second.</summary>
public sealed record InteractableData_Tornado(float TornadoSpeed = 5) : InteractableData;

/// <summary>The water that the tank loses in a second.</summary>
public sealed record InteractableData_WaterTank(float WaterLeakingSpeed = 0.5f) : InteractableData;
