using System.Collections.Concurrent;

namespace Brimlet.Desktop.Pictures;

/// <summary>A sprite at one level of detail. Each level has √2 times the pixels to a unit of the one below.</summary>
internal readonly record struct RasterOrder(Sprite Sprite, int Level)
{
    public const int Levels = 17;

    private const int FullSize = 10;

    public float Scale => MathF.Pow(2, (Level - FullSize) / 2f);

    /// <summary>The lowest level that is sharp at this many pixels to a unit.</summary>
    public static int LevelFor(float scale) =>
        (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale) - 0.1f) + FullSize, 0, Levels - 1);
}

/// <summary>Rasterises sprites on a thread of its own, in the order asked for.</summary>
internal sealed class RasterWorker : IDisposable
{
    private const long GarbageWorthTidying = 4 << 20;

    private readonly BlockingCollection<RasterOrder> _orders = [];
    private readonly BlockingCollection<(RasterOrder Order, Raster Raster, string? Fault)> _done = [];
    private readonly ManualResetEventSlim _isStarted = new();
    private long _madeByLastTidy;

    public RasterWorker() => new Thread(Work) { IsBackground = true, Name = "Rasteriser" }.Start();

    /// <summary>How many orders have not been collected yet.</summary>
    public int Pending { get; private set; }

    public void Order(RasterOrder order)
    {
        Pending++;
        _orders.Add(order);
    }

    public bool TryCollect(int waitMilliseconds, out (RasterOrder Order, Raster Raster, string? Fault) result)
    {
        result = default;
        if (Pending == 0 || !_done.TryTake(out result, waitMilliseconds)) return false;
        Pending--;
        return true;
    }

    /// <summary>
    /// Lets the worker take its orders. Until then they wait: loading the painter and painting would take the processor
    /// from the first frame, which can have none of them anyway.
    /// </summary>
    public void Start() => _isStarted.Set();

    public void Dispose()
    {
        _orders.CompleteAdding();
        _isStarted.Set();
    }

    /// <summary>
    /// Painting parses its drawing anew each time, and much of that outlives a young collection only to die in the
    /// oldest generation, which is seldom collected. So once the painter is idle after making enough of it, the oldest
    /// generation is collected in the background; then the C heap gives back the holes that the pixels left.
    /// </summary>
    private void TidyUp()
    {
        var made = GC.GetAllocatedBytesForCurrentThread();
        if (made - _madeByLastTidy < GarbageWorthTidying) return;
        _madeByLastTidy = made;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.GiveBackFreePages();
    }

    private void Work()
    {
        _isStarted.Wait();
        while (true)
        {
            if (!_orders.TryTake(out var order))
            {
                TidyUp();
                if (!_orders.TryTake(out order, Timeout.Infinite)) return;
            }

            if (_orders.IsAddingCompleted) return;
            try
            {
                _done.Add((order, SvgPainter.Paint(order.Sprite, order.Scale), null));
            }
            catch (Exception fault)
            {
                _done.Add((order, Raster.Blank, $"The picture {order.Sprite} cannot be drawn: {fault.Message}"));
            }
        }
    }
}
