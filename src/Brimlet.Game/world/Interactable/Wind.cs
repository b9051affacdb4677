namespace Brimlet.Game.World;

/// <summary>The lane in front of a running fan, which pushes the hunter and the monsters within it.</summary>
public sealed class Wind : WorldObject
{
    public const float Length = 7;
    public const float Width = 2.6f;

    private Vector3 _windDirection;
    private Pulse _gusts = new(0.12f);
    private int _gustCount;

    public void InitializeDirection(float fanSpeed, Transform fan)
    {
        var downwind = MathFormula.CalculateNormalizedDirectionWithoutY(fan.Position, Transform.Position);
        _windDirection = downwind * fanSpeed * Time.Step;
    }

    protected override void Assemble()
    {
        Object.Add(BoxCollider.Standing(Width, 2, Length, isTrigger: true));
        // Drawn where it starts to push the hunter, whose box reaches half its width ahead of its feet.
        Object.AddArea("effects/lane", new Vector2(Width, Length) + new Vector2(HunterBase.Width), 0.96f, Color.White.Faded(0.55f));
    }

    protected override void OnTriggerBegin(Collider other) => Push(other, _windDirection);

    // Contacts also end when the wind is switched off, so each push is taken back exactly once.
    protected override void OnTriggerEnd(Collider other) => Push(other, -_windDirection);

    protected override void OnFrame()
    {
        if (!_gusts.IsDue()) return;

        // Steps of the golden ratio spread the gusts evenly over the lane.
        var side = (++_gustCount * 0.618f % 1 - 0.5f) * Width * 0.8f;
        var start = new Vector3(side, 0.8f, -Length / 2);
        Effects.Send(Effects.Gust, Transform.ToWorld(start), Transform.ToWorld(start with { Z = Length / 2 }), 0.8f);
    }

    private void Push(Collider other, Vector3 force)
    {
        if (other.Object.Tag == Tags.Hunter) Run.CharacterList.GetValueOrDefault(other.Object.Id)?.SetExternalForce(force);
        else if (other.Object.Tag == Tags.Enemy) Run.EnemyList.GetValueOrDefault(other.Object.Id)?.SetExternalForce(force);
    }
}
