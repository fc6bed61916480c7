/*
 * Follows the pet with id 4 through one MAP_01 match. The steps build on each other: it rests
 * until the start, follows its owner after a walk, hides and reappears when left far behind, then
 * jumps and lands.
 */
using Hullabaloo.Engine.Input;
using Hullabaloo.Game.Customization.Pets;
using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Customization;

public sealed class PetTests
{
    [Fact]
    public void APetRestsFollowsCatchesUpAndNeverShovesItsOwner()
    {
        using var game = GameDriver.OnMap(
            MapID.MAP_01,
            players: 2,
            edit: save => (save.pet.UnlockedList, save.pet.petSellectedId) = ([4], 4)
        );
        var owner = game.Human.Node;
        // Height is dropped so that settling onto the floor does not count as being shoved; only
        // sideways movement would break the comparison.
        var start = owner.Position with { Y = 0 };
        var pet = game.World.Scenes.Root.GetAllInChildren<PetManager>().Single(pet => pet.target_Follow == game.Human);
        var model = Assert.Single(pet.petMeshes, model => model.anim.Node.IsActive);
        game.WaitForStart();
        Assert.Equal(
            ("Snail", "Rest", start),
            (model.anim.Node.Name, model.anim.CurrentState(), owner.Position with { Y = 0 })
        );

        game.World.Input.Press(Key.W);
        game.Wait(1.2f).World.Input.Release(Key.W);
        game.Wait(3);
        Assert.InRange(Vector3.Distance(pet.Node.Position, owner.Position), 0, 1.3f);
        Assert.Equal("Idle", model.anim.CurrentState());

        // Sixty units is far outside the 1.3 allowed when following. One tick must already hide
        // the mesh, and 1.1 s later it must be visible again.
        pet.Node.Position += new Vector3(60, 0, 0);
        game.World.Tick();
        Assert.False(model.skinnedMeshRenderers[0].Node.IsActive);
        game.Wait(1.1f);
        Assert.True(model.skinnedMeshRenderers[0].Node.IsActive);

        pet.JumpForward(true);
        Assert.False(pet.isGround);
        game.WaitUntil(() => pet.isGround, 1);
        Assert.Empty(game.Errors);
    }
}
