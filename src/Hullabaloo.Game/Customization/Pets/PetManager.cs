/*
 * Runs a pet that follows a player through a round. Give spawns one and Init binds it to its
 * owner, after which OnFrame drives it: the end of the game freezes it, an inactive owner switches
 * it off, and otherwise it is hidden or shown by distance and now and then decides where to walk.
 * Jumps come from outside that loop, through jump point triggers, and landings are reported back
 * by PetAnimEvent. Until Init succeeds, isActive stays false and both OnFrame and the trigger do
 * nothing.
 */
namespace Hullabaloo.Game.Customization.Pets;

/// <summary>One pet's model, of which a follower carries all and shows one.</summary>
public sealed record PetMesh(Animator anim, SkinnedMeshRenderer[] skinnedMeshRenderers);

/// <summary>A pet that trots after its owner through a round.</summary>
public sealed class PetManager : Component
{
    private const int FramesBetweenDecisions = 60;
    private const float SightDistance = 15;
    private const float TeleportDistance = 20;
    private const float CloseEnough = 0.5f;
    private const float StandingSpeed = 0.1f;
    private const float JumpForce = 150;
    private const float LeapForce = 30;

    public required NavAgent astarAI;
    public required RigidBody rb;

    /// <summary>Indexed by the pet's id.</summary>
    public required PetMesh[] petMeshes;
    public Player? target_Follow;

    /// <summary>The pet's id.</summary>
    public int petOrder;

    /// <summary>Its place, from its owner.</summary>
    public Vector3 offset;
    public bool isActive;
    public bool isRest;
    public float timeToRest;
    public bool isGround = true;

    /// <summary>Too far from the human to be drawn.</summary>
    public bool isDeative;

    private Animator Animator => petMeshes[petOrder].anim;

    /// <summary>Puts a pet beside a character.</summary>
    public static void Give(Player owner, int petId) =>
        StageManager
            .Instance.addressableManager.assestOnline.petManagerObject.Spawn(owner.Node.Position)
            .Get<PetManager>()!
            .Init(owner, petId);

    public void Init(Player? owner, int petOrder)
    {
        // Set before the check because Animator indexes petMeshes with it; once the check has
        // passed, the index is valid for all later use.
        this.petOrder = petOrder;
        if (owner is null || petOrder < 0 || petOrder >= petMeshes.Length)
        {
            Log.Error("Pet order is out of range or player is null");
            Node.SetActive(false);
            return;
        }
        Animator.Node.SetActive(true);
        (target_Follow, offset, isActive) = (owner, NewOffset(), true);
        Node.Position = owner.Node.Position + offset;
    }

    /// <summary>
    /// Rests the pet once its owner has stood still until timeToRest falls below zero. A moving
    /// owner ends the rest, draws a new countdown and gives the pet a new place at its side.
    /// </summary>
    public void CheckRest()
    {
        if (target_Follow!.rb.Velocity.Length() >= StandingSpeed)
            (offset, isRest, timeToRest) = (NewOffset(), false, Rng.Range(3, 6));
        else if (timeToRest < 0)
            isRest = true;
        else
            timeToRest -= Time.Delta;
    }

    public void JumpForward(bool isforward)
    {
        // One jump at a time: isGround stays false until the model's animation reports the landing
        // through OnGround.
        if (!isGround)
            return;
        Animator.SetTrigger("Jump");
        rb.AddForce(Vector3.UnitY * JumpForce);
        if (isforward)
            rb.AddForce(Node.Forward * LeapForce);
        isGround = false;
    }

    public void OnGround() => isGround = true;

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        if (GameManager.Instance.isEndGame)
            (rb.IsKinematic, astarAI.IsStopped, astarAI.CanMove) = (true, true, false);
        else if (target_Follow is not { Node.IsActive: true } owner)
            Node.SetActive(false);
        else
        {
            HideWhenFar();
            if (Time.FrameCount % FramesBetweenDecisions == 0)
                Follow(owner.Node.Position);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A hidden pet does not jump, though it goes on following.
        if (isActive && !isDeative && other.Node.Tag == Tags.JumpPoint)
            JumpForward(true);
    }

    private static Vector3 NewOffset() => new(Rng.Range(-0.2f, 0.5f), 0, Rng.Range(0.2f, 0.5f));

    /// <summary>
    /// Compares squares to spare a square root: for a distance of 15, the squared distance must
    /// exceed 225.
    /// </summary>
    private bool IsBeyond(float distance, Vector3 point) =>
        Vector3.DistanceSquared(Node.Position, point) > distance * distance;

    private void HideWhenFar()
    {
        // Equal values mean that the drawn state already fits the distance, so the renderers are
        // touched only when the pet crosses the limit.
        if (isDeative == IsBeyond(SightDistance, GameManager.Instance.player.Node.Position))
            return;
        isDeative = !isDeative;
        // Only the renderers' nodes are switched, not the pet's own, so OnFrame keeps running and
        // can show it again.
        foreach (var renderer in petMeshes[petOrder].skinnedMeshRenderers)
            renderer.Node.SetActive(!isDeative);
    }

    private void Follow(Vector3 owner)
    {
        // Must come first, as it settles isRest and may move offset, and the steps below use both.
        CheckRest();
        AnimatorHelper.SetBoolIfChanged(Animator, "Rest", isRest);
        // Half a unit of slack around its place keeps the pet from shuffling after each small step
        // of its owner.
        astarAI.IsStopped = isRest || !IsBeyond(CloseEnough, owner + offset);
        if (isRest)
            return;
        AnimatorHelper.SetBoolIfChanged(Animator, "Run", !astarAI.IsStopped);
        if (astarAI.IsStopped)
            return;
        // One that has fallen off the map must not bring its speed back with it.
        if (IsBeyond(TeleportDistance, owner))
            (Node.Position, rb.Velocity) = (owner + offset, Vector3.Zero);
        astarAI.Destination = owner + offset;
    }
}
