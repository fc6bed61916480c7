namespace Hullabaloo.Game.Match;

/// <summary>One participant of a match. The roster owns it; the character and the podium slot share it.</summary>
public sealed class DataPlayer
{
    public required string playerName;

    /// <summary>The human.</summary>
    public bool isPlayer;

    /// <summary>Qualified right now: finished, still standing, or wearing a crown.</summary>
    public bool quailitied;

    /// <summary>Negative for none.</summary>
    public int petId;
    public int teamId;
    public Sprite? emotionSprite;
    public int poseId;
    public required SkinInfo skinInfo;
}

/// <summary>One of the two sides on a team map.</summary>
public sealed class TeamData
{
    public required int TeamId;
    public int TeamScore;
    public required Color TeamColor;
}

/// <summary>The settings of a custom match.</summary>
public sealed class CustommMapData
{
    public int mapId;

    /// <summary>The human included.</summary>
    public int totalPlayer;

    /// <summary>In seconds.</summary>
    public int timeRound;
    public bool isCustomMap;
}
