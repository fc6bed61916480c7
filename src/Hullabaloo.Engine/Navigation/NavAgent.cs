using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Navigation;

/// <summary>
/// Steers the <see cref="CharacterBody"/> on its node as a player's thumb would, and leaves the rest to physics: it is still
/// launched, knocked, blocked and dropped. Setting the destination every frame costs nothing.
/// </summary>
public class NavAgent : Component
{
    private const float Acceleration = 30;
    private const float AirAcceleration = 12;
    private const float Slowing = 10;
    private const float TurnDegreesPerSecond = 720;
    private const float ArrivalDistance = 0.1f;
    private const int StepsBetweenLooks = 5;
    private const float LookAheadPerWaypointDistance = 6;

    /// <summary>The way ahead is felt for floor this far, before veering onto it.</summary>
    private const float Probe = 0.8f;

    /// <summary>On a long open stretch each agent leans to a side of its own, by up to this much, so that a crowd fans out.</summary>
    private const float LaneLean = 0.3f;
    private const float LaneLength = 6;

    private CharacterBody body = null!;
    private NavWorld navigation = null!;
    private Route route = null!;
    private Vector3 lookedFor;
    private int number;
    private float lane,
        lean;

    /// <summary>Until it is given one, the agent stands.</summary>
    public Vector3 Destination { get; set; } = new(float.NaN);

    public bool IsStopped { get; set; }

    /// <summary>Off, it stops the far step too.</summary>
    public bool CanMove { get; set; } = true;

    public float MaxSpeed { get; set; } = 3.3f;

    /// <summary>The larger, the farther along its path it looks, and the more it cuts corners.</summary>
    public float NextWaypointDistance { get; set; } = 2;

    /// <summary>The far flag: straight at the destination at full speed, heedless of paths, neighbours and the stop flag.</summary>
    public bool isObjectDeative;

    public bool ReachedEndOfPath { get; private set; }

    /// <summary>How it really moves over its floor.</summary>
    public Vector3 Velocity => body?.Velocity.Flat() ?? default;

    private protected virtual NavGraph? Graph => navigation.Graphs.Count > 0 ? navigation.Graphs[0] : null;

    protected override void OnStart()
    {
        const float GoldenRatio = 0.618034f;
        body = Node.Get<CharacterBody>() ?? throw new InvalidOperationException($"{Node.Path} has no body to steer.");
        navigation = World.Current.Get<NavWorld>();
        route = new Route(navigation);
        number = navigation.AgentsMade++;
        lane = (number * GoldenRatio + 0.5f) % 1 * 2 - 1;
    }

    protected override void OnStep()
    {
        var offset = Destination - Node.Position;
        if (!CanMove || body.IsKinematic || !float.IsFinite(offset.LengthSquared()))
            return;
        if (isObjectDeative)
            FarStep(offset);
        else if (!IsStopped)
            NearStep(offset.Flat());
    }

    private void FarStep(Vector3 offset)
    {
        if (offset.Length() <= ArrivalDistance)
        {
            ReachedEndOfPath = true;
            Drive(default, float.MaxValue);
        }
        else
            Drive(Vector3.Zero.MoveTowards(offset.Flat() / Time.Step, MaxSpeed), float.MaxValue);
    }

    private void NearStep(Vector3 offset)
    {
        var graph = Graph;
        var heading = graph is null ? offset.Unit() : Plan(graph, offset);

        // The destination may be straight overhead, and the way to it long.
        float distance = route.State is RouteState.Following or RouteState.Waiting ? float.MaxValue : offset.Length();
        ReachedEndOfPath = distance <= ArrivalDistance || (heading == default && route.State == RouteState.Ended);
        if (ReachedEndOfPath || heading == default)
        {
            if (!body.IsGrounded && distance <= ArrivalDistance)
                Drive(default, Acceleration);
            return;
        }

        float speed = MathF.Min(MaxSpeed, MathF.Sqrt(2 * Slowing * distance));
        if (body.IsGrounded)
        {
            var crowd = Crowd.Around(body, heading, Destination);
            var veered = crowd.Avoid(Leaning(heading, lean));
            if (HasFloor(graph, veered))
                heading = veered;
            speed = crowd.Limit(heading, speed);
        }
        Drive(heading * speed, Acceleration);
    }

