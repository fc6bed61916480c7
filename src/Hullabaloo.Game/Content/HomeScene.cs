using Hullabaloo.Game.Content.Screens;

namespace Hullabaloo.Game.Content;

/// <summary>The scene between matches.</summary>
public static class HomeScene
{
    public static void Build(Node scene)
    {
        GlobalScreens.Build(scene);
        HomeScreen.Build(scene);
    }
}
