using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Pilots;

internal static class PilotList
{
    public static Pilot For(GameDriver game) =>
        game.Round.mapID switch
        {
            MapID.MAP_01 => new RacePilot(game, (0, 13), (4.2f, 17), (4.2f, 21), (0, 25)),
            _ => new ArenaPilot(game),
        };
}
