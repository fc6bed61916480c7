/*
 * Counts a random pause down by frame time, fires the punch trigger once it falls below zero, and
 * draws the next pause.
 */
namespace Hullabaloo.Game.Maps.Hazards;

/// <summary>Throws a punch every three to seven seconds of the round.</summary>
public sealed class PunchManager : Component
{
    public required Animator animator;
    public float timeToShoot = 3;

    public void Punch() => animator.SetTrigger("Punch");

    protected override void OnCreate() => DrawPause();

    protected override void OnFrame()
    {
        // The countdown stands still outside the round.
        if (!GameManager.Instance.isGameStart)
            return;
        if (timeToShoot >= 0)
        {
            timeToShoot -= Time.Delta;
            return;
        }
        Punch();
        DrawPause();
    }

    /// <summary>
    /// The upper bound is exclusive. The draw in OnCreate replaces the field's initial 3.
    /// </summary>
    private void DrawPause() => timeToShoot = Rng.Range(3, 8);
}
