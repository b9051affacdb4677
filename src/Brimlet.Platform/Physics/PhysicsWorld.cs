namespace Brimlet.Platform.Physics;

/// <summary>Moves the bodies and finds their contacts, once a step.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>A long move is taken in strides this short, so that nothing solid is jumped over.</summary>
    private const float Stride = 0.2f;

    /// <summary>Solids nearer than this count as touching, so a body resting against one keeps its contact.</summary>
    private const float Skin = 0.03f;

    private const int Relaxations = 4;

    private readonly ColliderGrid _still = new();
    private readonly ColliderGrid _moving = new();
    private readonly Contacts _contacts = new();
    private readonly List<Collider> _near = [];
    private int _lastId;

    public List<Body> Bodies { get; } = [];

    public void NoteMovement() => _moving.IsStale = true;

    public void NoteLayerChange(Collider collider) => GridOf(collider).IsStale = true;

    public void Enlist(Collider collider, bool listed)
    {
        if (collider.IsListed == listed) return;
        var grid = GridOf(collider);
        (collider.IsListed, collider.LastSearch, grid.IsStale) = (listed, 0, true);
        if (listed)
        {
            collider.Id = ++_lastId;
            grid.Colliders.Add(collider);
        }
        else
        {
            grid.Colliders.Remove(collider);
            _contacts.EndAllOf(collider);
        }
    }

    /// <summary>The colliders whose bounds reach into a box. The list is valid until the next search.</summary>
    public List<Collider> Near(Vector3 center, Vector3 reach, LayerMask layers)
    {
        _near.Clear();
        _moving.Find(center, reach, layers, _near);
        _still.Find(center, reach, layers, _near);
        return _near;
    }

    public void Step()
    {
        foreach (var body in Bodies)
        {
            var move = body.TakeMove();
            if (!body.IsKinematic && ColliderOf(body) is { IsTrigger: false, IsListed: true } solid)
                move = Slide(solid, move);
            if (move != Vector3.Zero) body.Transform.Position += move;
        }

        _moving.IsStale = true;
        _moving.Refresh();
        foreach (var collider in _moving.Colliders) FindContacts(collider);
        _contacts.Report();
    }

    private ColliderGrid GridOf(Collider collider) => collider.Body is null ? _still : _moving;

    /// <summary>What <see cref="SceneObject.Get{T}"/> finds, without a generic lookup for every body in every step.</summary>
    private static Collider? ColliderOf(Body body)
    {
        var components = body.Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider collider && collider.IsAlive) return collider;
        return null;
    }

    /// <summary>How much of a move a solid collider can make, gliding along whatever is in its way.</summary>
    private Vector3 Slide(Collider solid, Vector3 move)
    {
        solid.Remeasure();
        var length = move.Length();
        var near = Near(solid.Shape.Center, solid.Reach + new Vector3(length + Stride), LayerMask.All);
        var kept = 0;
        for (var i = 0; i < near.Count; i++)
            if (near[i] != solid && !near[i].IsTrigger && near[i].Blocks.Contains(solid.Object.Layer)) near[kept++] = near[i];
        near.RemoveRange(kept, near.Count - kept);
        var made = Vector3.Zero;

        // Other walkers give way too, so each takes half the overlap, and obstacles then have the last word.
        foreach (var other in near)
            if (other.Body is { IsKinematic: false }) made += WayOut(solid.Shape.Moved(move), other) / 2;
        (move, made) = (move + (made.Length() > Stride ? Vector3.Normalize(made) * Stride : made), Vector3.Zero);

        var strides = 1 + (int)(move.Length() / Stride);
        for (var stride = 0; stride < strides; stride++)
        {
            made += move / strides;
            for (var pass = 0; pass < Relaxations; pass++)
            {
                var before = made;
                foreach (var other in near)
                    if (other.Body is not { IsKinematic: false }) made += WayOut(solid.Shape.Moved(made), other);
                if (made == before) break;
            }
        }

        return made;
    }

    private static Vector3 WayOut(in Shape shape, Collider other) =>
        shape.GapTo(other.Shape, out var normal) is < 0 and var gap ? Shape.Flat(normal) * -gap : Vector3.Zero;

    private void FindContacts(Collider mover)
    {
        if (!mover.IsActive) return;
        foreach (var other in Near(mover.Shape.Center, mover.Reach + new Vector3(Skin), LayerMask.All))
        {
            var seenFromOtherSide = other.Body is not null && other.Id <= mover.Id;
            if (seenFromOtherSide || other.Body == mover.Body || (mover.IsTrigger && other.IsTrigger)) continue;
            if (mover.Shape.GapTo(other.Shape, out var normal) < (mover.IsTrigger || other.IsTrigger ? 0 : Skin))
                _contacts.Touch(mover, other, other.Shape.Nearest(mover.Shape.Center) + normal * other.Shape.Radius);
        }
    }
}
