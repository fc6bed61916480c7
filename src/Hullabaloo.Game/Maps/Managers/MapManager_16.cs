namespace Hullabaloo.Game.Maps.Managers;

/// <summary>Speeds the floor up every ten seconds.</summary>
public sealed class MapManager_16 : Component
{
    /// <summary>Entries may be empty.</summary>
    public required Map16_Path?[] flatformList;
    public required WNDRotator nDRotator;

    protected override void OnCreate() => Run(SpeedUp());

    private IEnumerable<Wait> SpeedUp()
    {
        yield return GameManager.RoundStart;
        while (true)
        {
            yield return Wait.Seconds(10);
            if (!GameManager.Instance.isGameStart)
                yield break;
            Log.Info("Increase speed");
            nDRotator.rotationSpeed.Y += 0.1f;
        }
    }
}

/// <summary>The bots' places on one arc of the floor.</summary>
public sealed class Map16_Path : Component
{
    public required Node[] noteObjectList;

    public Node GetRandomNote() => Rng.Pick(noteObjectList);
}
