/*
 * Holds the character body to the movement the maps rely on: jumps, kerbs, ramps, moving floors
 * and knocks. The constructor places one body at the origin, and a test then adds floors before
 * its first step, since the body would otherwise fall. Run is handed to the yard as the action
 * before a step, which keeps the body at 4 units a second for as long as it is passed. The small
 * components at the end act from inside the world's own frame, step or contact callbacks.
 */
using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Tests.Physics;

public sealed class CharacterBodyTests : IDisposable
{
    private readonly Yard yard = new();
    private readonly CharacterBody body;

    public CharacterBodyTests() => body = yard.Character();

    private Vector3 Feet => body.Node.Position;

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(200, false, 0.78f, 0.8f, 3.2f)]
    [InlineData(200, true, 0.78f, 1.0f, 4.0f)]
    [InlineData(700, false, 9.85f, 2.9f, 11.3f)]
    public void Jumps_go_as_high_and_far_as_the_maps_assume(
        float force,
        bool twice,
        float rise,
        float seconds,
        float distance
    )
    {
        yard.Floor(default);
        yard.Step(20, Run);
        float start = Feet.Z,
            top = 0;
        int steps = 0;
        // The figures fit a force that acts for one step of 0.02 seconds on a mass of one: 200
        // gives 4 units a second, which rises about 0.78, and 700 gives 14, which rises about
        // 9.85.
        body.AddForce(Vector3.UnitY * force);
        do
        {
            // Half a second in, the body is just past its peak, so the second push lengthens the
            // flight by about 0.2 seconds and hardly raises the top. Run still sets the pace: 4
            // units a second for 1 second make the expected 4.
            if (twice && steps == 25)
                body.AddForce(new(0, 100, 300));
            yard.Step(1, Run);
            top = MathF.Max(top, Feet.Y);
        } while (++steps < 500 && Feet.Y > 0.01f);

        Assert.Equal(rise, top, rise * 0.05f);
        Assert.Equal(seconds, steps * Time.Step, seconds * 0.05f);
        Assert.Equal(distance, Feet.Z - start, distance * 0.05f);
    }

    [Fact]
    public void Stops_short_when_let_go_but_is_thrown_by_a_knock()
    {
        yard.Floor(default);
        yard.Step(20, Run);
        float start = Feet.Z;
        // No action is passed, so nothing renews the speed and the body must brake within half a
        // unit.
        yard.Step(50);
        Assert.InRange(Feet.Z - start, 0.1f, 0.5f);

        body.AddForce(Vector3.UnitX * 300);
        yard.Step(60);
        Assert.InRange(Feet.X, 2, 3);
        Assert.Equal(0, body.Velocity.Length(), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Runs_over_seams_without_a_stumble(bool hulls)
    {
        Vector3[] corners =
        [
            .. Enumerable.Range(0, 8).Select(i => new Vector3((i & 1) - 0.5f, -(i >> 1 & 1), (i >> 2) - 0.5f)),
        ];
        for (int i = 0; i < 60; i++)
            yard.Place(new(i % 2 - 0.45f, 0, i / 2))
                .Add<Collider>(
                    hulls ? new HullCollider { Points = corners } : new BoxCollider { Center = new(0, -0.5f, 0) }
                );
        yard.Step(5);
        for (int i = 0; i < 300; i++)
        {
            yard.Step(1, Run);
            Assert.Equal(0, Feet.Y, 0.01f);
            Assert.Equal(4, body.Velocity.Z, 0.05f);
        }
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.35f, false)]
    public void Rides_over_a_kerb_but_not_a_ledge(float height, bool passes)
    {
        yard.Floor(default);
        // The raised floor begins at Z 2. Eighty steps at 0.08 reach 6.4, well past 5 unless the
        // edge blocks the way.
        yard.Floor(new(0, height, 7), length: 10);
        for (int i = 0; i < 80; i++)
        {
            yard.Step(1, Run);
            // Guards against hopping: the feet may not rise noticeably above the kerb.
            Assert.True(Feet.Y < height + 0.1f);
        }
        Assert.Equal(passes, Feet.Z > 5);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(65, false)]
    public void Climbs_and_stands_on_a_ramp_but_not_a_cliff(float degrees, bool climbs)
    {
        yard.Floor(default);
        // The negative pitch raises the far end, and the slope meets the ground at Z 1.
        yard.Floor(new(0, 0, 1), euler: new(-degrees, 0, 0));
        yard.Step(80, Run);
        yard.Step(20);
        var rest = Feet;
        yard.Step(100);
        Assert.Equal(climbs, Feet.Y > 0.3f);
        // Once settled, the body may not creep, neither down the ramp nor at the foot of the
        // cliff.
        Assert.Equal(0, Vector3.Distance(rest, Feet), 0.01f);
    }

    [Fact]
    public void Falls_freely_down_a_wall_that_it_runs_against()
    {
        // A wall from Y 10 down to -30 with its face at Z 0.35 and no ground beneath. One second
        // of free fall gives 9.81, so rubbing along the wall must not slow the body.
        yard.Floor(new(0, 10, 1), length: 1.3f, depth: 40);
        yard.Step(50, Run);
        Assert.Equal(-9.81f, body.Velocity.Y, 0.05f);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(150)]
    public void Never_falls_through_a_thin_floor(float speed)
    {
        yard.Floor(default, depth: 0.05f);
        // At 150 the body moves 3 units a step past a floor 0.05 thick. The varied heights shift
        // where within a step it meets the floor.
        for (float height = 5; height < 6; height += 0.13f)
        {
            body.Node.Position = new(0, height, 0);
            body.Velocity = new(0, -speed, 0);
            yard.Step(20);
            Assert.Equal(0, Feet.Y, 0.015f);
        }
    }

    [Fact]
    public void Is_carried_smoothly_by_a_floor_that_moves_every_frame()
    {
        var floor = yard.Floor(default, 2, 2).Node;
        yard.Step(5);
        // The floor moves per frame while the body moves per step, so the body must even out any
        // mismatch between the two to advance at 3 units a second.
        floor.Add(new EachFrame(() => floor.Position += new Vector3(3, 1, 0) * Time.Delta));
        yard.Step(10);
        for (int i = 0; i < 100; i++)
        {
            var before = Feet;
            yard.Step();
            Assert.Equal(3, (Feet.X - before.X) / Time.Step, 0.05f);
        }
        Assert.Equal(0, Vector3.Distance(Feet, floor.Position), 0.1f);
        // Velocity leaves out what the floor contributes, so a passenger standing still reads
        // zero.
        Assert.Equal(0, body.Velocity.Length(), 0.1f);
    }

    [Theory]
    [InlineData(false, false, 90)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 90)]
    public void Goes_round_once_on_a_turntable(bool carriesItself, bool parented, float degrees)
    {
        var table = yard.Floor(default);
        // With this set the floor does not turn its riders, so an unparented body stays behind and
        // a parented one is turned by its parent. The third case would come to 180 degrees if both
        // applied.
        table.CarriesRidersItself = carriesItself;
        body.Node.Position = new(0, 0, 5);
        if (parented)
            body.Node.SetParent(table.Node);
        yard.Step(5);
        table.Node.Add(new EachStep(() => table.Node.Rotate(Vector3.UnitY)));
        yard.Step(90);
        Assert.Equal(degrees, Angles.YawOf(Feet), 2f);
        Assert.Equal(5, Feet.Length(), 0.05f);
    }

    [Fact]
    public void A_trampoline_gives_its_whole_power_whatever_the_fall()
    {
        yard.Floor(default).Node.Add(new Trampoline());
        body.Node.Position = new(0, 3, 0);
        float top = 0;
        yard.Step(500, () => top = MathF.Max(top, Feet.Y));
        // The height equals that of a 700 jump from standing, so the fall speed must not be
        // subtracted from the push.
        Assert.Equal(9.85f, top, 0.3f);
    }

    [Fact]
    public void Slides_off_the_head_that_it_lands_squarely_on()
    {
        yard.Floor(default);
        // The second body is exactly above the first, so the landing itself favours no side to
        // slide to.
        var upper = yard.Character(new(0, 3, 0));
        yard.Step(100);
        Assert.Equal(0, upper.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void Feels_a_projectile_that_does_not_push_and_stays_put()
    {
        yard.Floor(default);
        var bullet = yard.Place(new(0, 0.6f, -5), "bullet")
            .Add(new SphereCollider { Radius = 0.1f, Pushes = false })
            .Node;
        var diary = body.Node.Add(new Diary());
        // At 0.3 a step the bullet travels from Z -5 to 4, straight through where the body stands.
        yard.Step(30, () => bullet.Position += new Vector3(0, 0, 0.3f));
        Assert.Equal(["touch floor", "touch bullet", "part bullet"], diary.Lines);
        Assert.Equal(0, Feet.Length(), 0.01f);
    }

    /// <summary>
    /// Keeps the vertical speed, so gravity and jumps go on working while running.
    /// </summary>
    private void Run() => body.Velocity = new(0, body.Velocity.Y, 4);

    private sealed class EachFrame(Action action) : Component
    {
        protected override void OnFrame() => action();
    }

    private sealed class EachStep(Action action) : Component
    {
        protected override void OnStep() => action();
    }

    private sealed class Trampoline : Component
    {
        protected override void OnContact(Contact contact) => contact.Collider.Body!.AddForce(Vector3.UnitY * 700);
    }
}
