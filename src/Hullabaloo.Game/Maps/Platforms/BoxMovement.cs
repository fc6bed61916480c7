namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A wall that runs along its path once, and calls the next one on its way.</summary>
public sealed class BoxMovement : Component
{
    public required BezierPath pathCreator;
    public EndOfPathInstruction endOfPathInstruction = EndOfPathInstruction.Stop;
    public float speed = 2;
    public float distanceTravelled;

    /// <summary>On its run.</summary>
    public bool isActive;
    public required WallMomentManager wallMomentManager;

    /// <summary>The next wall has been started in this run.</summary>
    public bool isCallNext;

    /// <summary>The share of its path at which the next wall starts.</summary>
    public float callNextAtValue;

    /// <summary>The places in line with its openings.</summary>
    public required ListNoteManager[] listNoteAllow;

    public void Active(float Speed)
    {
        (isCallNext, distanceTravelled, speed, isActive) = (false, 0, Speed, true);

        // Shown where its last run ended, it would sweep the whole floor in one step.
        Seat();
        OptimizeTool.SetActive(Node, true);
        wallMomentManager.SetNoteSafe(listNoteAllow);
        foreach (var character in GameManager.Instance.playerList)
            character.target = null;
    }

    public void OnPathChanged() => distanceTravelled = pathCreator.ClosestDistance(Node.Position);

    protected override void OnCreate() => pathCreator.Changed += OnPathChanged;

    protected override void OnStep()
    {
        if (!isActive || !GameManager.Instance.isGameStart)
            return;
        distanceTravelled += speed * Time.Step;
        Seat();
        var share = distanceTravelled / pathCreator.Length;
        if (share >= callNextAtValue && !isCallNext)
        {
            isCallNext = true;
            wallMomentManager.OnActive();
        }
        if (share < 1)
            return;
        isActive = false;
        OptimizeTool.SetActive(Node, false);
    }

    private void Seat()
    {
        Node.Position = pathCreator.PointAt(distanceTravelled, endOfPathInstruction);
        Node.Rotation = pathCreator.RotationAt(distanceTravelled, endOfPathInstruction);
    }
}
