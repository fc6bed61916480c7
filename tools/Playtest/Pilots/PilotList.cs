using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Pilots;

internal static class PilotList
{
    public static Pilot For(GameDriver game) =>
        game.Round.mapID switch
        {
            MapID.MAP_01 => new RacePilot(
                game,
                (0, 12),
                (4.2f, 15),
                (4.2f, 19),
                (0, 24),
                (0, 88),
                (0.2f, 128),
                (1.7f, 132),
                (0, 139)
            ),
            _ => new ArenaPilot(game),
        };
}
