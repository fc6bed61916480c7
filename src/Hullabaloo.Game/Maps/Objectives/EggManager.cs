namespace Hullabaloo.Game.Maps.Objectives;

/// <summary>The eggs and the nests of the egg map.</summary>
public sealed class Map_20_Manager : Component
{
    public required EggManager[] eggManagers;

    /// <summary>By side.</summary>
    public required HoldEggManager[] holdEggManagers;
}

/// <summary>An egg. Whoever touches it with empty hands takes it, unless it is their side's already.</summary>
public sealed class EggManager : Component
{
    /// <summary>No side has this number, so the score board ignores it.</summary>
    public const int NoTeam = 999;

    public int playerIdTeamHold = NoTeam;

    /// <summary>It is being carried.</summary>
    public bool isGrapping;

    public void SetGrapping(bool isGrab)
    {
        isGrapping = isGrab;
        OptimizeTool.SetActive(Node, !isGrab);
    }

    protected override void OnContact(Contact contact)
    {
        // Two characters may have reached it in one step.
        if (
            isGrapping
            || contact.Other.AsCharacter() is not { isGrab: false } thief
            || thief.dataPlayer.teamId == playerIdTeamHold
        )
            return;
        thief.GrabEnemy(Player.EggOrEmptyBag);
        thief.currentEgg = this;
        SetGrapping(true);
        thief.GM.uiManager.teamScoreUI.UpdateTeamScore(playerIdTeamHold, -1);
        playerIdTeamHold = thief.dataPlayer.teamId;
    }
}
