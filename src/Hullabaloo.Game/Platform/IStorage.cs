namespace Hullabaloo.Game.Platform;

/// <summary>The game's private folder. Any operation may throw when the disk does.</summary>
public interface IStorage
{
    /// <summary>
    /// Why the folder could not be written when the game started, as the system put it, or null when it could. The
    /// game then writes nothing to it in that run.
    /// </summary>
    string? Refusal { get; }

    /// <summary>The full path of a file, for the log.</summary>
    string PathOf(string name);

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes are on the disk. Cut short, it leaves a torn file: see <see cref="Storages.Replace"/>.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}

public static class Storages
{
    /// <summary>Writes a file so that a failure at any moment leaves its old content or its new one.</summary>
    public static void Replace(this IStorage storage, string name, byte[] bytes)
    {
        var draft = name + ".tmp";
        storage.Write(draft, bytes);
        storage.Move(draft, name);
    }

    /// <summary>Whether an exception is the disk's doing rather than a fault of ours.</summary>
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>What kept a file from being written, as far as the system says.</summary>
    public static DiskFailure KindOf(Exception exception) =>
        exception switch
        {
            UnauthorizedAccessException => DiskFailure.NoRight,
            IOException { HResult: var code } when IsOneOf(code, [28, 69, 122], [0x27, 0x70]) => DiskFailure.Full,
            IOException { HResult: var code } when IsOneOf(code, [30], [0x13]) => DiskFailure.NoRight,
            _ => DiskFailure.Other,
        };

    // Unix gives its error number as it is (ENOSPC; EDQUOT on macOS and on Linux; EROFS), Windows wraps its own in a
    // Win32 result (disk full, handle disk full; write protected).
    private static bool IsOneOf(int code, int[] unix, int[] windows) =>
        unix.Contains(code) || windows.Any(error => unchecked((uint)code == (0x80070000u | (uint)error)));
}

public enum DiskFailure
{
    Other,

    /// <summary>No room left, or the user's quota spent.</summary>
    Full,

    /// <summary>The folder or the disk may not be written.</summary>
    NoRight,
}
