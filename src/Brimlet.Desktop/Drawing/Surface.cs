namespace Brimlet.Desktop.Drawing;

/// <summary>The pixels that the whole canvas is drawn onto: part of a framebuffer, counted from its bottom left.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public float PixelsPerUnit => Height / Screen.Height;

    /// <summary>The largest area of the canvas's proportions in the middle of a window.</summary>
    public static Surface Letterboxed(int width, int height)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * MathF.Min(width / Screen.Width, height / Screen.Height)));
        return new Surface(0, (width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    public Vector2 ToPixels(Vector2 canvas) => new Vector2(X, Y) + (canvas / Screen.Size + new Vector2(0.5f)) * Size;

    public Vector2 ToCanvas(Vector2 pixels) => ((pixels - new Vector2(X, Y)) / Size - new Vector2(0.5f)) * Screen.Size;
}

/// <summary>A texture to draw onto, made anew whenever another size is asked for.</summary>
internal sealed class Offscreen : IDisposable
{
    private RenderTexture2D _target;

    public Texture2D Texture => _target.Texture;

    public Surface Sized(Vector2 size)
    {
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (Texture.Width != width || Texture.Height != height)
        {
            Dispose();
            _target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }

        return new Surface(_target.Id, 0, 0, width, height);
    }

    public void Dispose()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
