using Hullabaloo.Engine;
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Game.Characters;
using Hullabaloo.Game.Core;
using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Pilots;

/// <summary>
/// Plays the human with the keys. It sees what a player sees and no more: it runs towards a goal, steers round what is
/// in the way, and jumps gaps, ledges and low hazards. Each kind of map has a pilot that chooses the goal.
/// </summary>
public abstract class Pilot(IKeys keys)
{
    private static readonly float[] Detours = [0, 45, -45, 90, -90];

    private int framesSinceJump = int.MaxValue / 2;

    protected static GameManager Round => GameManager.Instance;
    protected static Player Human => Round.player;
    protected Vector3 Here => Human.Node.Position;

    /// <summary>Its own, so that its whims leave the game's luck alone.</summary>
    protected RandomStream Whim { get; } = new(7);

    /// <summary>Whether it leaps when the floor ahead ends.</summary>
    protected virtual bool JumpsGaps => true;

    /// <summary>Whether it jumps again in the air. Without, it plays as a newcomer who knows only the first jump.</summary>
    public bool JumpsTwice { get; private set; } = true;

    public static Pilot For(GameDriver game, bool jumpsTwice = true) => For(new WorldKeys(game.World), jumpsTwice);

    /// <summary>For the round that is being played.</summary>
    public static Pilot For(IKeys keys, bool jumpsTwice = true)
    {
        var pilot = PilotList.For(keys);
        pilot.JumpsTwice = jumpsTwice;
        return pilot;
    }

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Drive()
    {
        framesSinceJump++;
        var goal = Round is { isGameStart: true } ? Goal() : null;
        var heading =
            goal is { } point && (point - Here).Flat().Length() > 0.3f ? Clear((point - Here).Flat().Unit()) : default;
        Hold(heading);
        if (Round is not { isGameStart: true })
            return;
        if (ShouldJump(heading))
            Jump();
        Act();
    }

    /// <summary>Where to run; null to stand.</summary>
    protected abstract Vector3? Goal();

    /// <summary>Uses the map's own action whenever it is ready, and kicks whoever is in front.</summary>
    protected virtual void Act()
    {
        if (Time.FrameCount % 30 != 0)
            return;
        if (Human.shootingBehavior.isShootReady)
            Tap(Key.F);
        if (Round.mapMechanism.gameType != GameType.Qualified && Near(Here + Human.Node.Forward * 0.8f, 0.4f, Tags.Bot))
            Tap(Key.E);
    }

    /// <summary>Whether there is something that looks like floor at that point, or not far below it.</summary>
    protected static bool HasFloor(Vector3 point, float drop = 1.5f) =>
        Physics.Raycast(
            point + Vector3.UnitY * 0.7f,
            -Vector3.UnitY,
            out _,
            drop + 0.7f,
            Layers.GroundMask,
            triggers: true
        );

    protected static bool Near(Vector3 point, float radius, string tag)
    {
        foreach (var collider in Physics.OverlapSphere(point, radius))
            if (collider.Node.Tag == tag)
                return true;
        return false;
    }

    protected void Tap(Key key) => keys.Tap(key);

    protected void Jump()
    {
        Tap(Key.Space);
        framesSinceJump = 0;
    }

    private bool ShouldJump(Vector3 heading)
    {
        const int framesToApex = 28;
        if (framesSinceJump < framesToApex || Human.IS_RAGDOLL)
            return false;
        if (!Human.isGround)
            return JumpsTwice
                && !Human.isDoubleJump
                && Human.rb.Velocity.Y < 0
                && !HasFloor(Here + heading * 0.8f, drop: 4);
        var isGapAhead = JumpsGaps && heading != default && !HasFloor(Here + heading * 0.35f);
        var isLedgeAhead = Physics.Raycast(Here + Vector3.UnitY * 0.3f, heading, 0.7f, Layers.GroundMask);
        return isGapAhead || isLedgeAhead || Near(Here + heading * 0.5f + Vector3.UnitY * 0.3f, 1.05f, Tags.Obstakles);
    }

    // The heading, or the nearest to it that no wall or pillar blocks.
    private Vector3 Clear(Vector3 heading)
    {
        foreach (var degrees in Detours)
        {
            var way = heading.Turned(Angles.Yaw(degrees));
            if (!IsBlocked(way))
                return way;
        }
        return heading;
    }

    private bool IsBlocked(Vector3 way)
    {
        foreach (
            var hit in Physics.SphereCastAll(
                Here + Vector3.UnitY * 0.95f + way * 0.2f,
                0.25f,
                way,
                0.8f,
                ~Layers.GroundMask
            )
        )
            if (hit.Collider is { Body: null, Node.Tag: "" })
                return true;
        return false;
    }

    // The keys are relative to the camera.
    private void Hold(Vector3 heading)
    {
        const float threshold = 0.38f;
        heading = heading.Turned(Angles.Yaw(-Round.uiManager.fixedTouchField.cameraAngleY));
        keys.Hold(Key.W, heading.Z > threshold);
        keys.Hold(Key.S, heading.Z < -threshold);
        keys.Hold(Key.D, heading.X > threshold);
        keys.Hold(Key.A, heading.X < -threshold);
    }
}
