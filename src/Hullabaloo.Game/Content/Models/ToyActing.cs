namespace Hullabaloo.Game.Content.Models;

/// <summary>
/// Makes a toy show what its character is going through: it swings round instead of snapping, raises dust when it
/// lands, sees stars when it is hit and gets up afterwards. It changes no rule.
/// </summary>
public sealed class ToyActing(Player player, ToyRig rig) : Component
{
    /// <summary>The share of the angle still to turn that is made up in a frame.</summary>
    private const float TurnRate = 0.3f;

    /// <summary>A shorter time in the air is a bump, not a landing.</summary>
    private const float ShortestFlight = 0.25f;

    private readonly ParticleSystem dust = player.Node.AddEffect(Effects.LandingDust());
    private readonly ParticleSystem stars = player.Node.AddEffect(Effects.HitStars(), new(0, 0.9f, 0));
    private readonly ParticleSystem puff = player.Node.AddEffect(Effects.RespawnPuff(), new(0, 0.5f, 0));
    private Quaternion? facing;
    private float flight;
    private bool wasDown;
    private bool wasLimp;

    protected override void OnCreate() => player.savePosition.Respawned += puff.Play;

    protected override void OnFrame()
    {
        ShowFooting(((CharacterBody)player.rb).IsGrounded || player.rb.IsKinematic);
        if (player.IS_RAGDOLL != wasDown)
            ShowFall(wasDown = player.IS_RAGDOLL);

        // The character is drawn between two physics steps, so the lag is taken from how it is drawn.
        var drawn = Quaternion.CreateFromRotationMatrix(Node.DrawMatrix);
        facing = Quaternion.Slerp(facing ?? drawn, Node.Rotation, TurnRate);
        rig.Node.Parent!.LocalRotation = Quaternion.Conjugate(drawn) * facing.Value;
    }

    private void ShowFooting(bool isStanding)
    {
        if (isStanding && flight > ShortestFlight && !player.isTooFarPlayer)
            dust.Play();
        flight = isStanding ? 0 : flight + Time.Delta;
        rig.Animator.SetBool("Grounded", flight < ShortestFlight / 2);
    }

    private void ShowFall(bool isDown)
    {
        if (isDown)
        {
            wasLimp = player.checkCollision.puppetMaster.Mode == RagdollMode.Active;
            stars.Play();
        }
        else if (wasLimp)
            rig.Animator.SetTrigger("GetUp");

        // A far bot gets no ragdoll, and falls over by animation instead.
        rig.Animator.SetBool("Down", isDown && !wasLimp);
    }
}
