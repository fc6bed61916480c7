/*
 * Splits the charger between a frame step that looks ahead and a sequence that moves it. They meet
 * in isReadyAttack and target: the frame step sets both on a sighting, and the sequence turns
 * until then, charges, strikes, and clears the flag to allow the next sighting.
 */
namespace Hullabaloo.Game.Maps.Creatures;

/// <summary>The charger: it turns on the spot until it has somebody in line, then rushes at where they stood.</summary>
public sealed class MonsterClicked : Component
{
    private const float Sight = 50;
    private const float TurnSpeed = 50;
    private const float ChargeSpeed = 20;

    public Vector3 target;
    public bool isReadyAttack;
    public required Animator animator;

    /// <summary>+1 turns it right, -1 left.</summary>
    public int dirRotate = 1;
    public required CharacterAudio characterAudio;

    public void EventFootStep() => characterAudio.PlaySound(0, 1);

    protected override void OnCreate() => Run(Rampage());

    protected override void OnFrame()
    {
        // While the flag is set no new ray is cast, so the target stays fixed during a charge and
        // can be dodged. The ray starts one unit above the node's position.
        if (
            isReadyAttack
            || !Physics.Raycast(Node.Position + Vector3.UnitY, Node.Forward, out var seen, Sight)
            || !seen.Collider.Node.IsCharacter()
        )
            return;
        // Takes effect in the next spell of turning, since this sighting ends the current one.
        dirRotate = Rng.Range(0, 2) == 0 ? 1 : -1;
        (target, isReadyAttack) = (seen.Collider.Node.Position, true);
    }

    private IEnumerable<Wait> Rampage()
    {
        yield return GameManager.RoundStart;
        do
        {
            while (!isReadyAttack)
            {
                AnimatorHelper.SetBoolIfChanged(animator, "TurnRight", true);
                Node.Rotate(Vector3.UnitY * (Time.Delta * TurnSpeed * dirRotate));
                yield return Wait.Frame;
            }
            AnimatorHelper.SetBoolIfChanged(animator, "TurnRight", false);
            AnimatorHelper.SetBoolIfChanged(animator, "Run", true);
            // Levelled to the charger's own height, so that a target standing higher or lower
            // cannot keep the distance above 1 and the loop running. From 21 units away, the 20 to
            // cover take about one second.
            var goal = target with { Y = Node.Position.Y };
            while (Vector3.DistanceSquared(Node.Position, goal) >= 1)
            {
                Node.Position = Node.Position.MoveTowards(goal, Time.Delta * ChargeSpeed);
                yield return Wait.Frame;
            }
            AnimatorHelper.SetBoolIfChanged(animator, "Run", false);
            animator.SetInteger("AttackType", Rng.Range(0, 3));
            animator.SetTrigger("Attack");
            // Cleared before the pause, so a character seen during that second is charged as soon
            // as it ends, with no turning in between.
            isReadyAttack = false;
            yield return Wait.Seconds(1);
        } while (!GameManager.Instance.isEndGame);
    }
}

/// <summary>Passes the events of the charger's animated body up to the charger.</summary>
public sealed class EventHelperMonsterClicked : Component
{
    public MonsterClicked m_MonsterClicked = null!;

    public void EventFootStep() => m_MonsterClicked.EventFootStep();

    protected override void OnCreate() => m_MonsterClicked = Node.GetInParent<MonsterClicked>()!;
}
