/*
 * Jobs wait in a priority queue that is also the lock; one thread takes them out under it but runs
 * them outside it, so Add does not wait for a job in progress.
 */
namespace Plinkora.Sdl;

/// <summary>A background thread that runs painting jobs, the urgent ones first and otherwise in order.</summary>
internal sealed class RasterLane : IDisposable
{
    private readonly PriorityQueue<Action, (bool CanWait, long Order)> jobs = new();
    private readonly Thread thread;
    private long nextOrder;
    private bool isClosed;

    public RasterLane(string name)
    {
        thread = new Thread(Work) { Name = name, IsBackground = true };
        thread.Start();
    }

    public void Add(Action job, bool isUrgent)
    {
        lock (jobs)
        {
            // False sorts before true, so (false, 1) runs ahead of (true, 0). The counter keeps
            // equals in order, which the queue alone does not promise.
            jobs.Enqueue(job, (!isUrgent, nextOrder++));
            Monitor.Pulse(jobs);
        }
    }

    public void Dispose()
    {
        lock (jobs)
        {
            isClosed = true;
            Monitor.Pulse(jobs);
        }
        // Waits for the running job only; those still queued are dropped, as Take answers null
        // once closed.
        thread.Join();
    }

    private void Work()
    {
        while (Take() is { } job)
            job();
    }

    private Action? Take()
    {
        lock (jobs)
        {
            while (jobs.Count == 0 && !isClosed)
                Monitor.Wait(jobs);
            return isClosed ? null : jobs.Dequeue();
        }
    }
}
