/*
 * Queues textured quads in rlgl's vertex batch and sets the graphics state they are drawn with.
 * Target comes first, for Clear and Clip work on the surface it picks. Piece and Cover then call
 * Begin for texture, blending and tint, and Quad for the corners. Quads are drawn with the state
 * in force when they are flushed, so a change of projection, clip or blending flushes first.
 */
namespace Brimlet.Desktop.Drawing;

/// <summary>Gathers quads into as few draw calls as their textures, clips and blending allow.</summary>
internal sealed class Batch(Atlas atlas)
{
    /// <summary>
    /// The canvas has its origin in the centre, so x = Screen.Width / 2 lands on 1, clip space's
    /// right edge.
    /// </summary>
    private static readonly Matrix4x4 CanvasProjection = Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 1);

    private Surface _surface;
    private Rect _clip;
    /// <summary>
    /// Mirrors the driver's state, which raylib starts with blending on; Begin flushes only when
    /// this changes.
    /// </summary>
    private bool _blends = true;

    public static void Flush() => Rlgl.DrawRenderBatchActive();

    /// <summary>Sends what follows to a surface, in canvas coordinates.</summary>
    public void Target(Surface surface)
    {
        // Goes first, since its flush must send waiting quads to the old framebuffer before the
        // new one is bound.
        Project(CanvasProjection);
        (_surface, _clip) = (surface, Screen.Bounds);
        Rlgl.EnableFramebuffer(surface.Framebuffer);
        Rlgl.Viewport(surface.X, surface.Y, surface.Width, surface.Height);
        Rlgl.DisableScissorTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public static void Project(Matrix4x4 projection)
    {
        Flush();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
    }

    /// <summary>Fills the surface, and blackens the bars around it.</summary>
    public void Clear(Color color)
    {
        // A clear ignores the viewport but heeds the scissor: the first, unscissored after Target,
        // reaches the bars, and the second is kept to the canvas.
        if (_surface.X > 0 || _surface.Y > 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Scissor(Screen.Bounds);
        }

        Raylib.ClearBackground(new Raylib_cs.Color(Byte(color.R), Byte(color.G), Byte(color.B), byte.MaxValue));
    }

    public void Clip(Rect clip)
    {
        if (clip == _clip) return;
        Flush();
        Scissor(_clip = clip);
    }

    public void Begin(Picture picture, Color tint)
    {
        picture.Page.LastUsed = picture.LastDrawn = atlas.Frame;
        Begin(picture.Page.Texture.Id, tint, picture.IsOpaque);
    }

    /// <summary>Starts quads of one texture; each takes four calls of <see cref="Corner"/>.</summary>
    public void Begin(uint texture, Color tint, bool isOpaque = false)
    {
        var blends = !isOpaque || tint.A < 1;
        if (blends != _blends)
        {
            Flush();
            if (_blends = blends) Rlgl.EnableColorBlend();
            else Rlgl.DisableColorBlend();
        }

        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        // Premultiplied, to suit the blend mode that Target sets: pure red at alpha 0.5 is sent as
        // 128, 0, 0, 128.
        Rlgl.Color4ub(Byte(tint.R * tint.A), Byte(tint.G * tint.A), Byte(tint.B * tint.A), Byte(tint.A));
    }

    public static void Corner(Vector3 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    /// <summary>Draws the piece of a picture that lies within a rectangle of its own coordinates.</summary>
    public void Piece(Picture picture, Rect source, Matrix4x4 transform, Color tint)
    {
        source = source.Intersect(picture.Bounds);
        if (source.IsEmpty) return;
        Begin(picture, tint);
        Quad(source, new Rect(picture.UvAt(source.Min), picture.UvAt(source.Max)), transform);
    }

    /// <summary>Stretches a texture that was drawn onto over the whole surface.</summary>
    public void Cover(Texture2D texture, float opacity = 1)
    {
        Begin(texture.Id, Color.White.Faded(opacity), isOpaque: true);
        Quad(Screen.Bounds, new Rect(Vector2.Zero, Vector2.One), Matrix4x4.Identity);
    }

    public static void Quad(Rect area, Rect uv, in Matrix4x4 transform)
    {
        Corner(Vector3.Transform(new Vector3(area.Min, 0), transform), uv.Min);
        Corner(Vector3.Transform(new Vector3(area.Min.X, area.Max.Y, 0), transform), new Vector2(uv.Min.X, uv.Max.Y));
        Corner(Vector3.Transform(new Vector3(area.Max, 0), transform), uv.Max);
        Corner(Vector3.Transform(new Vector3(area.Max.X, area.Min.Y, 0), transform), new Vector2(uv.Max.X, uv.Min.Y));
    }

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private void Scissor(Rect clip)
    {
        // Each edge is rounded by itself, so clips that share an edge meet: 10.4 to 20.6 becomes
        // 10 to 21. An inverted clip gets size zero, as OpenGL refuses a negative one.
        var min = Vector2.Round(_surface.ToPixels(clip.Min));
        var size = Vector2.Max(Vector2.Zero, Vector2.Round(_surface.ToPixels(clip.Max)) - min);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
