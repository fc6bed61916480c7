using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hullabaloo.Engine.Physics;

/// <summary>Two colliders near each other: whether they touch, and what the solver is told about it.</summary>
internal sealed class Pair
{
    /// <summary>A touch lasts until the gap is this wide, so that a rattle is one touch.</summary>
    public const float PartingGap = 0.06f;

    /// <summary>A gap this narrow is a touch, and an approach is stopped this far past touching.</summary>
    private const float Skin = 0.004f;

    /// <summary>The solver takes any narrower gap for a touch.</summary>
    private const float SmallestSolverGap = 0.021f;

    private const float SlowestBounce = 1;

    private SolverBody? firstBody,
        secondBody;
    private int firstLife,
        secondLife;
    private bool wasStopped;

    public ColliderProxy First { get; private set; } = null!;
    public ColliderProxy Second { get; private set; } = null!;
    public bool IsTrigger { get; private set; }
    public bool IsSolid => !IsTrigger && First.Collider.Pushes && Second.Collider.Pushes;
    public Proximity Proximity { get; set; }

    /// <summary>The last step in which the two were found near each other.</summary>
    public int Seen { get; set; }

    /// <summary>The beginning of a touch has been reported, and its end has not.</summary>
    public bool IsReported { get; set; }

    /// <summary>Set for a step in which the contact would only trip a character.</summary>
    public bool IsWaived { get; set; }

    /// <summary>False once a side has been switched off, or has changed between solid and trigger.</summary>
    public bool IsCurrent =>
        First.Life == firstLife
        && Second.Life == secondLife
        && IsTrigger == (First.Collider.IsTrigger || Second.Collider.IsTrigger);

    public static long KeyOf(ColliderProxy first, ColliderProxy second) => (long)first.Id << 32 | (uint)second.Id;

    public void Open(ColliderProxy first, ColliderProxy second)
    {
        (First, Second, firstLife, secondLife) = (first, second, first.Life, second.Life);
        IsTrigger = first.Collider.IsTrigger || second.Collider.IsTrigger;
        (IsReported, wasStopped) = (false, false);
    }

    public void Measure() => (Proximity, IsWaived) = (Proximity.Between(First.Volume, Second.Volume), false);

    public bool IsTouching() => Proximity.Gap <= (!IsTrigger && (IsReported || wasStopped) ? PartingGap : Skin);

    /// <summary>Hands the solver a touch, or an approach that would become one within the step.</summary>
    public void Constrain(Solver solver, float step)
    {
        var (point, normal, gap) = Proximity;
        float closing = Vector3.Dot(First.VelocityAt(point) - Second.VelocityAt(point), normal);
        float bounce = closing > SlowestBounce ? Bounciness() : 0;

        // The solver cannot bounce what it has already slowed, so bouncy things sink in as far as is safe.
        bool mayPenetrate = bounce > 0 && closing * step < First.Volume.Thinnest + Second.Volume.Thinnest;
        wasStopped = !IsWaived && !mayPenetrate && gap > Skin && closing * step > gap;
        bool isNeeded = !IsWaived && (gap <= Skin || !mayPenetrate && gap < closing * step + PartingGap);
        if (!isNeeded)
            return;

        ref var contact = ref Arbiter(solver).Handle.Data;
        contact.Friction =
            First.Character is null && Second.Character is null
                ? (First.Collider.Friction + Second.Collider.Friction) / 2
                : 0;
        contact.Restitution = gap <= Skin ? bounce : 0;
        contact.ResetMode();
        if (First.Volume.IsRound || Second.Volume.IsRound || gap > Skin)
            AddPoints(ref contact);
        else
            AddFace(ref contact);
    }

    public void Release(Solver solver)
    {
        if (firstBody is not null && solver.GetArbiter((ulong)First.Id, (ulong)Second.Id, out var arbiter))
            solver.Remove(arbiter);
        firstBody = secondBody = null;
    }

    /// <summary>Lets go of both colliders, so that a spare pair keeps nothing of the scene that it was used in.</summary>
    public void Forget() => (First, Second) = (null!, null!);

    private float Bounciness()
    {
        bool isCharacterOnScenery =
            (First.Character ?? Second.Character) is not null && !(First.IsDynamic && Second.IsDynamic);
        return isCharacterOnScenery ? 0 : MathF.Max(First.Collider.Bounciness, Second.Collider.Bounciness);
    }

    private Arbiter Arbiter(Solver solver)
    {
        var (first, second) = (First.SolverBody(solver), Second.SolverBody(solver));
        if (first != firstBody || second != secondBody)
            Release(solver);
        (firstBody, secondBody) = (first, second);
        solver.GetOrCreateArbiter((ulong)First.Id, (ulong)Second.Id, first, second, out var arbiter);
        return arbiter;
    }

    private void AddPoints(ref ContactData contact)
    {
        var (point, normal, gap) = Proximity;
        if (gap > Skin)
        {
            // The solver lets a fraction of the gap close. Overstating both lets it close a narrow one exactly.
            float stated = MathF.Max(gap + Skin, SmallestSolverGap);
            contact.CcdRelaxationFactor = (gap + Skin) / stated;
            gap = stated;
        }

        // Points kept from earlier steps would lie behind whatever rolls, and drive it on.
        contact.UsageMask = 0;
        contact.AddContact(point - normal * gap, point, normal);
        if (gap > Skin)
            return;
        for (int end = -1; end <= 1; end += 2)
        {
            if (MayLie(First))
                AddIfTouching(ref contact, Proximity.Between(First.Volume.End(end), Second.Volume));
            if (MayLie(Second))
                AddIfTouching(ref contact, Proximity.Between(First.Volume, Second.Volume.End(end)));
        }
    }

    /// <summary>A capsule on its side rests on both its ends.</summary>
    private static bool MayLie(ColliderProxy proxy) =>
        proxy is { Volume.IsRound: true, Collider.Body.FreezeRotation: false }
        && proxy.Volume.Half.Y > proxy.Volume.Radius;

    private static void AddIfTouching(ref ContactData contact, Proximity end)
    {
        if (end.Gap <= Skin)
            contact.AddContact(end.PointOnFirst, end.Point, end.Normal);
    }

    private void AddFace(ref ContactData contact)
    {
        ref readonly Convex first = ref First.Volume,
            second = ref Second.Volume;
        JVector normal = Proximity.Normal;
        var face = new CollisionManifold();
        face.BuildManifold(
            first,
            second,
            first.Rotation,
            second.Rotation,
            first.Position,
            second.Position,
            Proximity.PointOnFirst,
            Proximity.Point,
            normal
        );
        for (int i = 0; i < face.Count; i++)
            if (JVector.Dot(face.ManifoldA[i] - face.ManifoldB[i], normal) > -Skin)
                contact.AddContact(face.ManifoldA[i], face.ManifoldB[i], normal);
    }
}
