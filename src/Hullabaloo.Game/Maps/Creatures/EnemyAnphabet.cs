/*
 * Runs a critter on two clocks that share the target field: a timed watch picks the character to
 * fear or be caught by, and the frame step steers away from it. A caught critter leaves its
 * parent, whose remaining children are what EnemyManager searches.
 */
namespace Hullabaloo.Game.Maps.Creatures;

/// <summary>A critter.</summary>
public abstract class Enemy : Component
{
    public required Animator animator;
    public required NavAgent ai;
}

/// <summary>A critter that flees from the first character near it, and is picked up by one that gets within a metre.</summary>
public sealed class EnemyAnphabet : Enemy
{
    private const float SqrFright = 9;
    private const float SqrCatch = 1;

    public Vector3 targetDirection;

    /// <summary>The point, one step away, that it flees to.</summary>
    public Vector3 runAwayDirection;
    public Player? target;

    public void OnGrab(Player player)
    {
        if (player.isGrab)
            return;
        player.GrabEnemy(Player.CrownOrCritter);
        OptimizeTool.SetActive(Node, false);
        // Detached so that EnemyManager's searches, which go through its children, no longer find
        // it. The countEnemy field keeps the number taken at creation.
        Node.SetParent(null);
    }

    protected override void OnEnable() => Run(KeepWatch());

    protected override void OnFrame()
    {
        if (!GameManager.Instance.isGameStart)
            return;
        ai.IsStopped = target is null;
        AnimatorHelper.SetBoolIfChanged(animator, "Run", target is not null);
        if (target is null)
            return;
        // With the critter at (0, 0, 0) and the target at (2, 0, 0), the direction is (2, 0, 0)
        // and the destination (-1, 0, 0). It is worked out anew each frame, so the critter keeps
        // running.
        targetDirection = target.Node.Position - Node.Position;
        ai.Destination = runAwayDirection = Node.Position - targetDirection.Unit();
    }

    private IEnumerable<Wait> KeepWatch()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            // Replaces the target on each look, with null once nobody is within 3 units, which
            // stops the agent. The first match in playerList order wins, even if another character
            // is nearer.
            target = FirstNear();
            if (target is not null && OptimizeTool.SqrDistance(Node, target.Node) < SqrCatch)
                OnGrab(target);
        }
    }

    private Player? FirstNear()
    {
        foreach (var character in GameManager.Instance.playerList)
            if (character.Node.IsActive && OptimizeTool.SqrDistance(Node, character.Node) < SqrFright)
                return character;
        return null;
    }
}

/// <summary>The parent of the critters that are still free.</summary>
public sealed class EnemyManager : Component
{
    public int countEnemy;

    public Node GetRandomEnemy() => Rng.Pick(Node.Children);

    public Node? GetNearestEnemy(Vector3 botPos) =>
        Node.Children.MinBy(critter => Vector3.DistanceSquared(critter.Position, botPos));

    protected override void OnCreate() => countEnemy = Node.Children.Count;
}
