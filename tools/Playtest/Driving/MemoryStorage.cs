using Hullabaloo.Game.Platform;

namespace Hullabaloo.Playtest.Driving;

/// <summary>A data folder that touches no disk, and fails on request.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Asked before each operation, by its name and file. A write that fails leaves half of its bytes.</summary>
    public Func<string, string, bool>? Fails { get; set; }

    /// <summary>What a failing operation throws, given what failed: by default a plain I/O error.</summary>
    public Func<string, Exception> Failure { get; set; } = what => new IOException(what);

    /// <summary>A folder that cannot be written: what is written to it anyway is kept, so that a test sees it.</summary>
    public string? Refusal { get; set; }

    public string PathOf(string name) => "memory/" + name;

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name)
    {
        Check(nameof(Read), name);
        return Files[name];
    }

    public void Write(string name, byte[] bytes)
    {
        Files[name] = bytes[..(bytes.Length / 2)];
        Check(nameof(Write), name);
        Files[name] = bytes;
    }

    public void Move(string from, string to)
    {
        Check(nameof(Move), from);
        Files[to] = Files[from];
        Files.Remove(from);
    }

    public void Delete(string name) => Files.Remove(name);

    private void Check(string operation, string name)
    {
        if (Fails?.Invoke(operation, name) ?? false)
            throw Failure($"{operation} of {name} failed.");
    }
}
