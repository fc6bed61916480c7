namespace Hullabaloo.Engine.Navigation;

/// <summary>What a collider is to a <see cref="NavGraph"/>.</summary>
public enum NavRole
{
    /// <summary>A solid on the ground layer is a floor, any other solid without a body an obstacle, and the rest nothing.</summary>
    Automatic,

    /// <summary>Walkable whatever it is, as a fake tile must seem.</summary>
    Floor,
    Obstacle,

    /// <summary>Planned straight through: doors, and hazards that move.</summary>
    Ignored,
}
