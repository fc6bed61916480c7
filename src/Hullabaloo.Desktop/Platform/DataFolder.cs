using Hullabaloo.Game.Platform;

namespace Hullabaloo.Desktop.Platform;

/// <summary>The folder that holds the save. One copy of the game has it at a time, until it disposes of this or ends.</summary>
public sealed class DataFolder : IStorage, IDisposable
{
    private const string LockName = "lock";

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly FileStream held;

    /// <summary>Opens the folder, making it if need be.</summary>
    /// <exception cref="IOException">With one line that tells the user what is wrong.</exception>
    public DataFolder(string path)
    {
        folder = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new IOException($"another copy of the game is already using {folder}.", exception);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            throw new IOException($"progress cannot be kept in {folder}: {exception.Message}", exception);
        }
    }

    /// <summary>Under the user's local application data, which on Linux follows XDG_DATA_HOME.</summary>
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Hullabaloo"
        );

    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <exception cref="IOException">Also for a pipe, a device or a folder of that name, which is left as it is.</exception>
    public byte[] Read(string name) => File.ReadAllBytes(FileKind.Plain(PathOf(name)));

    /// <exception cref="IOException">Also for a pipe, a device or a folder of that name, which is left as it is.</exception>
    public void Write(string name, byte[] bytes)
    {
        using var file = File.Create(FileKind.Plain(PathOf(name)));
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose() => held.Dispose();
}
