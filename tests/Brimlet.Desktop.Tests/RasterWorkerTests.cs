/*
 * Checks that a RasterWorker accepts orders before Start but paints them only afterwards.
 */
using Brimlet.Desktop.Pictures;

namespace Brimlet.Desktop.Tests;

public class RasterWorkerTests
{
    [Fact]
    public void Orders_wait_until_the_worker_is_started_and_are_painted_then()
    {
        using var worker = new RasterWorker();
        worker.Order(new RasterOrder(Sprite.Named("icons/gear"), RasterOrder.LevelFor(0.5f)));

        // Half a second without a result shows the order is held; the later 30 seconds are only an
        // upper limit.
        Assert.False(worker.TryCollect(500, out _));

        worker.Start();
        Assert.True(worker.TryCollect(30_000, out var done));
        using var raster = done.Raster;
        Assert.Null(done.Fault);
        Assert.True(raster.Width > 1 && raster.Height > 1);
    }
}
