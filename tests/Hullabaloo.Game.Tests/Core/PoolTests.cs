/*
 * Checks the node pools of a running game and the timed effects that live in them. PoolOfTwo swaps
 * the game's pools for one pool of two nodes under Tag, and the tests then spawn, return and wait
 * on those nodes. Time passes through the game driver, so the timers run on the game's own clock.
 */
using Hullabaloo.Engine.Audio;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Core.Pools;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Core;

public sealed class PoolTests
{
    private const string Tag = "Spark";

    [Fact]
    public void APoolNeverGrowsAndHandsOutInTheOrderOfReturn()
    {
        using var game = GameDriver.AtHome();
        var pools = PoolOfTwo(game, () => new Node());
        var (first, second) = (Spawn()!, Spawn()!);
        Assert.Equal((true, Vector3.One), (first.IsActive, first.Position));
        Assert.Null(Spawn());

        // The second node is returned twice but must be queued once: the next three spawns give
        // second, first and then null.
        foreach (var spark in new[] { second, first, second })
            pools.EnQueueObject(Tag, spark);
        Assert.False(first.IsActive);
        Assert.Equal([second, first, null], new[] { Spawn(), Spawn(), Spawn() });

        // Both nodes are out of the pool here. A scene load has to bring them back switched off
        // and undestroyed, or later spawns would find the pool empty.
        game.World.Scenes.Load(SceenName.STAGE);
        game.WaitForHome();
        Assert.False(first.IsActive || first.IsDestroyed);
        Assert.Equal(2, pools.poolDic[Tag].Count);

        Node? Spawn() => pools.SpawnFormPool(Tag, Vector3.One);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AnEffectEndsOnItsTimerWhetherOrNotItMaySound(bool goesBack, bool soundIsOn)
    {
        using var game = GameDriver.AtHome(save => save.setting.isSoundEffect = soundIsOn);
        var pools = PoolOfTwo(game, Effect);
        var effect = pools.SpawnFormPool(Tag, default)!;
        // The timer is 2 seconds, so the effect is still active at 1.9 and over at 2.1. With sound
        // off the clip must be silent while the timer runs just the same.
        game.Wait(1.9f);
        Assert.Equal((true, soundIsOn), (effect.IsActive, effect.Get<AudioSource>()!.IsPlaying));

        game.Wait(0.2f);
        // Both components switch the node off, but just DestroyToPool puts it back in the queue.
        Assert.Equal((false, goesBack), (effect.IsActive, pools.poolDic[Tag].Contains(effect)));

        Node Effect()
        {
            var node = new Node();
            var source = node.Add(new AudioSource { Clip = new AudioClip("fizz", () => []) });
            return node.Add<Component>(
                goesBack
                    ? new DestroyToPool
                    {
                        tags = Tag,
                        audioSource = source,
                        deathtimer = 2,
                    }
                    : new ECdestroyMe { audioSource = source, deathtimer = 2 }
            ).Node;
        }
    }

    private static PoolerManager PoolOfTwo(GameDriver game, Template template)
    {
        var pools = game.Root.poolerManager;
        // The list has to be set before Inits, which builds the pools from it.
        pools.listPool = [new Pool(Tag, template, 2)];
        pools.Inits();
        return pools;
    }
}
