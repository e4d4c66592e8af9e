using System.Runtime.InteropServices;

namespace Plinkora.Sdl;

internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;

    // Below a backdrop's size, and above the blocks that a software renderer takes and frees for each batch.
    private const int LargeBlockBytes = 1024 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the GNU C library stops doing so after
    /// the first, and every thread that has painted a backdrop keeps the memory of a few.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
            return;
        _ = mallopt(MappingThresholdOption, LargeBlockBytes);
        _ = mallopt(TrimThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
