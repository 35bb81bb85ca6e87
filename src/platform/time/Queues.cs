namespace Inkmarch.Platform.Timing;

/// <summary>What the queues of waiting calls and routines lack.</summary>
internal static class Queues
{
    public static void RemoveAll<T>(this PriorityQueue<T, double> queue, Func<T, bool> unwanted)
    {
        var kept = queue.UnorderedItems.Where(entry => !unwanted(entry.Element)).ToList();
        queue.Clear();
        queue.EnqueueRange(kept);
    }
}
