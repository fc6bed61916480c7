using Hullabaloo.Engine;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Game.Tests.Shell;

public sealed class PrecompilerTests
{
    // It runs on a thread of its own, where anything it let escape would end the game.
    [Fact]
    public void Compiles_the_game_and_the_engine_without_a_fault()
    {
        var compiled = Precompiler.Compile(typeof(HullabalooGame).Assembly, typeof(World).Assembly);

        Assert.InRange(compiled, 5000, int.MaxValue);
    }
}
