using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Screens;

namespace Hullabaloo.Game.Content;

/// <summary>The scene between matches.</summary>
public static class HomeScene
{
    public static void Build(Node scene)
    {
        HomeStage.Build(scene);
        GlobalScreens.Build(scene);
        HomeScreen.Build(scene, scene.Add(new ViewManager { characterDemoView = Character(scene) }));
    }

    private static CharacterDemoView Character(Node scene)
    {
        var stand = scene.AddChild("character");
        stand.LocalEuler = new Vector3(0, 180, 0);
        var toy = ToyModel.Build(stand);
        return stand.Add(new CharacterDemoView { skinnedMeshRenderer = toy.Bodies[0] });
    }
}
