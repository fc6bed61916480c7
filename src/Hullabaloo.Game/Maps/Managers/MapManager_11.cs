namespace Hullabaloo.Game.Maps.Managers;

/// <summary>The football pitch, on which two balls are always in play.</summary>
public sealed class MapManager_11 : Component
{
    public const int BallCount = 2;

    /// <summary>By the side that defends them.</summary>
    public required Node[] goals;
    public required Template ballPrefabs;
    public required Node spawnBallPos;

    /// <summary>Its children are the balls in play.</summary>
    public required Node ballParent;
    public required Template goalFx;

    public void SpawnBallStart()
    {
        for (var i = 0; i < BallCount; i++)
            SpawnNewBall();
    }

    public void SpawnNewBall() => ballPrefabs.Spawn(spawnBallPos.Position, Quaternion.Identity, ballParent);
}
