namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>Sends the walls across the floor one after another, faster on each pass, and tells the bots where it is safe.</summary>
public sealed class WallMomentManager : Component
{
    /// <summary>In running order.</summary>
    public BoxMovement[] boxList = [];

    /// <summary>The safe places of the wall that started last.</summary>
    public ListNoteManager[] listNoteSafe = [];

    /// <summary>The next wall to start.</summary>
    public int numberOfBox;

    /// <summary>How many passes are complete.</summary>
    public int round;
    public bool isInit;

    public void OnActive()
    {
        if (numberOfBox >= boxList.Length)
            (numberOfBox, round) = (0, round + 1);
        boxList[numberOfBox++].Active(round * 0.5f + 2);
    }

    public Node? RandomNote() =>
        listNoteSafe.Length > 0
            ? Rng.Pick(listNoteSafe).GetRandomNote()
            : GameManager.Instance.noteListOnMap.GetRandomNotes();

    public void SetNoteSafe(ListNoteManager[] safeNotes) => listNoteSafe = safeNotes;

    protected override void OnFrame()
    {
        if (isInit || !GameManager.Instance.isGameStart)
            return;
        isInit = true;
        OnActive();
    }
}
