/*
 * Holds the fixed table from map to game type, round length, objective text and bot habits.
 * GameManager looks its map up once during setup and copies the values into the round's mechanism,
 * fall plane, bots and HUD. The private helpers fill in what races and survival maps share, while
 * team maps and the crown map spell out their rules in full.
 */
using static Hullabaloo.Game.Core.Localization.TextContent;
using static Hullabaloo.Game.Match.GameType;

namespace Hullabaloo.Game.Match;

/// <summary>The round's rules.</summary>
public sealed class MapMechanism
{
    /// <summary>
    /// Set from the map's rules during setup. Until then it is the enum's first value, Eliminated.
    /// </summary>
    public GameType gameType;
}

/// <summary>Which of their random habits the bots indulge on a map. Smart bots have none of them.</summary>
public sealed record BotBehavior(
    bool isActiveRestBehavior = false,
    bool isActiveJumpBehavior = false,
    bool isActiveFollowPlayerBehavior = false,
    bool isActiveHitBehavior = false
);

/// <summary>How a map is played.</summary>
public sealed record MapRules(GameType GameType, int Seconds, TextContent Objective, BotBehavior Bots)
{
    /// <summary>On all but the survival maps, whoever falls comes back at a save point.</summary>
    public bool FallRespawns => GameType != Eliminated;

    /// <summary>
    /// Null for a map without an entry, in which case GameManager leaves its setup early and starts
    /// no timer or counter. The seconds apply to normal matches; a custom match uses its own round
    /// time. For example, MAP_12 is a 90-second race whose bots rest and jump, and whoever falls
    /// there comes back.
    /// </summary>
    public static MapRules? Of(MapID map) =>
        map switch
        {
            MapID.MAP_01 or MapID.MAP_03 or MapID.MAP_04 or MapID.MAP_05 or MapID.MAP_06 => Race(
                120,
                Habits(rest: true, follow: true, hit: true)
            ),
            MapID.MAP_12 => Race(90, Habits(rest: true, jump: true)),
            MapID.MAP_14 => Race(120, Habits(rest: true, jump: true)),

            MapID.MAP_02 or MapID.MAP_08 => Survival(90, Habits(rest: true, jump: true, hit: true)),
            MapID.MAP_07 => Survival(90, Habits(rest: true, jump: true, follow: true, hit: true)),
            MapID.MAP_09 or MapID.MAP_15 => Survival(90, Habits(hit: true)),
            MapID.MAP_10 => Survival(90, Habits(rest: true, jump: true)),
            MapID.MAP_13 => Survival(90, Habits(jump: true, hit: true)),
            MapID.MAP_16 => Survival(120, Habits(hit: true)),
            MapID.MAP_18 => Survival(90, Habits()),
            MapID.MAP_22 => Survival(90, Habits(jump: true)),

            MapID.MAP_11 => new(Team, 90, score_goals, Habits(rest: true, jump: true, follow: true, hit: true)),
            MapID.MAP_17 => new(Team, 90, capure_the_flag, Habits(jump: true)),
            MapID.MAP_20 => new(Team, 60, collect_the_eggs, Habits(jump: true, hit: true)),
            MapID.MAP_21 => new(Team, 60, colour_tiles, Habits(jump: true, hit: true)),
            MapID.MAP_19 => new(Qualified, 60, grab_a_crown, Habits(jump: true)),
            _ => null,
        };

    private static MapRules Race(int seconds, BotBehavior bots) => new(Qualified, seconds, race_to_finish, bots);

    private static MapRules Survival(int seconds, BotBehavior bots) => new(Eliminated, seconds, dont_fall, bots);

    /// <summary>
    /// Habits not named stay off, so Habits() gives bots with none of them.
    /// </summary>
    private static BotBehavior Habits(bool rest = false, bool jump = false, bool follow = false, bool hit = false) =>
        new(rest, jump, follow, hit);
}
