using System.Text;
using Hullabaloo.Engine;
using Hullabaloo.Game.Platform;

namespace Hullabaloo.Desktop.Platform;

/// <summary>
/// A text file of dated entries that never outgrows its limit: when it is full it becomes "NAME.old", in place of
/// the one before, and a new one is begun. An entry that the disk refuses is dropped, as there is nowhere to say so, and
/// so is every entry while a pipe or a device has the file's place. With no path, as in a folder that cannot be
/// written, it keeps nothing.
/// </summary>
public sealed class Journal(string? path, int mostBytes)
{
    private string OldPath => path + ".old";

    public void Add(string entry)
    {
        if (path is null)
            return;
        var bytes = Encoding.UTF8.GetBytes($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {entry}\n");
        try
        {
            if (FileKind.IsImpostor(path))
                return;
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > mostBytes)
                file.MoveTo(OldPath, overwrite: true);
            File.AppendAllBytes(path, bytes.AsSpan(0, Math.Min(bytes.Length, mostBytes)));
        }
        catch (Exception exception) when (exception.IsDiskFailure()) { }
    }

    public void Erase()
    {
        if (path is null)
            return;
        try
        {
            File.Delete(path);
            File.Delete(OldPath);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"{path} could not be erased: {exception.Message}");
        }
    }
}
