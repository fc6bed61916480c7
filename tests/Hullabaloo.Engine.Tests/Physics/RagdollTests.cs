/*
 * Knocks a character over twice, letting its ragdoll take over the limbs and hand them back. The
 * second round starts from the recovered state of the first, so anything left behind by a fall
 * would show.
 */
using Hullabaloo.Engine.Physics;

namespace Hullabaloo.Engine.Tests.Physics;

public sealed class RagdollTests
{
    [Fact]
    public void Falls_over_within_its_limits_stays_with_its_owner_unnoticed_and_stands_again()
    {
        using var yard = new Yard();
        var diary = yard.Floor(default).Node.Add(new Diary());
        var body = yard.Character();
        var hips = body.Node.AddChild("hips", new(0, 0.3f, 0));
        var head = hips.AddChild("head", new(0, 0.3f, 0));
        var ragdoll = body.Node.Add(
            new Ragdoll
            {
                Limbs =
                [
                    new(hips, default, new(0, 0.15f, 0), 0.16f),
                    new(head, new(0, 0.2f, 0), new(0, 0.2f, 0), 0.25f) { Swing = 20, Twist = 10 },
                ],
            }
        );
        yard.Step(5);

        for (int fall = 0; fall < 2; fall++)
        {
            body.AddForce(Vector3.UnitX * 300);
            ragdoll.Mode = RagdollMode.Active;
            // The owner must follow the fall, or the hips would drift out of this range in its
            // space.
            yard.Step(60, () => Assert.InRange(hips.LocalPosition.Y, 0, 0.99f));
            Assert.True(hips.Up.Y < 0.6f);
            // The upper bound is the swing of 20 plus the twist of 10.
            Assert.InRange(Angles.Between(hips.Rotation, head.Rotation), 1, 30);
            Assert.Equal(2.3f * (fall + 1), hips.Position.X, 0.4f);

            ragdoll.Mode = RagdollMode.Disabled;
            yard.Step(2);
            // Still tilted after two steps, so the return to the standing pose is gradual; 20
            // steps later it must be exact.
            Assert.True(hips.Up.Y < 0.8f);
            yard.Step(20);
            Assert.Equal((new Vector3(0, 0.3f, 0), Quaternion.Identity), (hips.LocalPosition, hips.LocalRotation));
        }
        // One touch in all: neither limbs nor falls are reported to the floor.
        Assert.Equal(["touch character"], diary.Lines);
    }
}
