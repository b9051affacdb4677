namespace Brimlet.Platform.Physics;

/// <summary>Makes an object one that moves. Its moves are carried out, all together, in the next physics step.</summary>
public sealed class Body : Component
{
    private Vector3? _goal;
    private Vector3 _push;

    /// <summary>Whether it goes exactly where it is told; any other body slides along what is solid.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Position => Transform.Position;

    /// <summary>Adds to the next step's move.</summary>
    public void MoveBy(Vector3 offset) => _push += offset;

    /// <summary>
    /// Heads for a point in the next step, in place of any earlier such goal, and besides what <see cref="MoveBy"/> adds.
    /// </summary>
    public void MoveTo(Vector3 position) => _goal = position;

    /// <summary>Puts the body somewhere at once, through anything that lies between.</summary>
    public void Teleport(Vector3 position)
    {
        TakeMove();
        Transform.Teleport(position);
        Engine.Current.Physics.NoteMovement();
    }

    public Tween TweenPosition(Vector3 end, float seconds) =>
        Tween.To(this, static body => body.Position, static (body, position) => body.MoveTo(position), end, seconds, "position");

    internal Vector3 TakeMove()
    {
        var move = _push + (_goal - Position ?? Vector3.Zero);
        (_goal, _push) = (null, Vector3.Zero);
        return move;
    }

    protected internal override void OnActivate()
    {
        Transform.Interpolate();
        Engine.Current.Physics.Bodies.Add(this);
    }

    protected internal override void OnDeactivate() => Engine.Current.Physics.Bodies.Remove(this);
}
