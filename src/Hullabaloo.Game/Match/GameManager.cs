namespace Hullabaloo.Game.Match;

public sealed class MapMechanism
{
    public GameType gameType;
}

/// <summary>The root of a map scene.</summary>
public sealed class GameManager : Component
{
    public required UIManager uiManager;
    public readonly MapMechanism mapMechanism = new();
    public MapID mapID;
    public bool isGameStart;
    public bool isEndGame;

    public static GameManager Instance { get; private set; } = null!;

    public void OnRoundOver(RoundOverType type)
    {
        if (!isGameStart)
            return;
        (isEndGame, isGameStart) = (true, false);
        uiManager.roundOverManager.ShowBanner(type);
    }

    protected override void OnCreate() => Instance = this;
}
