namespace Brimlet.Game.World;

/// <summary>One shooter's projectiles: made on demand, and used again once they have ended.</summary>
public sealed class ProjectilePool
{
    private readonly Queue<ProjectileBase> _idle = new();
    private readonly Template<ProjectileBase> _template;
    private readonly SceneObject _owner;
    private readonly SceneObject? _parent;
    private readonly Action<IDamage> _onHit;
    private readonly Action<ProjectileBase> _onEnd;

    /// <param name="parent">What the projectiles are made under, so that they go where it goes; none for the root.</param>
    public ProjectilePool(Template<ProjectileBase> template, SceneObject owner, Action<IDamage> onHit, SceneObject? parent = null) =>
        (_template, _owner, _onHit, _onEnd, _parent) = (template, owner, onHit, Return, parent);

    /// <summary>The pool for a kind of projectile, if that kind is defined.</summary>
    public static ProjectilePool? For(ProjectileId id, SceneObject owner, Action<IDamage> onHit, SceneObject? parent = null) =>
        GameManager.Instance.ProjectileDatas.GetProjectileBase(id) is { } template
            ? new ProjectilePool(template, owner, onHit, parent)
            : null;

    public void Fire(Vector3 start, Vector3 direction, float travelTime, float distance, float size = 1)
    {
        var projectile = _idle.TryDequeue(out var idle) ? idle : _template.Spawn(_parent is null ? start : default, _parent);
        projectile.SetSize(size);
        projectile.InitializeProjectile(_owner, start, direction, travelTime, distance, _onHit, _onEnd);
    }

    /// <summary>Destroys the idle projectiles of a shooter that has gone.</summary>
    public void Drain()
    {
        while (_idle.TryDequeue(out var idle)) idle.Object.Destroy();
    }

    private void Return(ProjectileBase projectile)
    {
        projectile.Object.Active = false;
        _idle.Enqueue(projectile);
        if (!_owner.IsActiveInScene) Drain();
    }
}
