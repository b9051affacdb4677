namespace Brimlet.Desktop.Drawing;

/// <summary>Turns draw lists into pixels.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How long a frame may be held back so that a new picture does not pop in after it.</summary>
    private const int PatienceMilliseconds = 20;

    private readonly Atlas _atlas = new();
    private readonly Batch _batch;
    private readonly SpriteCache _sprites;
    private readonly GlyphCache _glyphs;
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvas;

    public Renderer()
    {
        (_batch, _sprites, _glyphs) = (new Batch(_atlas), new SpriteCache(_atlas), new GlyphCache(_atlas));
        (_world, _canvas) = (new WorldRenderer(_batch, _sprites), new CanvasRenderer(_batch, _sprites, _glyphs));
    }

    /// <summary>Sets the painter to work once the first frame is shown, and readies what later frames will need.</summary>
    public void BeginWarming()
    {
        _sprites.BeginPainting();
        _world.LoadEffects();
        _sprites.BeginWarming();
    }

    /// <param name="exact">Waits until every picture is there at its proper size.</param>
    public void Draw(DrawList list, Surface surface, bool exact = false)
    {
        _atlas.BeginFrame();
        (_sprites.UsualScale, _sprites.IsExact) = (surface.PixelsPerUnit, exact);
        if (exact) _sprites.BeginPainting();
        if (list.View is { } seen) _world.Prepare(seen, list.World, surface);
        _canvas.Prepare(list.Canvas, surface);

        // The first frame would wait in vain: the painter starts after it.
        _sprites.Collect(exact ? int.MaxValue : _sprites.HasGaps && _atlas.Frame > 1 ? PatienceMilliseconds : 0);
        _sprites.WarmSome();

        var isWorldHidden = _canvas.DropHidden(list.Canvas, surface);
        if (!isWorldHidden && list.View is { } view)
        {
            _world.Draw(view, list.World, surface);
        }
        else
        {
            _batch.Target(surface);
            _batch.Clear(CanvasRenderer.TakeBackdrop(list.Canvas) ?? Color.Black);
        }

        _canvas.Draw(list.Canvas, surface);
        _batch.Target(surface with { Framebuffer = 0 });
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_world, _glyphs, _sprites, _atlas]) owned.Dispose();
    }
}
