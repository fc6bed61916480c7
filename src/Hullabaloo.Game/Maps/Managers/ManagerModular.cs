namespace Hullabaloo.Game.Maps.Managers;

/// <summary>One row of fake tiles.</summary>
public sealed record LineFakeFlatForm(FakeFlatform[] fakeFlatforms);

/// <summary>The temple's traps: it hides the route over the fake tiles, and starts the arrows when somebody enters its trigger.</summary>
public sealed class ManagerModular : Component
{
    public required WNDDispenser[] dispensers;
    public required LineFakeFlatForm[] lineFakes;
    public bool isActive;

    public void InitFakeFlatform()
    {
        foreach (var tile in TileRows.DrawRoute(lineFakes.Select(line => line.fakeFlatforms)))
            tile.MakeSolid();
    }

    /// <summary>Sets a given route: the place of the solid tile in each row.</summary>
    public void SetModularDr(IReadOnlyList<int> list)
    {
        foreach (var (line, place) in lineFakes.Zip(list))
        {
            line.fakeFlatforms[place].MakeSolid();
            Log.Info(place.ToString());
        }
    }

    public void Active()
    {
        if (isActive)
            return;
        isActive = true;
        foreach (var dispenser in dispensers)
            dispenser.Active();
    }

    protected override void OnCreate() => InitFakeFlatform();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.IsCharacter())
            Active();
    }
}
