using System.Collections.Concurrent;

namespace Brimlet.Desktop.Pictures;

/// <summary>Finds the best picture at hand for a sprite at a size, and has a better one made when the size lasts.</summary>
internal sealed class SpriteCache(Atlas atlas) : IDisposable
{
    /// <summary>A size that is passed through faster than this, as when a panel grows, gets no picture of its own.</summary>
    private const int FramesToSettle = 5;

    private const float MaxWarmedArea = 600 * 600;

    private readonly Dictionary<Sprite, Slot[]> _slots = [];
    private readonly ConcurrentQueue<Sprite> _toWarm = [];
    private readonly RasterWorker _worker = new();

    /// <summary>The pixels to a unit at which most art is seen; a sprite's first picture is no coarser.</summary>
    public float UsualScale { get; set; } = 0.5f;

    /// <summary>Orders each size at once instead of waiting for it to settle.</summary>
    public bool IsExact { get; set; }

    /// <summary>Whether a sprite was asked for, since the last collection, that has no picture at any size.</summary>
    public bool HasGaps { get; private set; }

    public Picture? Find(Sprite sprite, float scale)
    {
        var (slots, level) = (SlotsOf(sprite), RasterOrder.LevelFor(MathF.Min(scale, FinestScale(sprite))));
        ref var slot = ref slots[level];
        if (slot.Live is { } exact)
        {
            if (exact.Page.IsRetiring) Order(sprite, level);
            return exact;
        }

        if (slot.LastWanted < atlas.Frame - 1) slot.FirstWanted = atlas.Frame;
        slot.LastWanted = atlas.Frame;
        var standIn = Nearest(slots, level);
        if (IsExact || atlas.Frame - slot.FirstWanted >= FramesToSettle) Order(sprite, level);
        else if (standIn is null) Order(sprite, Math.Max(level, RasterOrder.LevelFor(UsualScale)));
        HasGaps |= standIn is null;
        return standIn;
    }

    /// <summary>Uploads what has been rasterised, waiting up to the given time for the rest.</summary>
    public void Collect(int patienceMilliseconds)
    {
        var until = Environment.TickCount64 + patienceMilliseconds;
        while (_worker.TryCollect((int)Math.Max(0, until - Environment.TickCount64), out var done))
        {
            if (done.Fault is not null && IsExact) throw new ContentException(done.Fault);
            if (done.Fault is not null) Log.Error(done.Fault);
            SlotsOf(done.Order.Sprite)[done.Order.Level] = new Slot { Picture = atlas.Add(done.Raster) };
        }

        HasGaps = false;
    }

    /// <inheritdoc cref="RasterWorker.Start"/>
    public void BeginPainting() => _worker.Start();

    /// <summary>Lists the small pictures in the background, for <see cref="WarmSome"/>.</summary>
    public void BeginWarming() => Task.Run(() =>
    {
        var art = Path.Combine(ContentFolder.Root, "art");
        foreach (var file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories))
        {
            var sprite = Sprite.Named(Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'));
            if (sprite.ViewBox.Area > MaxWarmedArea) continue;
            foreach (var part in sprite.Parts) _toWarm.Enqueue(part.Sprite);
        }
    });

    /// <summary>Gives an idle worker a little to do ahead of need: so little that nothing urgent waits long behind it.</summary>
    public void WarmSome()
    {
        while (_worker.Pending < 3 && atlas.HasRoomToSpare && _toWarm.TryDequeue(out var sprite))
        {
            Order(sprite, RasterOrder.LevelFor(UsualScale));
        }
    }

    public void Dispose() => _worker.Dispose();

    private static Picture? Nearest(Slot[] slots, int level)
    {
        for (var finer = level + 1; finer < slots.Length; finer++)
        {
            if (slots[finer].Live is { } picture) return picture;
        }

        for (var coarser = level - 1; coarser >= 0; coarser--)
        {
            if (slots[coarser].Live is { } picture) return picture;
        }

        return null;
    }

    /// <summary>However close a sprite comes, its picture needs no more pixels than the screen has.</summary>
    private float FinestScale(Sprite sprite) => UsualScale * MathF.Sqrt(MathF.Max(1, Screen.Bounds.Area / sprite.ViewBox.Area));

    private Slot[] SlotsOf(Sprite sprite) =>
        _slots.TryGetValue(sprite, out var slots) ? slots : _slots[sprite] = new Slot[RasterOrder.Levels];

    /// <summary>Has a picture made that is missing, or that lies on a page that is going.</summary>
    private void Order(Sprite sprite, int level)
    {
        ref var slot = ref SlotsOf(sprite)[level];
        if (slot.IsOrdered || slot.Live is { Page.IsRetiring: false }) return;
        slot.IsOrdered = true;
        _worker.Order(new RasterOrder(sprite, level));
    }

    private struct Slot
    {
        public Picture? Picture;
        public bool IsOrdered;
        public long FirstWanted;
        public long LastWanted;

        public readonly Picture? Live => Picture is { Page.IsAlive: true } ? Picture : null;
    }
}
