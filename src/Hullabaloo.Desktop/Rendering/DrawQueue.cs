/*
 * Gathers the meshes of one frame and turns them into lists of draw calls: shadow casters, solids
 * and transparents. Begin must come first, to empty the lists and take over the camera and the
 * sun; then Draw and DrawSkinned are called for each thing, and End completes the lists. Solid
 * meshes and their shadows wait in batches by Look until End writes each batch to Instances as one
 * stretch, while skins and transparent things get a call of their own at once. The calls hold
 * indices into Instances and BoneRows, which stand until the next Begin.
 */
using System.Runtime.InteropServices;
using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>One copy of a mesh: the columns of its world matrix, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint);

/// <summary>Everything that copies must share to be drawn in one call.</summary>
internal readonly record struct Look(
    Mesh Mesh,
    ShaderFeatures Features,
    Sprite? Texture = null,
    Vector2 PatternScroll = default,
    Ripples? Ripples = null
);

/// <summary>One draw call: a stretch of <see cref="DrawQueue.Instances"/>, and for a skin one of <see cref="DrawQueue.BoneRows"/>.</summary>
internal readonly record struct DrawCall(Look Look, float Order, int First, int Count, Range Bones = default);

/// <summary>Sorts what a picture shows into draw calls, leaving out what cannot be seen and joining what repeats.</summary>
internal sealed class DrawQueue : IDrawTarget
{
    private const ShaderFeatures ShapeFeatures = ShaderFeatures.Skin | ShaderFeatures.Wind;

    /// <summary>One shader serves whatever fades, since building another in the middle of a round would stutter.</summary>
    private const ShaderFeatures FadeFeatures = ShaderFeatures.Fade | ShaderFeatures.Wind | ShaderFeatures.Pattern;

    private const float FadeRadius = 1.5f;
    private const float FadeBelowFocus = 0.5f;
    /// <summary>
    /// Added around a mesh with wind, so that what sways beyond its resting bounds is not left out.
    /// </summary>
    private const float WindReach = 0.5f;

    /// <summary>A liquid lies under all the scenery, however near it comes.</summary>
    private const float LiquidOrder = 10_000;

    /// <summary>Skins hide little and have many corners, which can be worked out while the rest is being filled.</summary>
    private const float SkinOrder = 20_000;

    /// <summary>Things that look smaller than this, in radians, are left out.</summary>
    private const float SmallestSeen = 0.003f;

    /// <summary>Far more than the texels around a point that its shadow is read from.</summary>
    private const float ShadowMargin = 0.5f;

    private readonly Frustum view = new();
    private readonly Frustum sun = new();
    /// <summary>
    /// A Look is compared by its fields, so copies that agree in all of them, the scroll of the
    /// pattern included, fall into one batch.
    /// </summary>
    private readonly Dictionary<Look, Batch> batches = [];
    private readonly Stack<Batch> spareBatches = new();
    private Bounds? sightLine;
    private Vector3 eyePosition;
    private Vector3 shadowFall;
    private float heightAtOneMetre;
    private bool shadows;
    private bool isHard;

    public List<Instance> Instances { get; } = [];
    public List<Vector4> BoneRows { get; } = [];
    public List<DrawCall> Casters { get; } = [];

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<DrawCall> Solids { get; } = [];

    /// <summary>Furthest first.</summary>
    public List<DrawCall> Transparents { get; } = [];

    public Matrix4x4 Eye { get; private set; }

