namespace Hullabaloo.Game.Maps.Objectives;

/// <summary>The capture zones of the flag map.</summary>
public sealed class MapManager_17 : Component
{
    public required M17_FlagManager[] _flagManager;
}

/// <summary>
/// A capture zone. The side with more characters in it first drains the other's progress, then fills its own; a full
/// gauge is worth a point for as long as it stays full.
/// </summary>
public sealed class M17_FlagManager : Component
{
    public const int Full = 12;
    public const int Nobody = -1;

    private const int Blue = 0;
    private const int Pink = 1;

    public required Material neutralMat;
    public required Material pinkMat;
    public required Material blueMat;

    /// <summary>It climbs its pole with the progress.</summary>
    public required MeshRenderer flag;

    // The two gauges, of twelve lamps each.
    public required Node[] arrowPink;
    public required Node[] arrowBlue;

    /// <summary>Spots in the zone for bots to hold.</summary>
    public required Node[] point;
    public required ParticleSystem fx;
    public int numberOfpink;
    public int numberOfblue;
    public float pointOfpink;
    public float pointOfblue;
    public int ownedByTeamId = Nobody;

    /// <summary>It is held, and its point has been given.</summary>
    public bool isCapture;

    private static TeamScoreUI Scores => GameManager.Instance.uiManager.teamScoreUI;

    /// <summary>The flag's height for a progress.</summary>
    public static float Map(float value) => value * 1.93f / Full + 1.49f;

    public Node GetrandomPos() => Rng.Pick(point);

    protected override void OnTriggerEnter(Collider other) => Count(other, 1);

    protected override void OnTriggerExit(Collider other) => Count(other, -1);

    protected override void OnFrame()
    {
        // A zone goes on filling after the whistle: a capture that completes before the scores are compared counts.
        if (numberOfpink == numberOfblue)
            return;
        var isPinkAhead = numberOfpink > numberOfblue;
        ref var leaders = ref isPinkAhead ? ref pointOfpink : ref pointOfblue;
        ref var others = ref isPinkAhead ? ref pointOfblue : ref pointOfpink;
        var step = Time.Delta * Math.Abs(numberOfpink - numberOfblue);
        if (others > 0)
            others -= step;
        else if (leaders < Full)
            leaders += step;

        var lead = MathF.Abs(pointOfpink - pointOfblue);
        var stage = (int)MathF.Round(lead);
        if (stage < Full)
        {
            var isDraining = others > 0;
            OptimizeTool.SetActive((isPinkAhead == isDraining ? arrowBlue : arrowPink)[stage], !isDraining);
            Contest(lead);
        }
        else if (!isCapture)
            Capture(pointOfpink > pointOfblue ? Pink : Blue);
    }

    private void Count(Collider other, int change)
    {
        if (other.Node.AsCharacter() is not { } character)
            return;
        if (character.dataPlayer.teamId == Blue)
            numberOfblue += change;
        else
            numberOfpink += change;
    }

    private void Contest(float lead)
    {
        if (isCapture)
            Scores.UpdateTeamScore(ownedByTeamId, -1);
        (isCapture, ownedByTeamId) = (false, Nobody);
        flag.Material = neutralMat;
        flag.Node.LocalPosition = new Vector3(0, Map(lead), 0);
    }

    private void Capture(int team)
    {
        (isCapture, ownedByTeamId) = (true, team);
        flag.Material = team == Pink ? pinkMat : blueMat;
        Scores.UpdateTeamScore(team, 1);
        fx.Play();
    }
}
