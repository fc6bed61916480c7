/*
 * Checks the wardrobe screens reached from the home screen: trying on, unlocking and equipping
 * skins, pets, emotes and poses, and turning the previewed figure. Clicks change a tab's current
 * content, the shared CharacterDemoView shows the result, and the save records what is really
 * equipped. Because the tabs share that one stage, several checks look for leftovers from the
 * previous tab.
 */
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Content.Costumes;
using Hullabaloo.Game.Core.Catalogue;
using Hullabaloo.Game.Customization.Preview;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Customization;

public sealed class WardrobeTests
{
    private static StageUIManager Home => StageUIManager.Instance;
    private static CharacterDemoView Stage => Home.viewManager.characterDemoView;

    [Fact]
    public void ALockedSkinIsOnlyTriedOnAndOffersItsPack()
    {
        using var game = GameDriver.AtHome(save => save.resource.money = 2000);
        game.Click("left panel/skins").Wait(1).Click("SkinCommon 2").Wait(1);
        Assert.Same(Wardrobe.ByRarity[0][2], Stage.skinnedMeshRenderer.Material.Texture);
        Assert.Equal(0, game.Saved.skin.skinSellected.skinId);

        game.Click("unlock").Wait(1);
        // The position is kept because the second click must land on the same spot whether or not
        // the button can still be clicked. With 2000 coins a second purchase at 1000 would be
        // affordable, so the 1000 coins and single pack below show that only one went through.
        var buy = game.Ui.Find("open pack/buy")!.ScreenPoint;
        game.Click(buy);
        Home.purchasedPopup.OnClaim(false);
        game.Click(buy).Wait(0.5f);
        Assert.Equal((1000, 1), (game.Saved.resource.money, game.Saved.unpackData.numberOfCommon));

        game.Click("pack/open").Click("new item/close", patience: 15).Click("select skin/back").Wait(1);
        // Leaving the panel drops the costume that was tried on, and the pack's prize was closed
        // without being equipped, so the starter must be back.
        Assert.Same(Wardrobe.Starter, Stage.skinnedMeshRenderer.Material.Texture);
        Assert.True(game.CanClick("home/play") && game.CanClick("shop") && !game.CanClick("tabs/pets"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASecretSkinShowsNothingOfItselfUntilItIsOwned()
    {
        using var game = GameDriver.AtHome();
        var (panel, materials) = (Home.skinShopController, game.Root.skinPlayerManager);
        game.Click("left panel/skins").Wait(1);
        // Scrolls the list to its far end before the secret entry is clicked.
        panel.Node.GetInChildren<ScrollView>()!.Position = 1;
        game.Click("SkinSecret 1").Wait(1);
        Assert.Same(materials.secreskin_Mat, Stage.skinnedMeshRenderer.Material);
        Assert.Same(materials.avatar_SecretSkin, panel.currentContent!.skinAvatar.Sprite);
        Assert.False(game.CanClick("unlock"));

        // Unlocks directly, without a purchase. The same entry must then swap the shared secret
        // avatar for its own and move under unlockHolder.
        panel.SetSkinUnlock(RarityType.Secret, 1);
        Assert.NotSame(materials.avatar_SecretSkin, panel.currentContent.skinAvatar.Sprite);
        Assert.Same(panel.unlockHolder, panel.currentContent.Node.Parent);
    }

    [Fact]
    public void EachTabEquipsAndPreviewsItsKindAndTidiesUpAfterItself()
    {
        using var game = GameDriver.AtHome(save =>
            (save.pet.UnlockedList, save.emote.UnlockedList, save.pose.UnlockedList) = ([3], [0, 2], [0, 1])
        );
        game.Click("left panel/skins").Wait(1).Click("tabs/pets").Wait(1);
        Assert.Null(Home.petShopManager.currentContent);
        game.Click("Pet 3").Wait(1);
        Assert.Equal(("Crab", 0), (Stage.petView.petObject!.Name, Stage.petView.Node.Position.Y));

        // The second click hits the emote that is already chosen. It must stay chosen, as the
        // saved 2 at the end confirms, while emote 0 is deselected.
        game.Click("tabs/emotes").Wait(1).Click("Emotion 2").Wait(2).Click("Emotion 2").Wait(2);
        Assert.True(Stage.chatReview.Node.IsActive && !Stage.petView.isShowwing);
        Assert.False(Home.emotionManager.GetSkinContent(0)!.isSellected);

        game.Click("tabs/animations").Wait(1).Click("Pose 1");
        // Previewing a pose replaces the animator's controller, so leaving the tab has to put
        // overrideController back or the pose would carry over to the other previews.
        Assert.NotSame(Stage.overrideController, Stage.animator.Controller);
        game.Click("select animation/back").Wait(1);
        Assert.Same(Stage.overrideController, Stage.animator.Controller);
        Assert.False(Stage.chatReview.Node.IsActive);
        Assert.Equal(
            (3, 2, 1),
            (game.Saved.pet.petSellectedId, game.Saved.emote.emoteSellected, game.Saved.pose.poseSellected)
        );
    }

    [Theory]
    [InlineData(false, 160, 180)]
    [InlineData(true, 180, 160)]
    public void ADragTurnsTheCharacterOrElseThePet(bool amongPets, float character, float pet)
    {
        using var game = GameDriver.AtHome();
        if (amongPets)
            game.Click("left panel/skins").Wait(1).Click("tabs/pets").Wait(1);
        // The pointer travels 100 pixels and the dragged figure ends 20 degrees from its resting
        // 180, which is 0.2 degrees a pixel. The other figure must remain at 180. Absolute values
        // are compared because the sign of the angle does not matter here.
        foreach (var (phase, x) in new[] { (PointerPhase.Down, 400), (PointerPhase.Move, 500), (PointerPhase.Up, 500) })
        {
            game.World.Input.Point(phase, new Vector2(x, 400));
            game.Wait(0.1f);
        }
        Assert.Equal(character, MathF.Abs(Stage.Node.LocalEuler.Y), 0.1f);
        Assert.Equal(pet, MathF.Abs(Home.viewManager.petView.LocalEuler.Y), 0.1f);
    }
}
