namespace Hullabaloo.Game.Maps.Objectives;

/// <summary>The tiles of the colour map.</summary>
public sealed class Map_21_Manager : Component
{
    public required Map_21_Platform[] map_21_Platforms;
}

/// <summary>A tile that takes the colour of whoever steps on it, and is a point for that side.</summary>
public sealed class Map_21_Platform : Component
{
    public required MeshRenderer platformMesh;

    /// <summary>By side.</summary>
    public required Material[] materials;

    /// <summary>Negative while it is blank.</summary>
    public int idTeam = -1;

    public void SetTeam(int newTeamId)
    {
        if (newTeamId < 0 || newTeamId == idTeam || newTeamId >= materials.Length)
            return;
        var scores = GameManager.Instance.uiManager.teamScoreUI;
        scores.UpdateTeamScore(idTeam, -1);
        scores.UpdateTeamScore(newTeamId, 1);
        idTeam = newTeamId;
        platformMesh.Material = materials[newTeamId];
    }

    protected override void OnContact(Contact contact)
    {
        if (GameManager.Instance.isGameStart && contact.Other.AsCharacter() is { } painter)
            SetTeam(painter.dataPlayer.teamId);
    }
}
