namespace Hullabaloo.Game.Core;

/// <summary>The tags by which the things on a map recognise each other.</summary>
public static class Tags
{
    /// <summary>The human.</summary>
    public const string Player = "Player";
    public const string Bot = "Bot";

    // What knocks a character down when it is touched, each with its own force.
    public const string Obstakles = "Obstakles";
    public const string Obstakles_100 = "Obstakles_100";
    public const string CandyBullet = "CandyBullet";
    public const string MonsterHit = "MonsterHit";

    /// <summary>A pad on which bots jump, then flip forward.</summary>
    public const string JumpPoint = "JumpPoint";

    /// <summary>A pad on which bots make a plain jump.</summary>
    public const string JumpUpPoint = "JumpUpPoint";

    /// <summary>A pad on which bots jump a gap at once.</summary>
    public const string JumpPosConnect = "JumpPosConnect";
    public const string SavePos = "SavePos";

    /// <summary>The area within which a bot stays wary of an obstacle.</summary>
    public const string ObstaklesView = "ObstaklesView";
    public const string StagePos = "StagePos";
    public const string StagePosCustom = "StagePosCustom";

    /// <summary>The fall plane.</summary>
    public const string Plance = "Plance";

    /// <summary>A hexagon or a raft: floor that can go.</summary>
    public const string Ground = "Ground";
    public const string FakeFlatform = "FakeFlatform";
    public const string SoccerBall = "SoccerBall";
    public const string Egg = "Egg";

    /// <summary>A critter.</summary>
    public const string Enemy = "Enemy";
    public const string Monster = "Monster";
    public const string Sunk = "Sunk";
    public const string M18_Tower = "M18_Tower";

    // In the prize games: whatever can be won, a pin of the wheel, and the slot machine's line.
    public const string RewardObject = "RewardObject";
    public const string PinPoint = "PinPoint";
    public const string MaskIcon = "MaskIcon";

    public static bool IsCharacter(this Node node) => node.Tag is Player or Bot;

    /// <summary>The character that this node is, if it is one.</summary>
    public static Characters.Player? AsCharacter(this Node node) =>
        node.IsCharacter() ? node.Get<Characters.Player>() : null;
}
