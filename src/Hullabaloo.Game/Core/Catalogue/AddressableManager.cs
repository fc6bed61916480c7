namespace Hullabaloo.Game.Core.Catalogue;

/// <summary>The way from the root object to the catalogue and the maps' pictures.</summary>
public sealed class AddressableManager : Component
{
    public required BackgroundOnline backgroundOnline;
    public required AssestOnline assestOnline;
}
