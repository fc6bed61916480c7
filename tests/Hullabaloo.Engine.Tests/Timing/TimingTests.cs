/*
 * Checks sequences, tweens and shakes against the world's own clock, so no real time passes. Each
 * test gets a fresh world with one node, starts something on it, runs the world for a number of
 * seconds and reads the node's state.
 */
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Tests.Scenes;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Engine.Tweens;

namespace Hullabaloo.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly World world = new();
    private readonly Node node;

    public TimingTests() => node = world.Scenes.Root.AddChild("node");

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASequenceRunsAtOnceWaitsExactlyAndEndsForGoodWhenItsNodeIsHidden()
    {
        List<int> frames = [];
        node.Add(new Doing()).Run(Steps());
        world.Run(1.5f);
        node.SetActive(false);
        node.SetActive(true);
        world.Run(2);

        // The first part runs inside Run at frame 0, a wait of zero resumes on the next frame, and
        // one second is 60 frames. Had hiding only paused the sequence, further entries would
        // follow.
        Assert.Equal([0, 1, 61], frames);

        IEnumerable<Wait> Steps()
        {
            frames.Add(Time.FrameCount);
            yield return Wait.Seconds(0);
            while (true)
            {
                frames.Add(Time.FrameCount);
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void ATweenGoesOnWhileItsTargetIsHiddenAndDiesWithIt()
    {
        var completed = 0;
        node.MoveLocalXTo(4, 1).Then(() => completed++);
        node.MoveLocalYTo(4, 3).Then(() => completed++);
        node.SetActive(false);
        world.Run(0.5f);
        // The default easing is three quarters through at half time: 4 * (1 - 0.5 * 0.5) = 3.
        Assert.Equal(3, node.LocalPosition.X, 0.01f);

        world.Run(0.5f);
        node.Destroy();
        world.Run(3);
        Assert.Equal((4, 1), (node.LocalPosition.X, completed));
    }

    [Theory]
    [InlineData(LoopType.Restart, 1)]
    [InlineData(LoopType.Yoyo, 3)]
    [InlineData(LoopType.Incremental, 5)]
    public void TheSecondPassOfADelayedLoop(LoopType type, float aQuarterIn)
    {
        // Two seconds of delay and one full pass leave 0.25 for the second pass, so the delay is
        // not repeated. Restart gives 0 + 1, Yoyo 4 - 1 and Incremental 4 + 1.
        node.MoveLocalXTo(4, 1).Eased(Ease.Linear).Delayed(2).Loop(type: type);
        world.Run(3.25f);
        Assert.Equal(aQuarterIn, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AChainPlaysItsLinksInTurnAndBackwardsAsAYoyo()
    {
        Tween.Chain(node.MoveLocalYTo(-2, 1).Delayed(1), node.MoveLocalYTo(5, 1).Delayed(1)).Loop(type: LoopType.Yoyo);
        // One height per second. Going back, each link undoes its move first and then sits out its
        // delay, so 5 drops to -2 at once.
        foreach (var height in new float[] { 0, -2, -2, 5, -2, -2, 0, 0, 0, -2 })
        {
            world.Run(1);
            Assert.Equal(height, node.LocalPosition.Y, 0.01f);
        }
    }

    [Fact]
    public void ShakesThatOverlapLeaveTheSizeAsItWas()
    {
        node.ShakeScale(0.2f, 0.3f);
        world.Run(0.1f);
        Assert.NotEqual(Vector3.One, node.LocalScale);
        // Starts while the scale is displaced, so the size to return to must not be read from the
        // node now.
        node.ShakeScale(0.2f, 0.3f);
        world.Run(1);
        Assert.Equal(Vector3.One, node.LocalScale);
    }
}
