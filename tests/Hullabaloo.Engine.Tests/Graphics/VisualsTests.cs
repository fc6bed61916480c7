/*
 * Checks cameras, static scenery and particles by what they would put on the screen. Each test
 * builds nodes under the root of one world, and the scenery and particle tests then call Draw,
 * which hands a Recorder to the world's Visuals and returns the bounds and tint of whatever it was
 * told to draw. The recorder starts empty at each call, so a result holds one picture and not a
 * running total.
 */
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Tests.Graphics;

public sealed class VisualsTests : IDisposable
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One, bevel: 0).Build();

    private readonly World world = new();

    private Node Root => world.Scenes.Root;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(130)]
    public void RightIsRightOnTheScreen(float yaw)
    {
        // The point lies 2 right, 1 up and 10 ahead in the camera's own space, so it must land in
        // the right and upper half whatever the yaw.
        var eye = Root.AddChild("camera", new(1, 2, 3));
        eye.LocalEuler = new(20, yaw, 0);
        var camera = eye.Add(new Camera());
        var point = eye.ToWorld(new(2, 1, 10));

        var clip = Vector4.Transform(point, camera.ViewProjection(world.ScreenSize.X / world.ScreenSize.Y));
        // Dividing by W gives -1 to 1 on both axes; adding one and halving gives 0 to 1, which the
        // screen size stretches to pixels. Y therefore grows upwards here.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * world.ScreenSize;

        Assert.True(drawnAt.X > world.ScreenSize.X / 2 && drawnAt.Y > world.ScreenSize.Y / 2);
        Assert.Equal(0, Vector3.Distance(new(drawnAt, 10), camera.WorldToScreen(point)), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(drawnAt, 10)), 0.001f);
    }

    [Fact]
    public void TheLiveCameraOfHighestPriorityDraws()
    {
        var intro = Root.AddChild().Add(new Camera { Priority = 1 });
        var player = Root.AddChild().Add(new Camera());

        Assert.Same(intro, Camera.Main);
        intro.Node.SetActive(false);
        Assert.Same(player, Camera.Main);
    }

    [Fact]
    public void MergedSceneryStillAnswersToHidingMovingAndTinting()
    {
        var cubes = Enumerable
            .Range(0, 4)
            .Select(x => Root.AddChild("cube", new(x * 2, 0, 0)).Show(Cube, isStatic: true))
            .ToArray();
        // One draw for four cubes shows that they were merged: centres at 0 to 6 with half a unit
        // on either side make a width of 7.
        Assert.Equal(new Vector3(7, 1, 1), Assert.Single(Draw()).Bounds.Size);

        cubes[0].Enabled = false;
        cubes[1].Node.Position = new(0, 9, 0);
        cubes[2].Tint = Color.Black;

        // The hidden cube is gone and the other three are drawn apart. Sorting by X makes the
        // comparison independent of draw order.
        Assert.Equal(
            [(new(0, 9, 0), Color.White), (new(4, 0, 0), Color.Black), (new Vector3(6, 0, 0), Color.White)],
            Draw().Select(drawn => (drawn.Bounds.Center, drawn.Tint)).OrderBy(drawn => drawn.Center.X)
        );
        world.Scenes.Register(0, "next", (Node _) => { });
        world.Scenes.Load(0);
        world.Tick();
        Assert.Empty(Draw());
    }

    [Fact]
    public void ABurstEndsByItselfAndALoopWhenStopped()
    {
        ParticleStyle[] styles = [new(Cube) { Count = 5, Life = (1, 1) }];
        Root.AddChild().Add(new ParticleSystem { Styles = styles });
        var loop = Root.AddChild().Add(new ParticleSystem { Styles = styles, Loops = true });

        world.Run(0.9f);
        // Five from the burst and five from the loop, all still short of their one second of life.
        Assert.Equal(10, Draw().Count);
        world.Run(3);
        // Stopping ends new particles but leaves the living five, which are gone 1.1 seconds
        // later.
        loop.Stop();
        Assert.Equal(5, Draw().Count);
        world.Run(1.1f);
        Assert.Empty(Draw());
    }

    private List<(Bounds Bounds, Color Tint)> Draw()
    {
        var recorder = new Recorder();
        world.Get<Visuals>().Draw(recorder);
        return recorder.Drawn;
    }

    private sealed class Recorder : IDrawTarget
    {
        public List<(Bounds, Color)> Drawn { get; } = [];

        /// <summary>
        /// The answers below report everything as visible and large, so no draw is left out for
        /// lack of view.
        /// </summary>
        public Matrix4x4 Eye => Matrix4x4.Identity;

        public float ShareOfPicture(Vector3 point) => 1;

        public bool Sees(in Bounds bounds) => true;

        public void Draw(Mesh mesh, Material material, in Matrix4x4 place, Color tint, bool castsShadow) =>
            Drawn.Add((mesh.Bounds.Transformed(place), tint));

        public void DrawSkinned(SkinnedMeshRenderer skin, in Bounds bounds, ReadOnlySpan<Matrix4x4> bones) =>
            Drawn.Add((bounds, skin.Tint));
    }
}
