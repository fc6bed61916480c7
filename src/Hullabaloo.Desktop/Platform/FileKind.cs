using System.Runtime.InteropServices;

namespace Hullabaloo.Desktop.Platform;

/// <summary>
/// Whether a path leads to a plain file. .NET cannot tell a pipe or a device from one, and opening a pipe to read it
/// waits for a writer that may never come.
/// </summary>
internal static unsafe partial class FileKind
{
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;

    private const int WorkingFolder = -100;
    private const uint WantType = 1;
    private const int StatxSize = 256;
    private const int StatxMode = 28;

    private const int MacStatSize = 256;
    private const int MacStatMode = 4;

    /// <summary>Whether something is there that only looks like a file, which must not be opened.</summary>
    public static bool IsImpostor(string path) => Path.Exists(path) && !IsRegular(path);

    /// <summary>The path as it is, for a file that is there or not yet.</summary>
    /// <exception cref="IOException">When <see cref="IsImpostor"/>.</exception>
    public static string Plain(string path) =>
        IsImpostor(path) ? throw new IOException($"{path} is not a plain file.") : path;

    /// <summary>Follows links to the end. A path that leads nowhere is no plain file.</summary>
    private static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.GetAttributes(path) is var attributes
                && (attributes & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        try
        {
            var mode = OperatingSystem.IsMacOS() ? MacMode(path) : LinuxMode(path);
            return (mode & TypeMask) == Regular;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A system library too old to tell: the file is taken to be one, as .NET would.
            return true;
        }
    }

    private static int LinuxMode(string path)
    {
        var status = stackalloc byte[StatxSize];
        return statx(WorkingFolder, path, 0, WantType, status) == 0 ? *(ushort*)(status + StatxMode) : 0;
    }

    // Both of the Mac's processors keep the 64-bit inode layout under these names, with the mode at the same place.
    private static int MacMode(string path)
    {
        var status = stackalloc byte[MacStatSize];
        var found =
            RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat64(path, status) : stat(path, status);
        return found == 0 ? *(ushort*)(status + MacStatMode) : 0;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat64(string path, byte* status);
}
