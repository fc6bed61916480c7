/*
 * Checks the physics world as a whole: contact and trigger events, stacking and sleep, bounces,
 * queries, scene changes and repeatability. Tests fill a Yard with colliders and step it, and
 * several attach a Diary whose lines are compared with the full expected sequence. Where a
 * position is changed from outside, the change runs before a step, so that step already sees it.
 * The brawl builds yards of its own, because it has to compare two runs.
 */
using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;
using static Hullabaloo.Engine.Physics.Physics;

namespace Hullabaloo.Engine.Tests.Physics;

public sealed class PhysicsWorldTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("teleport")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_touch_begins_once_and_ends_once_on_both_sides(string parting)
    {
        var floor = yard.Floor(default);
        var zone = yard.Place(default, "zone").Add(new BoxCollider { IsTrigger = true });
        var character = yard.Character(new(0, 2, 0)).Node;
        var (own, floors, zones) = (
            character.Add(new Diary()),
            floor.Node.Add(new Diary()),
            zone.Node.Add(new Diary())
        );
        // Falling from 2, the character enters the zone around the origin before it reaches the
        // floor inside it.
        yard.Step(150);
        Assert.Equal(["enter zone", "touch floor"], own.Lines);

        if (parting == "teleport")
            character.Position = new(0, 50, 0);
        else if (parting == "disable")
            character.Get<Collider>()!.Enabled = false;
        else
            character.Destroy();
        yard.Step(5);
        // Neither list mentions the other's node: a still trigger and a still floor that overlap
        // do not report each other.
        Assert.Equal(["touch character", "part character"], floors.Lines);
        Assert.Equal(["enter character", "exit character"], zones.Lines);
    }

    [Fact]
    public void Triggers_see_kinematic_bodies_and_moving_triggers_see_scenery()
    {
        var lava = yard.Place(new(0, -3, 0), "lava");
        lava.Add(new BoxCollider { IsTrigger = true, Size = new(9, 1, 9) });
        var diary = lava.Add(new Diary());
        yard.Floor(default, 1, 1);
        yard.Character(new(3, -3, 0)).IsKinematic = true;
        // The trigger's top climbs from -2.5 to 0.5. The character is inside from the start, the
        // floor's underside at -1 is met about halfway, and the character is left below at the
        // end.
        yard.Step(30, () => lava.Position += new Vector3(0, 0.1f, 0));
        Assert.Equal(["enter character", "enter floor", "exit character"], diary.Lines);
    }

    [Fact]
    public void A_turning_bar_shoves_and_is_felt()
    {
        yard.Floor(default);
        var hub = yard.Place(new(0, 0.5f, 0));
        hub.AddChild("bar")
            .Add(
                new CapsuleCollider
                {
                    Axis = ColliderAxis.Z,
                    Height = 12,
                    Radius = 0.15f,
                }
            );
        var character = yard.Character(new(5, 0, 0)).Node;
        var diary = character.Add(new Diary());
        // The bar has no movement of its own and is swept by its parent. At 3 degrees a step it
        // reaches the character after about 30 steps, and the last 10 push it towards negative Z.
        yard.Step(40, () => hub.Rotate(new(0, 3, 0)));
        Assert.Contains("touch bar", diary.Lines);
        Assert.True(character.Position.Z < -1);
    }

    [Fact]
    public void A_released_stack_settles_sleeps_and_falls_when_its_floor_goes()
    {
        var floor = yard.Floor(default);
        var crates = Enumerable
            .Range(0, 3)
            .Select(i => yard.Place(new(0, 0.1f + i * 1.1f, 0)).Add(new RigidBody { IsKinematic = true }))
            .ToList();
        crates.ForEach(crate => crate.Node.AddChild("", new(0, 0.5f, 0)).Add(new BoxCollider()));
        yard.Step(10);
        crates.ForEach(crate => crate.IsKinematic = false);
        yard.Step(250);
        Assert.Equal(0, Vector3.Distance(new(0, 2, 0), crates[2].Node.Position), 0.06f);
        // An exact zero, without tolerance, tells a sleeping crate from one that still trembles.
        Assert.Equal(default, crates[2].Velocity);

        // Removing the support has to wake the sleepers; one second of fall then takes even the
        // top crate below -2.
        floor.Enabled = false;
        yard.Step(50);
        Assert.All(crates, crate => Assert.True(crate.Node.Position.Y < -2));
    }

    [Fact]
    public void A_ball_bounces_and_ignored_layers_pass_through()
    {
        yard.Floor(default);
        IgnoreLayers(Layers.Ground, 3);
        var (ball, ghost) = (Ball(new(0, 4.5f, 0)), Ball(new(5, 4.5f, 0)));
        ghost.Layer = 3;
        // The fall of 4 takes about 45 steps, so the first bounce is over and the highest point
        // seen next is the rebound.
        yard.Step(55);
        float top = 0;
        yard.Step(50, () => top = MathF.Max(top, ball.Position.Y));
        // Bounciness 0.7 keeps 0.7 squared, or 0.49, of the height: 0.5 + 1.96 = 2.46 for the
        // centre.
        Assert.Equal(0.5f + 4 * 0.49f, top, 0.3f);
        Assert.True(ghost.Position.Y < -5);
    }

    [Fact]
    public void Casts_honour_masks_triggers_and_scale()
    {
        var floor = yard.Floor(default);
        var ball = Ball(new(0, 3, 0));
        ball.LocalScale = new(2);
        yard.Place(new(0, 6, 0)).Add(new BoxCollider { IsTrigger = true });
        // Without gravity the ball stays at 3 through the step, which the distances below depend
        // on.
        ball.Get<RigidBody>()!.UseGravity = false;
        yard.Step();
        var (above, down) = (new Vector3(0, 10, 0), -Vector3.UnitY);

        Assert.True(Raycast(above, down, out var hit, 20));
        // Scale 2 makes the radius 1 and the ball's top 4, so the distance is 10 - 4 = 6. The
        // trigger higher up is passed over.
        Assert.Equal(6, hit.Distance, 0.01f);
        Assert.True(Linecast(above, -above, out hit, Layers.GroundMask));
        Assert.Equal((floor, Vector3.UnitY), (hit.Collider, hit.Normal));
        Assert.False(Raycast(above, down, 9.9f, Layers.GroundMask));
        // The sphere's radius shortens both distances by 0.5, and the nearer hit comes first.
        Assert.Equal(
            [5.5, 9.5],
            SphereCastAll(above, 0.5f, down, 20).ToArray().Select(each => Math.Round(each.Distance, 2))
        );
        // The ball's top is 1 away and the trigger's underside 0.5, both within 1.1, but triggers
        // count only on request.
        Assert.Equal(1, OverlapSphere(new(0, 5, 0), 1.1f).Length);
        Assert.Equal(2, OverlapSphere(new(0, 5, 0), 1.1f, triggers: true).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bodies_fall_in_the_next_scene_and_one_kept_off_across_it_comes_back(bool keepOne)
    {
        yard.Floor(default);
        Drop(new(0, 3, 0));
        var kept = keepOne ? Drop(new(5, 3, 0)) : null;
        kept?.KeepAcrossScenes();
        kept?.SetActive(false);
        yard.Step(20);

        yard.World.Scenes.Register(1, "next", _ => { });
        yard.World.Scenes.Load(1);
        // The tick carries out the change of scene, so what is meant for the new scene is placed
        // after it.
        yard.World.Tick();
        yard.Floor(new(0, -2, 0));
        var ball = Drop(new(0, 3, 0));
        kept?.SetActive(true);
        yard.Step(150);
        // The new floor lies at -2, so a ball of radius 0.5 rests at -1.5. A leftover of the old
        // floor at 0 would stop it higher up.
        Assert.Equal(-1.5f, ball.Position.Y, 0.05f);
        Assert.Equal(-1.5f, kept?.Position.Y ?? -1.5f, 0.05f);

        Node Drop(Vector3 at)
        {
            var node = yard.Place(at);
            node.Add(new SphereCollider());
            node.Add(new RigidBody());
            return node;
        }
    }

    /// <summary>
    /// The arrays are compared element by element without tolerance, so the smallest drift between
    /// the runs fails.
    /// </summary>
    [Fact]
    public void The_same_seed_gives_the_same_brawl() => Assert.Equal(Brawl(), Brawl());

    private static Vector3[] Brawl()
    {
        using var ring = new Yard(seed: 7);
        ring.Floor(default);
        var crowd = Enumerable.Range(0, 32).Select(i => ring.Character(new(i % 6, 0, i / 6))).ToList();
        // A fresh random draw for each body and step pushes the crowd towards the middle. The
        // number and order of draws are part of the outcome.
        ring.Step(300, () => crowd.ForEach(body => body.AddForce(-body.Node.Position * Rng.Range(0f, 30f))));
        return [.. crowd.Select(body => body.Node.Position)];
    }

    private Node Ball(Vector3 position)
    {
        var node = yard.Place(position);
        node.Add(new SphereCollider { Bounciness = 0.7f });
        node.Add(new RigidBody());
        return node;
    }
}
