namespace Hullabaloo.Game.Content.Models;

/// <summary>Which model plays which monster.</summary>
public static class MonsterModels
{
    public static PuppetRig Guard(Node parent) => OgreModel.Puppet.Build(parent);

    public static PuppetRig Roamer(Node parent) => KrakenModel.Puppet.Build(parent);

    public static PuppetRig Charger(Node parent) => RhinoModel.Puppet.Build(parent);
}
