namespace Brimlet.Game.World;

/// <summary>A padded beam that sweeps round a post and bats the hunter away.</summary>
public sealed class RotatingStick() : InteractableBase(InteractableId.Rotating_Stick)
{
    public const float Length = 6;

    private const float PushTime = 0.2f;

    private InteractableData_RotatingStick? Data => InteractableData as InteractableData_RotatingStick;

    public override void OnHunterInteractingObject(HunterBase hunter) { }

    public void OnHit(Vector3 contactPoint, Body body, IStopMovement victim)
    {
        victim.DisableControl(true);
        // Struck higher up than the ground that it stands on, the body is pushed by the level share of the slant alone.
        var away = MathFormula.CalculateNormalizedDirectionWithoutY(contactPoint, body.Position);
        Tween.StopAll(body);
        body.TweenPosition(body.Position + away * (Data?.HitForce ?? 0), PushTime).OnComplete(() => victim.DisableControl(false));
        Effects.Burst(Effects.Star, contactPoint, 3);
        Effects.Sound("stick_hit", contactPoint);
    }

    protected override void Assemble()
    {
        Object.Tag = Tags.Interactable;
        Object.Add(new Body { IsKinematic = true });
        Object.Add(BoxCollider.Standing(Length, 1.2f, 0.45f)).Blocks = Layers.AnyHunter;
        Object.AddDecal("effects/shadow", new Vector2(Length + 0.4f, 0.7f), Color.White, Figures.ShadowBias);
        AddFigure("objects/stick-post").DepthBias = -0.1f;
        AddFigure("objects/stick", height: 1.2f, stance: Stance.Level);
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        if (Data is { RotationSpeed: > 0 }) Transform.Spin(Data.RotationSpeed);
    }
}
