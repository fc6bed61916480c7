/*
 * Makes the wide liquid surfaces that lie under a map. Sea, Clouds, Lava and Honey only choose
 * colours, ripples and lighting, then pass them to Pool, which builds the disc and hangs it on a
 * new node at the given height. The surface is for show: whoever falls is caught by
 * Level.FallPlane, which has to be placed to match.
 */
namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>What lies below a map: a moving surface that reaches to the horizon. Move the node to raise it.</summary>
public static class Liquids
{
    private const float ToTheHorizon = 850;

    public static Node Sea(Node parent, float y, Color? water = null)
    {
        var color = water ?? Color.Hex(0x22A7EC);
        return Pool(
            parent,
            y,
            color,
            new Ripples(Color.Lerp(color, Color.Hex(0x8CFFF4), 0.3f), Color.White.WithAlpha(0.85f))
        );
    }

    /// <summary>A floor of mist. Strew <see cref="Scenery.Clouds"/> on it to give it depth.</summary>
    public static Node Clouds(Node parent, float y, Color? color = null)
    {
        var top = color ?? Color.Hex(0xF4F8FF);
        var billows = new Ripples(top, Color.White.WithAlpha(0.5f), Size: 26, Speed: 0.9f, Softness: 0.3f);
        // Multiplying by pale blue makes the base darker than the billows drawn over it, whatever
        // colour was asked for.
        return Pool(parent, y, top * Color.Hex(0xA8CCFF), billows, unlit: true);
    }

    public static Node Lava(Node parent, float y) =>
        Pool(
            parent,
            y,
            Color.Hex(0xF0401E),
            new Ripples(Color.Hex(0xFF8A1E), Color.Hex(0xFFEA70), Size: 5, Speed: 0.25f, Softness: 0.1f),
            unlit: true
        );

    public static Node Honey(Node parent, float y) =>
        Pool(
            parent,
            y,
            Color.Hex(0xF59A12),
            new Ripples(Color.Hex(0xFFB924), Color.Hex(0xFFEDA0, 0.8f), Size: 9, Speed: 0.2f, Softness: 0.08f)
        );

    public static Node Pool(
        Node parent,
        float y,
        Color color,
        Ripples ripples,
        bool unlit = false,
        float radius = ToTheHorizon
    )
    {
        // The height is on the node and the disc is flat at its origin, so moving the node moves
        // the whole surface.
        var node = parent.AddChild("liquid", new(0, y, 0));
        var surface = new MeshBuilder().Paint(color).Gloss(0.25f).Disc(default, radius, sides: 32).Build();
        node.Show(surface, new Material { Ripples = ripples, Unlit = unlit }, castsShadow: false);
        return node;
    }
}
