namespace Hullabaloo.Game.Maps.Objectives;

/// <summary>A side's nest. An egg that is brought into it is a point, until it is stolen.</summary>
public sealed class HoldEggManager : Component
{
    public required int idTeamHold;

    public void MoveEgg(Player player)
    {
        if (player.currentEgg is not { } egg)
            return;
        egg.playerIdTeamHold = idTeamHold;
        egg.Node.Position = player.Node.Position + Vector3.UnitY;
        egg.SetGrapping(false);
        player.currentEgg = null;
        player.GM.uiManager.teamScoreUI.UpdateTeamScore(idTeamHold, 1);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.AsCharacter() is not { isGrab: true } carrier || carrier.dataPlayer.teamId != idTeamHold)
            return;
        carrier.ReMoveGrabEnemy(Player.EggOrEmptyBag);
        MoveEgg(carrier);
    }
}

/// <summary>For a map with a nest for each player, whose eggs are its children.</summary>
public sealed class HoldEggList : Component
{
    public required HoldEggManager[] holdEggManagers;

    /// <summary>Hides the nests that are left over.</summary>
    public void InitPlayer()
    {
        foreach (var nest in holdEggManagers.Skip(GameManager.Instance.playerList.Count))
            OptimizeTool.SetActive(nest.Node, false);
    }

    /// <summary>Any egg of the fullest nest.</summary>
    public Node? GetPosEgg(Player player) =>
        holdEggManagers.MaxBy(nest => nest.Node.Children.Count)?.Node.Children is [_, ..] eggs ? Rng.Pick(eggs) : null;
}
