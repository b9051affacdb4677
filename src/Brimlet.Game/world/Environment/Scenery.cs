/*
 * Fills a scene with a level's surroundings in one call to Build. Rocks and walls come first and
 * are the only things that get colliders; the scattered marks, tufts, landmarks and mesas are mere
 * figures. Every figure goes through Place, which picks a sprite and mirrors it at random. One
 * seeded generator is handed through all of this, so the order of the draws is part of the result:
 * another rock in the layout changes the look of what is placed after it.
 */
namespace Brimlet.Game.World;

/// <summary>Dresses a layout: its rocks, the wall of rocks around it, marks in the sand, and the desert beyond.</summary>
public static class Scenery
{
    private const float WallThickness = 4;
    private const float WallRockSpacing = 1.7f;
    private const float VergeWidth = 0.25f;

    /// <summary>How far beyond the wall the camera can see.</summary>
    private static readonly Vector2 Outskirts = new(12, 20);

    private static readonly string[] Rocks = ["scenery/rock-1", "scenery/rock-2", "scenery/rock-3"];
    private static readonly string[] Tufts = ["scenery/tuft-1", "scenery/tuft-2"];
    private static readonly string[] Mesas = ["scenery/mesa-1", "scenery/mesa-2"];
    private static readonly Vector2[] MesaSpots = [new(-20, 120), new(17, 150), new(38, 130), new(-44, 160)];

    private static readonly string[] Marks =
    [
        "ground/ripple-1", "ground/ripple-2", "ground/ripple-3", "ground/pebbles",
        "ground/patch-dark", "ground/patch-light", "ground/cracks",
    ];

    private static readonly string[] Landmarks =
        ["scenery/palm", "scenery/dry-bush", "scenery/bones", "scenery/boulder", "scenery/flower"];

    public static void Build(SceneObject root, LevelLayout layout)
    {
        // A fixed seed: a level looks the same every time.
        var random = new Random(7);
        var half = layout.Size / 2;
        // The 0.9 leaves out the rock's radius, which AddRock has already put into the scale of
        // the object that the colliders hang under.
        foreach (var rock in layout.Rocks) AddObstacle(AddRock(root, rock.At, rock.Radius, random), 0.9f);
        AddWalls(root, half, random);

        Scatter(half + Outskirts, 4.5f, random, at => Place(root, Marks, at, random, Stance.Ground));
        Scatter(half + Outskirts, 5.5f, random, at => Place(root, Tufts, at, random));
        // The same condition keeps landmarks out of the level itself, leaving only the strips
        // beyond its sides and its far end.
        Scatter(half + Outskirts, 5, random, at =>
        {
            // Nothing tall stands just before the near wall, where it would hide the level.
            if (MathF.Abs(at.X) > half.X + 3 || at.Y > half.Y + 3) Place(root, Landmarks, at, random, shadow: 1.6f);
        });
        foreach (var at in MesaSpots) Place(root, Mesas, at, random).Transform.LocalScale *= 3;
    }

    /// <summary>Makes an object something that nobody walks through and that paths lead around.</summary>
    public static void AddObstacle(SceneObject owner, float radius) =>
        AddObstacle(owner, new SphereCollider(radius), new SphereCollider(radius + VergeWidth) { IsTrigger = true });

    /// <summary>
    /// An object has one layer, so each collider gets a child of its own. The pathfinding grid is
    /// given both layers, which keeps paths a verge's width away from the solid part.
    /// </summary>
    private static void AddObstacle(SceneObject owner, Collider solid, Collider verge)
    {
        owner.AddChild("Solid").Add(solid).Object.Layer = Layers.Obstacle;
        owner.AddChild("Verge").Add(verge).Object.Layer = Layers.Verge;
    }

    private static void AddWalls(SceneObject root, Vector2 half, Random random)
    {
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Abs keeps the sizes below positive for the two negative sides.
            var along = Vector2.Abs(new Vector2(side.Y, side.X));
            // With a half of (10, 15), the right wall measures 4 by 38 and is centred on x = 12,
            // so its inner face lies at x = 10. The extra length at both ends closes the corners.
            var size = along * 2 * (half + new Vector2(WallThickness)) + Vector2.Abs(side) * WallThickness;
            AddObstacle(
                root.AddChild("Wall", (side * (half + new Vector2(WallThickness / 2))).OnGround()),
                BoxCollider.Standing(size.X, 3, size.Y),
                BoxCollider.Standing(size.X + 2 * VergeWidth, 3, size.Y + 2 * VergeWidth, isTrigger: true));

            var reach = Vector2.Dot(along, half) + 1;
            for (var offset = -reach; offset <= reach; offset += WallRockSpacing)
            {
                // These rocks are only for show, as the box behind them does the blocking. They
                // stand 1 to 1.4 beyond the edge, so that the row looks uneven.
                var at = side * (half + new Vector2(1 + random.NextSingle() * 0.4f)) + along * offset;
                AddRock(root, at, 1.05f + random.NextSingle() * 0.3f, random);
            }
        }
    }

    private static SceneObject AddRock(SceneObject root, Vector2 at, float radius, Random random)
    {
        var rock = Place(root, Rocks, at, random, shadow: 2.3f);
        // Multiplied, not assigned, because the x scale may be -1 from the mirroring.
        rock.Transform.LocalScale *= radius;
        return rock;
    }

    private static SceneObject Place(
        SceneObject root, string[] sprites, Vector2 at, Random random, Stance stance = Stance.Upright, float shadow = 0)
    {
        var thing = root.AddChild("Scenery", at.OnGround());
        thing.AddFigure(Sprite.Named(sprites[random.Next(sprites.Length)]), shadow, stance: stance);
        thing.Transform.LocalScale = new Vector3(random.Next(2) * 2 - 1, 1, 1);
        return thing;
    }

    /// <summary>Picks one point in each cell of a grid, so that things look strewn and yet never clump.</summary>
    private static void Scatter(Vector2 half, float cell, Random random, Action<Vector2> place)
    {
        // A point uses only the first 0.8 of its cell, so with cells of 4.5 neighbours in a row
        // are at least 0.9 apart. The last cell may reach past the half.
        for (var x = -half.X; x < half.X; x += cell)
            for (var y = -half.Y; y < half.Y; y += cell)
                place(new Vector2(x, y) + new Vector2(random.NextSingle(), random.NextSingle()) * cell * 0.8f);
    }
}
