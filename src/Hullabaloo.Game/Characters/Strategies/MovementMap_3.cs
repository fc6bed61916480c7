namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Follows the stages to the fake tiles, then feels its way over them and remembers the solid ones.</summary>
public sealed class MovementMap_3 : StageStrategy
{
    private const float Speed = 3.3f;
    private const float SmartTopSpeed = 3.6f;
    private const float SqrArrival = 0.25f;

    /// <summary>The solid tiles it has stood on, one for each row so far.</summary>
    public readonly List<FakeFlatform> fakeFlatforms = [];

    /// <summary>Pausing on a tile.</summary>
    public bool isRest;
    public float timeToRest = 1;

    private static LineFakeFlatForm[] Rows => Round.managerModular!.lineFakes;

    public override void Init(BotController botController)
    {
        base.Init(botController);
        controller.ai.MaxSpeed = controller.isSmartBot ? Rng.Range(Speed, SmartTopSpeed) : Speed;
        DistractIfSilly();
    }

    public override void Movement()
    {
        if (!controller.isQuestStatus)
            base.Movement();
        else if (controller.fakeFlatformTraform is not { } tile)
            FindFlatForm();
        else if (SqrDistanceTo(tile) > SqrArrival)
            SteerTo(tile);
        else if (!Rest())
        {
            controller.isQuestStatus = ++controller.currentLine < Rows.Length;
            controller.fakeFlatformTraform = null;
        }
    }

    /// <summary>On a new row it tries a tile within one place of the last solid one, unless that is seen to be falling.</summary>
    public void FindFlatForm()
    {
        var row = controller.currentLine;
        if (fakeFlatforms.Count == 0)
            controller.fakeFlatformTraform = Rng.Pick(Rows[0].fakeFlatforms).Node;
        else if (row < fakeFlatforms.Count)
            controller.fakeFlatformTraform = fakeFlatforms[row].Node;
        else if (
            Rows[row].fakeFlatforms[TileRows.NextTo(fakeFlatforms[^1].idFlatform, Rows[0].fakeFlatforms.Length)] is
            { isDroping: false } guess
        )
            controller.fakeFlatformTraform = guess.Node;
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag != Tags.FakeFlatform)
            return;
        if (contact.Other.Get<FakeFlatform>() is not { } tile)
            Log.Error("FakeFlatform not found");
        else if (tile.isFixed && !fakeFlatforms.Contains(tile))
            fakeFlatforms.Add(tile);
    }

    private bool Rest()
    {
        isRest = timeToRest >= 0;
        timeToRest = isRest ? timeToRest - Time.Delta : Rng.Range(0, 2);
        return isRest;
    }
}
