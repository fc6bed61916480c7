namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>Things that can be stood on, run into or entered. Each call makes the look and the collider together.</summary>
public static class Solids
{
    /// <summary>A bevelled box that can be stood on.</summary>
    public static Node Block(
        this Node parent,
        Vector3 center,
        Vector3 size,
        Color color,
        Pattern? pattern = null,
        float bevel = 0.12f
    )
    {
        var block = parent.Floor("block", center);
        block.Show(new MeshBuilder().Paint(color, pattern).Box(default, size, bevel).Build(), isStatic: true);
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>A round floor with a rim, whose node lies in the middle of its top.</summary>
    public static Node Drum(
        this Node parent,
        Vector3 top,
        float radius,
        float thickness,
        Color color,
        Color rim,
        Pattern? pattern = null,
        bool isStatic = true
    )
    {
        var sides = Math.Clamp((int)(radius * 8), 16, 64);
        var drum = parent.Floor("drum", top);
        var mesh = new MeshBuilder()
            .Paint(rim)
            .Cylinder(new(0, -thickness, 0), new(0, -0.02f, 0), radius, 0.1f, sides)
            .Paint(color, pattern)
            .Disc(default, radius - 0.22f, sides);
        drum.Show(mesh.Build(), isStatic: isStatic);
        drum.Add(
            new CylinderCollider
            {
                Radius = radius,
                Height = thickness,
                Center = new(0, -thickness / 2, 0),
            }
        );
        return drum;
    }

    /// <summary>The collider of a convex outline of (x, z) points, from the node's level downwards.</summary>
    public static HullCollider Prism(IEnumerable<Vector2> outline, float thickness) =>
        new()
        {
            Points =
            [
                .. outline.SelectMany(corner =>
                    new Vector3[] { new(corner.X, 0, corner.Y), new(corner.X, -thickness, corner.Y) }
                ),
            ],
        };

    /// <summary>An empty node on the ground layer: give it a collider, and characters can jump from it.</summary>
    public static Node Floor(this Node parent, string name, Vector3 position = default)
    {
        var floor = parent.AddChild(name, position);
        floor.Layer = Layers.Ground;
        return floor;
    }

    /// <summary>Makes a node a round obstacle that stands on its origin, and sheds whoever leans on it.</summary>
    public static Node Pillar(this Node node, float radius, float height)
    {
        node.Add(
            new CylinderCollider
            {
                Radius = radius,
                Height = height,
                Center = new(0, height / 2, 0),
            }
        );
        return node;
    }

    /// <summary>An unseen wall between two points of the ground.</summary>
    public static Node Wall(this Node parent, Vector3 from, Vector3 to, float height, float thickness = 0.4f)
    {
        var wall = parent.AddChild("wall", (from + to) / 2);
        wall.LocalRotation = Angles.Look(to - from);
        wall.Add(
            new BoxCollider
            {
                Size = new(thickness, height, Vector3.Distance(from, to)),
                Center = new(0, height / 2, 0),
            }
        );
        return wall;
    }

    /// <summary>A fat padded rail on posts, too high to jump.</summary>
    public static Node Rail(this Node parent, Vector3 from, Vector3 to, Color color, Color posts)
    {
        const float height = 0.62f;
        var lift = Vector3.UnitY * height;
        var mesh = new MeshBuilder(0.6f).Gloss(0.6f).Paint(color).Capsule(from + lift, to + lift, 0.17f).Paint(posts);
        var spans = (int)MathF.Ceiling(Vector3.Distance(from, to) / 3);
        for (var i = 0; i <= spans; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / spans);
            mesh.Capsule(foot, foot + lift * 1.15f, 0.22f);
        }
        parent.AddChild("rail").Show(mesh.Build(), isStatic: true);
        return parent.Wall(from, to, height: 1.1f);
    }

    /// <summary>A box-shaped trigger that stands on a point of the ground.</summary>
    public static Node Trigger(this Node parent, string tag, Vector3 foot, Vector3 size)
    {
        var trigger = parent.AddChild(tag.Length > 0 ? tag : "trigger", foot);
        trigger.Tag = tag;
        trigger.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                Center = new(0, size.Y / 2, 0),
            }
        );
        return trigger;
    }

    /// <summary>A sound that comes from this node and fades with distance. Play it with <c>PlayEffect</c>.</summary>
    public static AudioSource Sound(this Node node, AudioClip clip, float range = 24, float volume = 0.7f) =>
        node.Add(
            new AudioSource
            {
                Clip = clip,
                Range = range,
                Volume = volume,
            }
        );
}
