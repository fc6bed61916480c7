using System.Runtime.InteropServices;

namespace Hullabaloo.Desktop.Hosting;

internal static partial class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 256 * 1024;

    /// <summary>
    /// Left alone, Linux's allocator soon stops giving large blocks back to the system, and every thread that has ever
    /// painted a picture keeps room for several.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = mallopt(MapThreshold, LargeBlock);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
