namespace Plinkora.Testing;

internal static class Garbage
{
    /// <summary>The bytes that an action allocates on this thread.</summary>
    public static long Of(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
