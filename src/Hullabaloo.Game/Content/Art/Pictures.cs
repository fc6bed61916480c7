namespace Hullabaloo.Game.Content.Art;

/// <summary>The files of the Pictures folder: renders of the real things, made by the playtest tool's pictures command.</summary>
public static class Pictures
{
    /// <summary>By map id.</summary>
    public static Sprite[] Maps { get; } = [.. SceenName.Maps.Select(map => Load(NameOf(map)))];

    public static Sprite Load(string name) =>
        Sprite.FromEncoded(() =>
        {
            using var file =
                typeof(Pictures).Assembly.GetManifestResourceStream($"Pictures/{name}")
                ?? throw new FileNotFoundException($"No picture is named {name}.");
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        });

    /// <summary>The file name, without its extension, of an item's picture: "skin-high-score".</summary>
    public static string NameOf(string kind, string item) => $"{kind}-{item.ToLowerInvariant().Replace(' ', '-')}";

    public static string NameOf(MapID map) => $"map-{(int)map + 1:00}";
}
