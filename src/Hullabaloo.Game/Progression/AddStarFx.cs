/*
 * Moves its node to the claimed row, gathers the stars there and sends them one after another to
 * endPos. OnActive may interrupt a flight, so it clears the old one before it runs Fly.
 */
namespace Hullabaloo.Game.Progression;

/// <summary>Stars that fly from a claimed quest to the week's total. Only for show.</summary>
public sealed class AddStarFx : Component
{
    private const float FlightSeconds = 1;
    private const float Spacing = 0.1f;
    private const float LingerSeconds = 0.5f;

    public required Node[] stars;
    public required Node endPos;

    public void OnActive(Node startPos)
    {
        // An earlier Fly left running would hide the node in the middle of the new flight.
        StopSequences();
        Node.Position = startPos.Position;
        foreach (var star in stars)
        {
            star.KillTweens();
            star.LocalPosition = Vector3.Zero;
        }
        Node.SetActive(true);
        Run(Fly());
    }

    private IEnumerable<Wait> Fly()
    {
        // Local to the node, so it holds only after OnActive has moved it.
        var goal = Node.ToLocal(endPos.Position);
        foreach (var star in stars)
        {
            star.MoveLocalTo(goal, FlightSeconds);
            yield return Wait.Seconds(Spacing);
        }
        yield return Wait.Seconds(LingerSeconds);
        Node.SetActive(false);
    }
}
