namespace Hullabaloo.Engine.Scenes;

// Where a node is. Whatever moves during a physics step remembers where it came from, so that it can be drawn
// between the two poses: 50 steps a second under 60 frames would judder otherwise.
public sealed partial class Node
{
    private const long Never = -1;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool stale = true;

    private Vector3 positionBeforeStep;
    private Quaternion rotationBeforeStep;
    private long movedInStep = Never;

    /// <summary>Raised when this node or an ancestor moves; not again until its world pose has been read.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            if (!RememberPoseInStep())
                positionBeforeStep += value - localPosition;
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            if (!RememberPoseInStep())
                rotationBeforeStep = value;
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Degrees, each within ±180.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set =>
            LocalRotation = Parent is null
                ? value
                : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scales multiplied down the tree; exact unless a turned node lies under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Right => Vector3.UnitX.Turned(Rotation);
    public Vector3 Up => Vector3.UnitY.Turned(Rotation);
    public Vector3 Forward => Vector3.UnitZ.Turned(Rotation);

    /// <summary>From this node's space to the world's, for row vectors.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return worldMatrix;
        }
    }

    /// <summary>A move longer than this within one step is a teleport, and is not smoothed. In the parent's units.</summary>
    public float TeleportDistance { get; set; } = 2.5f;

    /// <summary>The world matrix as it should be drawn now, between the last two physics steps.</summary>
    public Matrix4x4 DrawMatrix => Interpolate(World.Current, out var matrix) ? matrix : WorldMatrix;

    public Vector3 DrawPosition => DrawMatrix.Translation;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no space of its own: every point is its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns by Euler degrees about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Angles.Euler(degrees));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Angles.About(axis, degrees);
        Position = point + (Position - point).Turned(turn);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Angles.Look(point - Position);

    /// <summary>Draws the node where it is now, not on its way from where the physics step found it.</summary>
    public void SkipInterpolation() => movedInStep = Never;

    private void KeepWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent!.Scale;
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }

    private bool RememberPoseInStep()
    {
        if (!IsActive || !World.Current.InStep)
            return false;
        if (movedInStep != World.Current.StepCount)
        {
            movedInStep = World.Current.StepCount;
            positionBeforeStep = localPosition;
            rotationBeforeStep = localRotation;
        }
        return true;
    }

    private bool Interpolate(World world, out Matrix4x4 matrix)
    {
        matrix = default;
        if (Parent is null)
            return false;
        var inherited = Parent.Interpolate(world, out var above);
        var own =
            movedInStep == world.StepCount
            && Vector3.DistanceSquared(positionBeforeStep, localPosition) < TeleportDistance * TeleportDistance;
        if (!inherited && !own)
            return false;

        var local = own
            ? Compose(
                Vector3.Lerp(positionBeforeStep, localPosition, world.StepFraction),
                Quaternion.Lerp(rotationBeforeStep, localRotation, world.StepFraction)
            )
            : Compose(localPosition, localRotation);
        matrix = local * (inherited ? above : Parent.WorldMatrix);
        return true;
    }

    private Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (localScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        matrix.Translation = position;
        return matrix;
    }

    private void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        worldMatrix = Compose(localPosition, localRotation);
        worldRotation = localRotation;
        if (Parent is null)
            return;
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * localRotation;
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
        Moved?.Invoke();
    }
}