    public void Begin(Camera camera, in FrameUniforms frame, ShadowQuality quality)
    {
        Instances.Clear();
        BoneRows.Clear();
        Casters.Clear();
        Solids.Clear();
        Transparents.Clear();
        view.Set(frame.ViewProjection);
        sun.Set(frame.SunProjection);
        (shadows, isHard) = (quality != ShadowQuality.Off, quality == ShadowQuality.Hard);
        // ToSun has length 1, so this is a way of 2 * 70 = 140 units from the sun, the whole depth
        // of its projection.
        shadowFall = -frame.ToSun.AsVector3() * (2 * FrameUniforms.ShadowDepth);
        // RayUp is as long as the tangent of half the field of view: at 60 degrees that is 0.577,
        // and the picture is 1.155 high at a distance of 1.
        heightAtOneMetre = 2 * frame.RayUp.Length();
        Matrix4x4.Invert(camera.View, out var eye);
        Eye = eye with { Translation = default };
        eyePosition = eye.Translation;
        // A box along the axes that holds both the eye and the focus, widened by 1.5 on each side
        // but only by 0.5 below. Without a focus there is no box, and nothing fades.
        var line = new Bounds(eyePosition, eyePosition).Including(frame.Focus.AsVector3());
        var margin = new Vector3(FadeRadius, FadeBelowFocus, FadeRadius);
        sightLine = camera.Focus is null ? null : new Bounds(line.Min - margin, line.Max + new Vector3(FadeRadius));
    }

    public float ShareOfPicture(Vector3 point) => 1 / (heightAtOneMetre * Vector3.Distance(point, eyePosition));

    public bool Sees(in Bounds bounds) => view.Touches(bounds) || (shadows && sun.Touches(bounds));

    public void Draw(Mesh mesh, Material material, in Matrix4x4 place, Color tint, bool castsShadow)
    {
        var bounds = mesh.Bounds.Transformed(place).Grown(mesh.HasWind ? WindReach : 0);
        var distance = bounds.DistanceTo(eyePosition);
        // At a distance of 10, a box with a diagonal of 0.02 falls short of 0.03 and is dropped.
        // This comes before the casting, so its shadow goes too.
        if (bounds.Size.Length() <= distance * SmallestSeen)
            return;
        // The fourth column of a matrix that only places things is 0, 0, 0, 1, so three columns
        // tell all.
        var columns = Matrix4x4.Transpose(place);
        var instance = new Instance(columns.X, columns.Y, columns.Z, (tint * material.Tint).ToVector4());
        var look = LookOf(mesh, material, bounds);
        if (castsShadow && CastsInto(material, bounds))
            Join(ShadowOf(mesh, look), instance, distance);
        // Tested only after the casting, as a thing out of view may still throw its shadow into
        // it.
        if (!view.Touches(bounds))
            return;
        // Blending needs an order from back to front across different looks, so these are not
        // joined. The distance is negated to make the furthest sort first.
        if (material.Transparent)
            Transparents.Add(new(look, -Vector3.Distance(bounds.Center, eyePosition), Store(instance), 1));
        else
            Join(
                !material.StaysSolid && BlocksSight(bounds)
                    ? look with
                    {
                        Features = look.Features | FadeFeatures,
                    }
                    : look,
                instance,
                distance
            );
    }

    public void DrawSkinned(SkinnedMeshRenderer skin, in Bounds bounds, ReadOnlySpan<Matrix4x4> bones)
    {
        // Each bone takes three rows, so two bones that come after six rows get the range 6..12.
        var firstRow = BoneRows.Count;
        foreach (ref readonly var bone in bones)
        {
            var columns = Matrix4x4.Transpose(bone);
            BoneRows.AddRange(columns.X, columns.Y, columns.Z);
        }
        var look = LookOf(skin.Mesh, skin.Material, bounds);
        look = look with
        {
            Features =
                look.Features | ShaderFeatures.Skin | If(skin.Fades && sightLine is not null, ShaderFeatures.Fade),
        };
        // The bones do the placing, so the matrix stays zero and the instance only carries the
        // tint.
        var instance = Store(new(default, default, default, (skin.Tint * skin.Material.Tint).ToVector4()));
        var call = new DrawCall(look, bounds.DistanceTo(eyePosition), instance, 1, firstRow..BoneRows.Count);
        if (skin.CastsShadow && CastsInto(skin.Material, bounds))
            Casters.Add(call with { Look = ShadowOf(skin.ShadowMesh ?? skin.Mesh, look) });
        if (!view.Touches(bounds))
            return;

        if (skin.Material.Transparent)
            Transparents.Add(call with { Order = -call.Order });
        else
            Solids.Add(call with { Order = SkinOrder + call.Order });
    }

