using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Minigames;
using Hullabaloo.Game.Shell;

namespace Hullabaloo.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>The name of each prize game's cabinet, and of the button that plays it.</summary>
    public static readonly IReadOnlyDictionary<string, string> PrizeButtons = new Dictionary<string, string>
    {
        ["luck wheel"] = "spin",
        ["knife throw"] = "throw",
        ["lucky slots"] = "pull",
        ["claw machine"] = "grab",
        ["coin drop"] = "drop",
    };

    public MinigameManager PrizeHub => StageUIManager.Instance.minigameManager;

    /// <summary>From home, as if a match had just ended and the draw had fallen on this cabinet.</summary>
    public GameDriver OpenPrizeGame(string cabinet)
    {
        DataUser.isMinigameReady = true;
        PrizeHub.Open(PrizeHub.Games.Single(game => game.Node.Name == cabinet));
        return this;
    }

    public GameDriver PlayPrizeGame(string cabinet) => Click($"{cabinet}/{PrizeButtons[cabinet]}");
}
