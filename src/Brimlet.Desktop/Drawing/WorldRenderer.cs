/*
 * Draws a view in layers: the ground as a clear colour, the sky above the horizon, then the
 * figures in list order. At scale 1 without blur they go straight to the surface; otherwise they
 * go to _scaled, which is stretched over the surface with a blurred copy faded in. Prepare asks
 * for pictures at the same sizes that Draw later looks up, and Draw leaves out those not found.
 */
namespace Brimlet.Desktop.Drawing;

/// <summary>Draws the sky, the ground and the figures, through a texture only when they are scaled or blurred.</summary>
internal sealed class WorldRenderer(Batch batch, SpriteCache sprites) : IDisposable
{
    /// <summary>How far down a sky's picture its horizon lies.</summary>
    private const float SkyHorizon = 0.62f;

    private const float BlurredHeight = 240;

    private readonly Offscreen _scaled = new();
    private readonly Offscreen _blurred = new();
    private readonly Offscreen _spare = new();
    private readonly Effect _flash = Effect.Flash();
    private readonly Effect _smear = Effect.Smear();

    /// <summary>Readies the shaders before the world is first drawn.</summary>
    public void LoadEffects()
    {
        _flash.Load();
        _smear.Load();
    }

    /// <summary>Asks for every picture that the frame needs.</summary>
    public void Prepare(in WorldView view, List<WorldSprite> world, Surface surface)
    {
        SkyPicture(view, surface);
        foreach (var sprite in world) PictureOf(sprite, view, surface);
    }

    public void Draw(in WorldView view, List<WorldSprite> world, Surface surface)
    {
        var isDirect = view.RenderScale == 1 && view.Blur <= 0;
        batch.Target(isDirect ? surface : _scaled.Sized(surface.Size * view.RenderScale));
        batch.Clear(view.Ground);
        // Takes the final surface, not the scaled one, because the picture sizes are multiplied by
        // RenderScale themselves.
        DrawSky(view, surface);
        DrawFigures(view, world, surface);
        if (isDirect) return;

        // The blurred picture is too coarse to pass for a sharp one, so a slight blur fades it in instead.
        var blurOpacity = Math.Clamp(view.Blur * 4, 0, 1);
        if (blurOpacity > 0) Blur(view.Blur);
        batch.Target(surface);
        batch.Clear(Color.Black);
        // A blur of 0.1 lays the blurred picture at 0.4 over this one; from 0.25 up it would hide
        // this one, which is skipped.
        if (blurOpacity < 1) batch.Cover(_scaled.Texture);
        if (blurOpacity > 0) batch.Cover(_blurred.Texture, blurOpacity);
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_scaled, _blurred, _spare, _flash, _smear]) owned.Dispose();
    }

    private Picture? SkyPicture(in WorldView view, Surface surface) => view.Sky is { } sky && view.Horizon < Screen.Height / 2
        ? sprites.Find(sky, surface.Width * view.RenderScale / sky.ViewBox.Size.X)
        : null;

    private Picture? PictureOf(in WorldSprite sprite, in WorldView view, Surface surface)
    {
        var projection = view.ViewProjection;
        // W is what perspective divides by; the floor of 1 keeps an origin at or behind the camera
        // from giving an infinite or negative size.
        var depth = MathF.Max(Vector4.Transform(sprite.Origin, projection).W, 1);
        var zoom = new Vector3(projection.M12, projection.M22, projection.M32).Length();
        var unit = MathF.Max(sprite.AxisX.Length(), sprite.AxisY.Length());
        // Clip space spans 2, hence half the height: unit 1, zoom 2, depth 10 and height 960 give
        // 96 pixels per unit.
        return sprites.Find(sprite.Sprite, unit * zoom / depth * surface.Height / 2 * view.RenderScale);
    }

    private void DrawSky(in WorldView view, Surface surface)
    {
        if (SkyPicture(view, surface) is not { } picture) return;
        var box = view.Sky!.ViewBox;
        var above = box with { Max = box.Max with { Y = float.Lerp(box.Min.Y, box.Max.Y, SkyHorizon) } };
        var scale = Screen.Width / box.Size.X;
        // Puts the middle of the sky's horizon at the origin, turns y upwards and lifts it to the
        // view's horizon. The height is stretched further where the sky would end below the
        // canvas's top.
        var transform = Matrix3x2.CreateTranslation(-above.Center.X, -above.Max.Y)
            * Matrix3x2.CreateScale(scale, -MathF.Max(scale, (Screen.Height / 2 - view.Horizon) / above.Size.Y))
            * Matrix3x2.CreateTranslation(0, view.Horizon);
        batch.Piece(picture, above, new Matrix4x4(transform), Color.White);
    }

    private void DrawFigures(in WorldView view, List<WorldSprite> world, Surface surface)
    {
        // Replaces the canvas projection, so the sky must come before, and canvas drawing needs
        // Target again afterwards.
        Batch.Project(view.ViewProjection);
        var flash = 0f;
        foreach (var sprite in world)
        {
            if (PictureOf(sprite, view, surface) is not { } picture) continue;
            if (sprite.Flash != flash)
            {
                flash = sprite.Flash;
                if (flash > 0) _flash.Begin(new Vector2(flash));
                else Effect.End();
            }

            var plane = Matrix4x4.Create(new(sprite.AxisX, 0), new(sprite.AxisY, 0), Vector4.Zero, new(sprite.Origin, 1));
            batch.Piece(picture, picture.Bounds, plane, sprite.Tint);
        }

        Effect.End();
    }

    private void Blur(float blur)
    {
        Smear(_scaled, _blurred, 0.25f);
        Smear(_blurred, _spare, 0.7f * blur);
        Smear(_spare, _blurred, 1.5f * blur);
    }

    private void Smear(Offscreen from, Offscreen to, float pixels)
    {
        var size = Screen.Size * (BlurredHeight / Screen.Height);
        // Sized may make a new texture, which rebinds the framebuffer, so waiting quads must go
        // out before it.
        Batch.Flush();
        batch.Target(to.Sized(size));
        // Turns pixels of the target into texture coordinates: 1.5 of 240 is 0.00625.
        _smear.Begin(new Vector2(pixels) / size);
        batch.Cover(from.Texture);
        Effect.End();
    }
}
