/*
 * Builds the stage first, then the global screens, then the home screen, which receives the
 * preview stage's node once added.
 */
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Screens;

namespace Hullabaloo.Game.Content;

/// <summary>The scene between matches.</summary>
public static class HomeScene
{
    public static void Build(Node scene)
    {
        PreviewStage.KeepWidth(HomeStage.Build(scene));
        GlobalScreens.Build(scene);
        HomeScreen.Build(scene, scene.Add(PreviewStage.Build(scene)));
    }
}
