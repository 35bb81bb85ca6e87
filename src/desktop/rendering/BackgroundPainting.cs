/*
 * Worker threads share one stack of orders, each blocking until a raster arrives and then painting
 * it. Orders must stop before disposal, since adding afterwards throws.
 */
using System.Collections.Concurrent;
using System.Threading;

namespace Inkmarch.Desktop.Rendering;

/// <summary>Paints rasters that no frame is waiting for, the latest order first, on threads that leave the game room.</summary>
internal sealed class BackgroundPainting : IDisposable
{
    private readonly BlockingCollection<Raster> orders = new(new ConcurrentStack<Raster>());
    /// <summary>
    /// Half the processors, within 1 to 4: 6 give three threads, 16 give four.
    /// </summary>
    private readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount / 2, 1, 4)];

    public BackgroundPainting()
    {
        for (var i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Painting" };
            threads[i].Start();
        }
    }

    public void Order(Raster raster) => orders.Add(raster);

    public void Dispose()
    {
        // Ends each worker's loop once the remaining orders are painted; without it, the joins
        // would wait forever.
        orders.CompleteAdding();
        foreach (var thread in threads)
        {
            thread.Join();
        }

        orders.Dispose();
    }

    private void Work()
    {
        foreach (var raster in orders.GetConsumingEnumerable())
        {
            raster.Paint();
        }
    }
}
