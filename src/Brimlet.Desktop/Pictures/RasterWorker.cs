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
    private readonly BlockingCollection<RasterOrder> _orders = [];
    private readonly BlockingCollection<(RasterOrder Order, Raster Raster, string? Fault)> _done = [];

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

    public void Dispose() => _orders.CompleteAdding();

    private void Work()
    {
        while (true)
        {
            if (!_orders.TryTake(out var order))
            {
                // Idle, so the holes that painting left in the C heap can go.
                NativeHeap.GiveBackFreePages();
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
