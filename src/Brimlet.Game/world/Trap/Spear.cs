namespace Brimlet.Game.World;

/// <summary>The seconds that the spears take to rise and to sink.</summary>
public sealed record TrapData_Spear(float AscendTime, float DescendTime) : TrapData;

/// <summary>Spears that rise out of a plate and sink back in turn.</summary>
public sealed class Spear() : TrapBase(TrapId.Spear)
{
    private const float LoweredHeight = -2;

    private Figure _spears = null!;
    private Figure _plate = null!;

    public bool IsRaised { get; private set; }

    protected override void Assemble()
    {
        Object.Tag = Tags.Trap;
        Object.Add(new Body { IsKinematic = true });
        Object.Add(BoxCollider.Standing(1.3f, 1.2f, 1.3f, isTrigger: true));
        _plate = Object.AddDecal("traps/spear-plate", new Vector2(0.9f), Color.White);
        _spears = AddFigure("traps/spear");
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        Transform.Teleport(Transform.Position with { Y = LoweredHeight });
    }

    protected override void OnFrame()
    {
        if (TrapData is TrapData_Spear data && (Cooldown -= Time.Delta) <= 0)
        {
            (Cooldown, IsRaised) = (data.Cooldown, !IsRaised);
            Transform.TweenHeight(IsRaised ? 0 : LoweredHeight, IsRaised ? data.AscendTime : data.DescendTime);
            if (IsRaised) Effects.Sound("spear_rise", Transform.Position);
        }

        ShowHeight();
    }

    // The pictures stay on the ground, and the spears show as much as has come above it.
    private void ShowHeight()
    {
        var height = Transform.Position.Y;
        _plate.Transform.LocalPosition = _spears.Transform.LocalPosition = -Vector3.UnitY * height;
        _spears.Puppet.Scale = new Vector2(1, MathF.Max(0, 1 - height / LoweredHeight));
        _spears.Puppet.Alpha = _spears.Puppet.Scale.Y > 0.05f ? 1 : 0;
    }
}
