namespace Hullabaloo.Game.Characters.Bots;

/// <summary>
/// A bot. Each frame it does the first of these that applies: stand, wait for an obstacle, follow the human, hunt
/// somebody to kick, or let the map's strategy steer.
/// </summary>
public sealed partial class BotController : Player
{
    private const int PetPercent = 20;
    private const float SqrObstacleRange = 9;
    private const float SqrFollowRange = 900;
    private const float SqrFollowGap = 2.25f;
    private const float SqrHuntRange = 100;
    private const float SqrKickRange = 1;
    private const float SideStep = 5;

    public required NavAgent ai;
    public required CheckStage checkStage;

    /// <summary>The target is a character.</summary>
    public bool isTargetPlayer;
    public IBotMovement ibotMovement = null!;
    public bool isFollowPlayer;

    /// <summary>Out to kick somebody.</summary>
    public bool isHitting;

    /// <summary>The kick of this hunt has been made.</summary>
    public bool isHitted;
    public Node? targetToHit;

    /// <summary>Picking its way over the fake tiles.</summary>
    public bool isQuestStatus;

    /// <summary>The row of fake tiles that it is crossing.</summary>
    public int currentLine;

    /// <summary>The fake tile that it is heading for.</summary>
    public Node? fakeFlatformTraform;
    public bool isInitComplete;

    /// <summary>Keeps to the map's strategy, with none of the random habits.</summary>
    public bool isSmartBot;
    public bool isSillyBot;
    public bool isSpecialBot;

    /// <summary>A side-step is pending.</summary>
    public bool isPerpedicular;

    public void Init()
    {
        ai.NextWaypointDistance = Rng.Range(1f, 2.9f);
        WearSkin();
        nameManager.Init(dataPlayer.playerName);
        OptimizeTool.SetActive(nameManager.Node, SM.databaseHolder.database.setting.isDisplayName);
        InitMovement();
        SetGun();
        if (Rng.Range(0, 100) < PetPercent)
            PetManager.Give(this, Rng.Range(0, SM.addressableManager.assestOnline.petInfos.Length));
        SubcribleAction();
        chatIcon.OnInit(this);
        botController = this;
        isInitComplete = true;
    }

    public void InitMovement()
    {
        ibotMovement = Node.Add(BotStrategies.For(GM.mapID));
        ibotMovement.Init(this);
    }

    public void SetGun() => Arm();

    public void WalkAnimation() =>
        AnimatorHelper.SetBoolIfChanged(animator, "Walk", !IS_RAGDOLL && ai.Velocity.Length() > 0.1f);

    /// <param name="Rate">The chance, in tenths.</param>
    public void ShowRandomIcon(int Rate)
    {
        if (Chance(Rate))
            chatIcon.ShowIcon();
    }

    public void SteerTo(Vector3 point)
    {
        ai.IsStopped = false;
        ai.Destination = point;
    }

    /// <summary>The nearest opponent still in the round.</summary>
    public Node? FindPlayerNearest()
    {
        isTargetPlayer = true;
        return GM
            .playerList.NearestTo(
                this,
                static (other, bot) => other != bot && other.Node.ActiveSelf && !bot.IsTeamMateOf(other)
            )
            ?.Node;
    }

    public void FindTargetToHit()
    {
        if (targetToHit is null)
            targetToHit = hitBehavior.rememberTarget ?? FindPlayerNearest();
        else
            MoveToTargetToHit();
    }

    public void MoveToTargetToHit()
    {
        var sqrDistance = OptimizeTool.SqrDistance(Node, targetToHit!);
        if (sqrDistance > SqrHuntRange)
            CompleteHit();
        else if (sqrDistance >= SqrKickRange)
            SteerTo(targetToHit!.Position);
        else if (!isHitted)
        {
            isHitted = true;
            ai.IsStopped = true;
            hitBehavior.HitKick();
            After(1, CompleteHit);
            ShowRandomIcon(3);
        }
    }

    public void CompleteHit()
    {
        isHitting = isHitted = false;
        hitBehavior.rememberTarget = targetToHit = null;
    }

    /// <summary>Watches the obstacle for a moment, then steps aside at right angles to it.</summary>
    public IEnumerable<Wait> PerpedicularPoint()
    {
        if (isPerpedicular || obstaklesNear is null)
            yield break;
        isPerpedicular = true;
        var seenAt = obstaklesNear.Position;
        yield return Wait.Seconds(0.2f);
        if (obstaklesNear is { IsActive: true } obstacle)
        {
            var away = (Node.Position - obstacle.Position).Unit();
            var side = obstacle.Position.X < seenAt.X ? SideStep : -SideStep;
            SteerTo(Node.Position + new Vector3(away.Z, 0, -away.X) * side);
        }
        isPerpedicular = false;
    }

    /// <summary>The jump over a gap, on touching its connector.</summary>
    public void JumpForwardStopAI()
    {
        if (!isGround)
            return;
        characterAudio.PlaySound(CharacterAudio.Jump, 0.3f);
        Leap();
        rb.AddForce(Node.Forward * 100);
        isGround = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GM.isEndGame)
        {
            Freeze();
            ai.IsStopped = true;
            ai.CanMove = false;
        }
        else if (isInitComplete)
        {
            WalkAnimation();
            Decide();
        }
    }

    private static bool Chance(int tenths) => Rng.Range(0, 10) < tenths;

    private void Decide()
    {
        if (isStopMove || !GM.isGameStart || isRest || IS_RAGDOLL)
        {
            ai.IsStopped = true;
            return;
        }

        ai.isObjectDeative = isTooFarPlayer;
        if (obstaklesNear is not null)
        {
            if (OptimizeTool.SqrDistance(Node, obstaklesNear) > SqrObstacleRange)
                obstaklesNear = null;
        }
        else if (GM.botBehavior.isActiveFollowPlayerBehavior && !isSmartBot && isFollowPlayer)
            FollowHuman();
        else if (isHitting)
            FindTargetToHit();
        else
            ibotMovement.Movement();
    }

    private void FollowHuman()
    {
        var sqrDistance = OptimizeTool.SqrDistance(Node, GM.player.Node);
        if (sqrDistance > SqrFollowRange)
            isFollowPlayer = false;
        else if (sqrDistance > SqrFollowGap)
        {
            ai.Destination = GM.player.Node.Position;
            ShowRandomIcon(5);
        }
    }
}