    public void End()
    {
        foreach (var (look, batch) in batches)
        {
            // Sorts the copies along with their distances, so that Distances[0] is the nearest
            // copy and can stand for the whole batch below.
            CollectionsMarshal.AsSpan(batch.Distances).Sort(CollectionsMarshal.AsSpan(batch.Copies));
            var calls = look.Features.HasFlag(ShaderFeatures.Depth) ? Casters : Solids;

            // Instances.Count is read before the copies are added, which makes it the index of the
            // first of them.
            calls.Add(
                new(look, look.Ripples is null ? batch.Distances[0] : LiquidOrder, Instances.Count, batch.Copies.Count)
            );
            Instances.AddRange(CollectionsMarshal.AsSpan(batch.Copies));
            batch.Copies.Clear();
            batch.Distances.Clear();
            spareBatches.Push(batch);
        }
        batches.Clear();
        Solids.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        // Sort does not keep equal elements in place, so equal distances are settled by First, the
        // order of drawing. Otherwise two such things could swap from frame to frame.
        Transparents.Sort(static (a, b) => (a.Order, a.First).CompareTo((b.Order, b.First)));
    }

    /// <summary>
    /// Texture, scroll and ripples are left out, so copies that differ only in those cast their
    /// shadows in one call.
    /// </summary>
    private static Look ShadowOf(Mesh mesh, in Look look) =>
        new(mesh, look.Features & ShapeFeatures | ShaderFeatures.Depth);

    private static ShaderFeatures If(bool condition, ShaderFeatures feature) =>
        condition ? feature : ShaderFeatures.None;

    private Look LookOf(Mesh mesh, Material material, in Bounds bounds)
    {
        // Outside the sun's box there is no shadow to read. Copies of one mesh on either side of
        // its edge thus differ in features and land in separate batches.
        var isShaded = shadows && !material.Unlit && sun.Touches(bounds);
        var features =
            If(mesh.HasWind, ShaderFeatures.Wind)
            | If(mesh.HasPattern || mesh.HasWind, ShaderFeatures.Pattern)
            | If(material.Texture is not null, ShaderFeatures.Texture)
            | If(material.Ripples is not null, ShaderFeatures.Ripples)
            | If(material.Unlit, ShaderFeatures.Unlit)
            | If(material.Transparent, ShaderFeatures.Blend)
            | If(isShaded, ShaderFeatures.Shadows)
            | If(isShaded && isHard, ShaderFeatures.Hard);
        return new(mesh, features, material.Texture, material.PatternScroll, material.Ripples);
    }

    /// <summary>Whether its shadow is in the sun's map and can fall on something in view, however far below.</summary>
    private bool CastsInto(Material material, in Bounds bounds) =>
        shadows && !material.Transparent && sun.Touches(bounds) && view.Touches(bounds.Grown(ShadowMargin), shadowFall);

    private bool BlocksSight(in Bounds bounds) =>
        sightLine is { } line
        && Vector3.LessThanOrEqualAll(line.Min, bounds.Max)
        && Vector3.LessThanOrEqualAll(bounds.Min, line.Max);

    private int Store(in Instance instance)
    {
        Instances.Add(instance);
        return Instances.Count - 1;
    }

    private void Join(in Look look, in Instance instance, float distance)
    {
        // The new batch is stored through this reference, without a second look-up. The reference
        // holds only as long as nothing else is added to the dictionary.
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batches, look, out _);
        batch ??= spareBatches.TryPop(out var spare) ? spare : new Batch();
        batch.Distances.Add(distance);
        batch.Copies.Add(instance);
    }

    private sealed class Batch
    {
        public List<Instance> Copies { get; } = [];
        public List<float> Distances { get; } = [];
    }
}
