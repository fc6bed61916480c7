/*
 * Checks how a path maps distance to position and heading, both past its end and along a bend.
 */
using Hullabaloo.Engine.Navigation;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Tests.Navigation;

public sealed class BezierPathTests
{
    [Theory]
    [InlineData(EndOfPathInstruction.Loop, 3)]
    [InlineData(EndOfPathInstruction.Reverse, 7)]
    [InlineData(EndOfPathInstruction.Stop, 10)]
    public void A_distance_past_the_end_follows_the_rule(EndOfPathInstruction end, float x)
    {
        // The path is 10 long, so 13 overshoots by 3: looping gives 3, reversing 10 - 3 = 7,
        // stopping 10.
        var path = new Node().Add(new BezierPath { Anchors = [default, new(10, 0, 0)] });
        Assert.Equal(x, path.PointAt(13, end).X, 0.001f);
    }

    [Fact]
    public void A_bend_is_travelled_at_an_even_pace_facing_forward()
    {
        var node = new Node { LocalPosition = new(5, 1, 0), LocalEuler = new(0, 40, 0) };
        var path = node.Add(new BezierPath { Anchors = [default, new(0, -1, 3), new(12, -4, 8), new(14, -5, 20)] });
        // Ending 0.1 early keeps the second sample of each stride on the path.
        for (float distance = 0; distance < path.Length - 0.1f; distance += 0.7f)
        {
            var stride = path.PointAt(distance + 0.1f) - path.PointAt(distance);
            // The projection equals 0.1 only when pace and heading are both right.
            Assert.Equal(0.1f, Vector3.Dot(stride, Vector3.UnitZ.Turned(path.RotationAt(distance))), 0.002f);
            Assert.Equal(distance, path.ClosestDistance(path.PointAt(distance)), 0.01f);
        }
    }
}
