/*
 * Pairs each monster role with its shared puppet and builds a separate rig from it under the given
 * parent.
 */
namespace Hullabaloo.Game.Content.Models;

/// <summary>Which model plays which monster.</summary>
public static class MonsterModels
{
    public static PuppetRig Guard(Node parent) => Giant(OgreModel.Puppet, parent);

    public static PuppetRig Roamer(Node parent) => Giant(KrakenModel.Puppet, parent);

    public static PuppetRig Charger(Node parent) => Giant(RhinoModel.Puppet, parent);

    private static PuppetRig Giant(Puppet model, Node parent)
    {
        var rig = model.Build(parent);
        // Set on each new rig, so every role gets it.
        rig.Body.Fades = true;
        return rig;
    }
}
