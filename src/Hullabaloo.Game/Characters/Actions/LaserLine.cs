namespace Hullabaloo.Game.Characters.Actions;

/// <summary>The dotted arc that shows the human where a throw would land.</summary>
public sealed class LaserLine : Component
{
    public required LineRenderer lineRenderer;

    /// <summary>Its right axis is the direction of the throw.</summary>
    public required Node firePoint;
    public float speed = 2;
    public int steps = 10;

    /// <summary>Seconds between two points of the arc.</summary>
    public float timeStep = 0.1f;
    public int groundMask = Layers.GroundMask;
    public required Node impactMarker;

    // Late, so that it starts from where the thrower and the camera have got to.
    protected override void OnLateFrame()
    {
        lineRenderer.Enabled =
            GameManager.Instance.player is { IS_RAGDOLL: false, shootingBehavior.isShootReady: true };
        var impact = lineRenderer.Enabled ? Trace(lineRenderer.Points) : null;
        OptimizeTool.SetActive(impactMarker, impact is not null);
        impactMarker.Position = impact ?? default;
    }

    private Vector3? Trace(List<Vector3> arc)
    {
        arc.Clear();
        var (position, velocity) = (firePoint.Position, firePoint.Right * speed);
        for (var i = 0; i < steps; i++)
        {
            var next = position + (velocity + Physics.Gravity * (timeStep / 2)) * timeStep;
            velocity += Physics.Gravity * timeStep;
            if (Physics.Linecast(position, next, out var hit, groundMask))
            {
                arc.Add(hit.Point);
                return hit.Point;
            }
            arc.Add(position);
            position = next;
        }
        return null;
    }
}