    /// <summary>The direction to walk in, or none.</summary>
    private Vector3 Plan(NavGraph graph, Vector3 offset)
    {
        long step = World.Current.StepCount;
        bool isLook =
            (step + number) % StepsBetweenLooks == 0 || !(Vector3.DistanceSquared(lookedFor, Destination) < 1);
        if (isLook)
        {
            lookedFor = Destination;
            route.Update(
                graph,
                graph.ToLocal(Node.Position),
                graph.ToLocal(Destination),
                NextWaypointDistance * LookAheadPerWaypointDistance,
                step
            );
        }

        var straight = offset.Unit();
        var heading = route.State switch
        {
            RouteState.Following => (graph.ToWorld(route.Aim) - Node.Position).Flat().Unit(),
            RouteState.Waiting when body.IsGrounded && !HasFloor(graph, straight) => default,
            RouteState.Ended when !IsWorthALeap(graph, straight) => default,
            _ => straight,
        };
        if (isLook)
            lean =
                offset.Length() > LaneLength && IsOpenAhead(graph, Leaning(heading, lane * LaneLean))
                    ? lane * LaneLean
                    : 0;
        return heading;
    }

    private static Vector3 Leaning(Vector3 heading, float lean) =>
        (heading + Vector3.Cross(Vector3.UnitY, heading) * lean).Unit();

    private bool HasFloor(NavGraph? graph, Vector3 direction)
    {
        var ahead = Node.Position + direction * Probe;
        return graph is not null && graph.IsWalkable(Node.Position) ? graph.IsWalkable(ahead) : IsOverGround(ahead);
    }

    private bool IsOpenAhead(NavGraph graph, Vector3 direction)
    {
        var from = graph.ToLocal(Node.Position);
        int cell = graph.Grid.Nearest(from);
        return cell != NavGrid.None
            && graph.Grid.Walk(cell, from, graph.ToLocal(Node.Position + direction * LaneLength), out _)
                < LaneLength + 0.01f;
    }

    /// <summary>Where the graph gives out, the agent goes on if its destination has ground under it and no cut lies between.</summary>
    private bool IsWorthALeap(NavGraph graph, Vector3 direction) =>
        IsOverGround(Destination) && !graph.Grid.IsCutAt(graph.ToLocal(Node.Position + direction * Probe));

    private static bool IsOverGround(Vector3 point) =>
        !Physics.Physics.SphereCastAll(point + Vector3.UnitY, 0.1f, -Vector3.UnitY, 3.5f, Layers.GroundMask).IsEmpty;

    /// <summary>In the air it keeps whatever speed a launch has given it; in a skid it has no say.</summary>
    private void Drive(Vector3 wanted, float acceleration)
    {
        if (body.IsSkidding)
            return;
        var level = body.Velocity.Flat();
        float speed = level.Length();
        if (body.IsGrounded)
            level = level.MoveTowards(wanted, acceleration * Time.Step);
        else if (speed > MaxSpeed + Slowing * Time.Step)
            level = level.MoveTowards(wanted.Unit() * speed, AirAcceleration * Time.Step / 2);
        else
            level = level.MoveTowards(wanted, AirAcceleration * Time.Step);
        body.Velocity = level with { Y = body.Velocity.Y };

        // Far agents turn too: they are in plain sight, and a pad throws them the way they face.
        if (wanted.Length() < ArrivalDistance)
            return;
        const float Turn = TurnDegreesPerSecond * Time.Step;
        float yaw = Angles.YawOf(Node.Forward);
        Node.Rotation = Angles.Yaw(yaw + Math.Clamp(Angles.Delta(yaw, Angles.YawOf(wanted)), -Turn, Turn));
    }
}
