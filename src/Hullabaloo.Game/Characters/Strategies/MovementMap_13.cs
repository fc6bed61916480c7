namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Wanders about its own end of the ship, and makes for the other when its own has dipped.</summary>
public sealed class MovementMap_13 : BotStrategy
{
    /// <summary>So many of the waypoints lie on the first deck, and the rest on the second.</summary>
    public const int FirstDeck = 12;
    private const float Dipped = -1;
    private const float SqrArrival = 0.04f;

    /// <summary>The waypoint that it is heading for.</summary>
    public int currentSpawnPos;

    private static Node?[] Notes => Round.noteListOnMap.notes;

    public override void Init(BotController botController)
    {
        base.Init(botController);
        currentSpawnPos = Rng.Range(0, Notes.Length);
    }

    public override void FindTarget() => Target = Notes[currentSpawnPos];

    public override void Movement()
    {
        if (Target is not { } point)
            FindTarget();
        else if (SqrDistanceTo(point) > SqrArrival)
            SteerTo(point);
        else
        {
            var (isOnFirst, stays) = (currentSpawnPos < FirstDeck, Node.Position.Y > Dipped);
            currentSpawnPos = isOnFirst == stays ? Rng.Range(0, FirstDeck) : Rng.Range(FirstDeck, Notes.Length);
            Target = null;
        }
    }
}
