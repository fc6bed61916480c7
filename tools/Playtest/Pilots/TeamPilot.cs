/*
 * Chooses a target by the round's map ID and reads that map's manager for the candidates: a spot
 * behind a ball, a zone, egg or tile not held by the pilot's team, or a player to chase. A null
 * from the switch, whether from an unlisted map or from a search that finds nothing, leaves the
 * choice to the arena pilot.
 */
using Hullabaloo.Engine;
using Hullabaloo.Game.Core;
using Hullabaloo.Game.Maps.Managers;
using Hullabaloo.Game.Maps.Objectives;
using Hullabaloo.Game.Match;

namespace Hullabaloo.Playtest.Pilots;

/// <summary>Goes for whatever scores on a team map, or for a crown.</summary>
public sealed class TeamPilot(IKeys keys) : ArenaPilot(keys, range: 12)
{
    private int Team => Human.dataPlayer.teamId;

    /// <summary>
    /// Order matters for MAP_20: the case for a pilot that is grabbing must come first, or it would
    /// go for another egg instead of its own team's holder. On MAP_19 a pilot that is itself
    /// quailitied fails the guard and gets the arena goal.
    /// </summary>
    protected override Vector3? Goal() =>
        Round.mapID switch
        {
            MapID.MAP_11 => BehindABall(Manager<MapManager_11>()),
            MapID.MAP_17 => Nearest(Manager<MapManager_17>()._flagManager, zone => zone.ownedByTeamId != Team),
            MapID.MAP_19 when !Human.dataPlayer.quailitied => Nearest(
                Round.playerList,
                other => other.dataPlayer.quailitied
            ),
            MapID.MAP_20 when Human.isGrab => Manager<Map_20_Manager>().holdEggManagers[Team].Node.Position,
            MapID.MAP_20 => Nearest(
                Manager<Map_20_Manager>().eggManagers,
                egg => egg.Node.IsActive && egg.playerIdTeamHold != Team
            ),
            MapID.MAP_21 => Nearest(Manager<Map_21_Manager>().map_21_Platforms, tile => tile.idTeam != Team),
            _ => null,
        } ?? base.Goal();

    private T Manager<T>()
        where T : class => Round.Node.Get<T>()!;

    private Vector3? Nearest<T>(IReadOnlyList<T> candidates, Func<T, bool> suits)
        where T : Engine.Scenes.Component =>
        candidates.NearestTo(Human, (candidate, _) => suits(candidate))?.Node.Position;

    private Vector3 BehindABall(MapManager_11 pitch)
    {
        var ball = pitch.ballParent.Children.MinBy(ball => Vector3.DistanceSquared(ball.Position, Here))!.Position;
        // The shot points from the ball to the goal of the other team, which relies on team IDs
        // being 0 and 1.
        var shot = (pitch.goals[1 - Team].Position - ball).Flat().Unit();
        // A dot product above 0.8 means that the pilot is within about 37 degrees of the shot
        // line, so it runs through the ball. With the shot along +Z and the ball at the origin, a
        // pilot at (3, 0, 0) scores 0 and makes for (0, 0, -2.2) first.
        return Vector3.Dot((ball - Here).Flat().Unit(), shot) > 0.8f ? ball : ball - shot * 2.2f;
    }
}
