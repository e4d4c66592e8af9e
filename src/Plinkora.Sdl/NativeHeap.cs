using System.Runtime.InteropServices;

namespace Plinkora.Sdl;

internal static partial class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the GNU C library stops doing so after
    /// the first, and every thread that has painted a backdrop keeps the memory of a few.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
            _ = mallopt(MappingThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
