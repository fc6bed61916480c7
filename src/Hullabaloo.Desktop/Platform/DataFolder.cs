using Hullabaloo.Game.Platform;

namespace Hullabaloo.Desktop.Platform;

/// <summary>
/// The folder that holds the save. One copy of the game has it at a time, until it disposes of this or ends. A folder
/// that cannot be written is only read, and nothing at all is written to it.
/// </summary>
public sealed class DataFolder : IStorage, IDisposable
{
    private const string LockName = "lock";

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly FileStream? held;

    /// <summary>Opens the folder, making it if need be.</summary>
    /// <exception cref="IOException">When another copy of the game holds it, with one line that says so.</exception>
    public DataFolder(string path)
    {
        folder = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            MakeAFile();
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw HeldBy(exception);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Refusal = exception.Message;
            held ??= HoldToRead();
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

    /// <inheritdoc/>
    public string? Refusal { get; }

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>Where a file that is written without this class may go: nowhere, when the folder cannot be written.</summary>
    public string? WritablePathOf(string name) => Refusal is null ? PathOf(name) : null;

    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <exception cref="IOException">Also for a pipe, a device or a folder of that name, which is left as it is.</exception>
    public byte[] Read(string name) => File.ReadAllBytes(FileKind.Plain(PathOf(name)));

    /// <exception cref="IOException">Also for a pipe, a device or a folder of that name, which is left as it is.</exception>
    public void Write(string name, byte[] bytes)
    {
        using var file = File.Create(FileKind.Plain(Writable(name)));
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(Writable(from), Writable(to), overwrite: true);

    public void Delete(string name) => File.Delete(Writable(name));

    public void Dispose() => held?.Dispose();

    private IOException HeldBy(Exception exception) =>
        new($"another copy of the game is already using {folder}.", exception);

    /// <summary>
    /// A folder may let its lock be opened and still refuse new files, such as the save's draft. The file goes as it
    /// is closed, and its name is new, so that nothing left in the folder can be in the way.
    /// </summary>
    private void MakeAFile()
    {
        try
        {
            using var _ = new FileStream(
                PathOf(Path.GetRandomFileName()),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose
            );
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            throw new UnauthorizedAccessException($"no file may be made in {folder}.", exception);
        }
    }

    /// <summary>
    /// A copy that only reads shares the lock with any other that only reads, but not with one that writes. When there is
    /// no lock that it may read, it goes on without one.
    /// </summary>
    private FileStream? HoldToRead()
    {
        try
        {
            return new FileStream(PathOf(LockName), FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw HeldBy(exception);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            return null;
        }
    }

    private string Writable(string name) =>
        WritablePathOf(name) ?? throw new UnauthorizedAccessException($"{folder} cannot be written: {Refusal}");
}
