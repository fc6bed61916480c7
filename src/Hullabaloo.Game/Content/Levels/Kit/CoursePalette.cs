namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>The colours of a race's course.</summary>
/// <param name="Floor">Calm, so that players and hazards stand out on it.</param>
/// <param name="Edge">The border and the sides of a deck.</param>
/// <param name="Accent">Arches and pads.</param>
public sealed record CoursePalette(Color Floor, Color Edge, Color Accent)
{
    /// <summary>The floor of the save points and the finish.</summary>
    public Color Safe { get; init; } = Scenery.Cream;

    /// <summary>Rails; of the accent unless the map says otherwise.</summary>
    public Color Rail { get; init; } = Accent;

    /// <summary>What is printed on a floor of a given colour.</summary>
    public Func<Color, Pattern?> Print { get; init; } = floor => Pattern.Checks(floor.Lighter(0.14f), 2);

    /// <summary>How far a deck's body reaches down below it.</summary>
    public float Depth { get; init; } = 1.2f;
}
