namespace Hullabaloo.Game.Match;

/// <summary>One slot of the podium.</summary>
public sealed class EliminatedFlatform : Component
{
    /// <summary>The clip that a pose, or the losing animation, stands in for.</summary>
    public const string IdleClip = "Player_IdleReMake";

    private static readonly Color HumanName = Color.Hex(0xFFEB04);

    /// <summary>The platform's look when its player goes on.</summary>
    public required Material mat_quliated;

    /// <summary>The platform's look when its player is out.</summary>
    public required Material mat_emilinated;
    public required SkinnedMeshRenderer mesh_character;
    public required WorldLabel namePlayer;
    public required Animator playerAnimator;
    public required AnimatorController overrideController;
    public required AnimationClip loseClip;
    public required MeshRenderer mesh_flatform;

    /// <summary>Where the camera flies when this is the human's slot.</summary>
    public required Node cameraPoint;
    public required Node confettiFx;
    public required Node crown;

    public DataPlayer playerInfo = null!;
    public bool isEliminated;

    public void Init(DataPlayer playerInfo)
    {
        this.playerInfo = playerInfo;
        mesh_character.Material = StageManager.Instance.databaseHolder.GetMaterialSkin(playerInfo.skinInfo);
        namePlayer.Text = playerInfo.playerName;
        if (playerInfo.isPlayer)
            namePlayer.Color = HumanName;
    }

    public void OnQuailited() => ShowVerdict(eliminated: false);

    public void OnElimiated() => ShowVerdict(eliminated: true);

    public void ChangeAnimationWin(bool isEliminated)
    {
        var clip = isEliminated ? loseClip : StageManager.Instance.databaseHolder._GetPoseInfo(playerInfo.poseId).clip;
        playerAnimator.Controller = overrideController.WithClip(IdleClip, clip);
    }

    private void ShowVerdict(bool eliminated)
    {
        isEliminated = eliminated;
        mesh_flatform.Material = eliminated ? mat_emilinated : mat_quliated;
        ChangeAnimationWin(eliminated);
    }
}
