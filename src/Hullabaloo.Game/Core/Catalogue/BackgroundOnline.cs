namespace Hullabaloo.Game.Core.Catalogue;

/// <summary>One picture for each map, by map id.</summary>
public sealed class BackgroundOnline : Component
{
    public required Sprite[] backgrounds;

    public Sprite? GetBackground(int id)
    {
        if (id >= 0 && id < backgrounds.Length)
            return backgrounds[id];
        Log.Error("Invalid background ID: " + id);
        return null;
    }
}
