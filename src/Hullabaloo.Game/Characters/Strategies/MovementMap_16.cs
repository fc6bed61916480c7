/*
 * Settles on a random spot of a random arc, and chooses again only when that spot is gone.
 */
namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Picks one place on the turning floor, and keeps to it.</summary>
public sealed class MovementMap_16 : BotStrategy
{
    private const int MostRedraws = 60;

    public override void FindTarget()
    {
        var arcs = Manager<MapManager_16>().flatformList;
        var arc = Rng.Pick(arcs);
        // The list can hold null arcs, so it redraws up to 60 times before falling back to the
        // map's own waypoints.
        for (var redraw = 0; arc is null && redraw < MostRedraws; redraw++)
            arc = Rng.Pick(arcs);
        Target = arc?.GetRandomNote() ?? Round.noteListOnMap.GetRandomNotes();
    }

    public override void Movement()
    {
        if (Target is { IsDestroyed: false } place)
            SettleAt(place, sqrArrival: 0.04f);
        else
            FindTarget();
    }
}
