namespace Hullabaloo.Game.Maps.Managers;

/// <summary>Raises a few towers every three seconds, each time higher, and the lava ever faster behind them.</summary>
public sealed class MapManager_18 : Component
{
    private const float SecondsBetweenSteps = 3;

    public required M18_Tower[] towerList;

    /// <summary>Carries the lava, the fall plane and the trigger that sinks towers.</summary>
    public required Node plane;
    public float timeToTowerRises = SecondsBetweenSteps;

    /// <summary>How much higher each step raises its towers than the last.</summary>
    public float stepTower = 0.1f;
    public int numberOfStep;

    protected override void OnCreate()
    {
        foreach (var (id, tower) in towerList.Index())
            tower.idTower = id;
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.isGameStart)
            return;
        plane.Position += Vector3.UnitY * (Time.Delta * 0.001f * numberOfStep);
        if (timeToTowerRises < 0)
        {
            timeToTowerRises = SecondsBetweenSteps;
            Run(RaiseTowers());
        }
        timeToTowerRises -= Time.Delta;
    }

    private IEnumerable<Wait> RaiseTowers()
    {
        var height = stepTower * ++numberOfStep;
        for (var left = Rng.Range(2, 6); left > 0; left--)
        {
            var tower = Rng.Pick(towerList);
            tower.Node.MoveLocalYTo(height, 0.5f);
            tower.SetPoint();
            yield return Wait.Seconds(0.1f);
        }
    }
}

public sealed class M18_Tower : Component
{
    public int idTower;

    /// <summary>How often it has been raised.</summary>
    public int point;

    /// <summary>The lava has reached its top.</summary>
    public bool isSunk;
    public required Node centerPos;
    public M18_Tower[] towerAroundList = [];

    public void SetPoint() => point++;

    protected override void OnTriggerEnter(Collider other) => isSunk |= other.Node.Tag == Tags.Sunk;

    protected override void OnTriggerExit(Collider other) => isSunk &= other.Node.Tag != Tags.Sunk;
}
