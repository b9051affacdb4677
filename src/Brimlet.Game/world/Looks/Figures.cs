namespace Brimlet.Game.World;

/// <summary>Sets pictures into the world.</summary>
public static class Figures
{
    /// <summary>Shadows lie over the marks on the ground.</summary>
    public const float ShadowBias = 2;

    /// <summary>How far out "effects/zone" draws its ring, as a share of the way from its centre to its side.</summary>
    public const float ZoneRingShare = 0.94f;

    public static Figure AddFigure(
        this SceneObject owner, Sprite sprite, float shadow = 0, float height = 0, Stance stance = Stance.Upright)
    {
        if (shadow > 0) owner.AddDecal("effects/shadow", new Vector2(shadow, shadow * 0.7f), Color.White, ShadowBias);
        return owner.AddChild(sprite.Name, new Vector3(0, height, 0)).Add(new Figure(sprite, stance));
    }

    /// <summary>
    /// Lays the picture of an area on the ground so that its edge, drawn a share of the way out from the picture's centre
    /// to its side, falls on the area's edge.
    /// </summary>
    public static Figure AddArea(this SceneObject owner, string sprite, Vector2 area, float edgeShare, Color tint) =>
        owner.AddDecal(sprite, area / edgeShare, tint);

    /// <summary>Lays a picture that is one unit square on the ground, at a size.</summary>
    public static Figure AddDecal(this SceneObject owner, string sprite, Vector2 size, Color tint, float bias = 1)
    {
        var decal = owner.AddChild(sprite).Add(new Figure(Sprite.Named(sprite), Stance.Ground) { Tint = tint, DepthBias = bias });
        decal.Transform.LocalScale = new Vector3(size.X, 1, size.Y);
        return decal;
    }
}
