namespace Hullabaloo.Game.Maps.Hazards;

/// <summary>A piston whose head is dangerous only while its animation says so.</summary>
public sealed class PistonObstankes : Component
{
    public required Collider m_collider;

    public void EventActive() => m_collider.Enabled = true;

    public void EventDeActive() => m_collider.Enabled = false;
}
