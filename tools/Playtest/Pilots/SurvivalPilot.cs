/*
 * Steers by a refuge function given to the constructor: Goal hands it the round and the pilot's
 * position, and uses the arena pilot's goal when it returns null. The three public functions fit
 * that parameter, and each reads a particular map's manager from the round's node, so it has to be
 * paired with that map.
 */
using Hullabaloo.Engine;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Maps.Managers;
using Hullabaloo.Game.Match;

namespace Hullabaloo.Playtest.Pilots;

/// <summary>Makes for the place that its map shows to be safe. Where the map shows none, it keeps moving.</summary>
public sealed class SurvivalPilot(IKeys keys, Func<GameManager, Vector3, Vector3?> refuge) : ArenaPilot(keys)
{
    /// <summary>It has a perfect memory.</summary>
    public static Vector3? CalledFruit(GameManager round, Vector3 here)
    {
        // While no fruit is called the answer is the map's origin and not null, so the pilot
        // gathers there instead of falling back to the arena goal.
        var table = round.Node.Get<Map_8_Manager>()!;
        return table.isFindingFruit
            ? Nearest(
                table.platforms.Where(plate => plate.fruitType == table.currentFruitType).Select(plate => plate.Node),
                here
            )
            : Vector3.Zero;
    }

    /// <summary>
    /// The distance is taken from the pilot's X and Y but a fixed Z of 3, so running forwards or
    /// backwards does not change which gap it picks.
    /// </summary>
    public static Vector3? Opening(GameManager round, Vector3 here) =>
        Nearest(
            round.Node.Get<MapManager_15>()!.wallMomentManager.listNoteSafe.SelectMany(gap => gap.noteTransform),
            here with
            {
                Z = 3,
            }
        );

    /// <summary>
    /// A top counts if it is under 4.5 m away on the flat and less than 0.9 m higher. Each metre
    /// from the origin costs 0.01 of height, so a top 10 m further out must be over 0.1 m higher to
    /// win. With no such top it stays where it is.
    /// </summary>
    public static Vector3? HighGround(GameManager round, Vector3 here) =>
        round
            .Node.Get<MapManager_18>()!
            .towerList.Select(tower => tower.Node.Position)
            .Where(top => (top - here).Flat().Length() < 4.5f && top.Y < here.Y + 0.9f)
            .DefaultIfEmpty(here)
            .MaxBy(top => top.Y - 0.01f * top.Flat().Length());

    protected override Vector3? Goal() => refuge(Round, Here) ?? base.Goal();

    /// <summary>
    /// Null when there are no places, which sends Goal to its fallback.
    /// </summary>
    private static Vector3? Nearest(IEnumerable<Node> places, Vector3 to) =>
        places.MinBy(place => Vector3.DistanceSquared(place.Position, to))?.Position;
}
