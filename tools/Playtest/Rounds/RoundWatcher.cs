/*
 * Drives a started round frame by frame and gathers what RoundResult and the remarks need. Each
 * pass of PlayOut lets the pilot act, ticks the world under a timer, then has the character
 * records and the round's counters take notes. The number of timed frames doubles as the clock, so
 * times in the result are game time and do not depend on the machine's speed. Remarks reads the
 * same records, so it belongs after PlayOut.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Game.Characters;
using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;
using Hullabaloo.Playtest.Pilots;

namespace Hullabaloo.Playtest.Rounds;

/// <summary>Plays a round that has just started to its end, and takes notes.</summary>
/// <param name="human">"ghost", "auto", or "single" for the pilot that never jumps in the air.</param>
/// <param name="lateSeconds">How long the pilot stands at the start before it sets off, to meet the crowd.</param>
public sealed class RoundWatcher(GameDriver game, string human, int lateSeconds = 0)
{
    /// <summary>
    /// The roster is taken once, at construction, and each record starts listening for respawns
    /// then, so the player list must be complete by that point.
    /// </summary>
    private readonly CharacterRecord[] records =
    [
        .. game.Round.playerList.Select(player => new CharacterRecord(player)),
    ];
    /// <summary>
    /// One entry for each tick; its count is also the round's clock.
    /// </summary>
    private readonly List<double> frameMs = [];
    private readonly HashSet<int> teamsThatScored = [];
    private long bytes;
    private double? firstQualifiedAt;
    private int fallenBy10s;

    private GameManager Round => game.Round;
    private TeamData[] Teams => game.Root.pvpManager.teamDatas;
    private CharacterRecord HumanRecord => records.First(record => record.IsHuman);
    private double Seconds => Math.Round((double)frameMs.Count / Time.FramesPerSecond, 2);

    /// <summary>
    /// Call it once for a watcher, while the round is still running: notes pile up in the fields,
    /// and the averages divide by the number of frames played.
    /// </summary>
    public RoundResult PlayOut(int seed)
    {
        var pilot = human == "ghost" ? null : Pilot.For(game, jumpsTwice: human != "single");
        var physics = game.World.Get<PhysicsWorld>();
        var physicsBefore = physics.LibraryTime;
        while (!Round.isEndGame)
        {
            // True for a single frame, just before the pilot first drives. It drops the wait at
            // the start, which would otherwise count as the longest stand.
            if (frameMs.Count == lateSeconds * Time.FramesPerSecond)
                HumanRecord.ForgetStands();
            if (frameMs.Count >= lateSeconds * Time.FramesPerSecond)
                pilot?.Drive();
            TimeOneFrame();
            // This follows the tick so that the notes and the clock both include the frame just
            // played.
            Observe();
        }

        // The same count means finishers, fallen or crowns, depending on the map's game type. The
        // flags below decide which field receives it, and the others stay null.
        var count = Round.GetCurrentQuantilyPlayer();
        var isCrown = Round.mapID == MapID.MAP_19;
        var isRace = Round.mapMechanism.gameType == GameType.Qualified && !isCrown;
        var isSurvival = Round.mapMechanism.gameType == GameType.Eliminated;
        var isTeam = Round.mapMechanism.gameType == GameType.Team;
        return new RoundResult
        {
            Map = (int)Round.mapID + 1,
            Seed = seed,
            Players = records.Length,
            Human = human,
            Result = Round.uiManager.roundOverManager.roundOverType.ToString(),
            Seconds = Seconds,
            Finished = isRace ? count : null,
            FirstFinishSeconds = isRace ? firstQualifiedAt : null,
            Fallen = isSurvival ? count : null,
            FallenBy10s = isSurvival ? fallenBy10s : null,
            TeamScores = isTeam ? [.. Teams.Select(team => team.TeamScore)] : null,
            TeamsThatScored = isTeam ? teamsThatScored.Count : null,
            Crowns = isCrown ? count : null,
            CrownPasses = isCrown ? records.Sum(record => record.Disqualifications) : null,
            BotTopSpeed = Math.Round(Round.playerList.Max(player => player.botController?.ai.MaxSpeed ?? 0), 2),
            HumanSpeed = Round.player is PlayerController you ? you.speed + you.speedIncrease : 0,
            Respawns = records.Sum(record => record.Falls.Count),
            Knockdowns = records.Sum(record => record.Knockdowns),
            StuckBots = records.Count(record => record.StuckAt is not null),
            Errors = Report.Unexpected(game),
            StateHash = HashPositions(),
            FrameMsMean = Report.Mean(frameMs),
            FrameMsP99 = Report.P99(frameMs),
            PhysicsMsMean = Math.Round((physics.LibraryTime - physicsBefore).TotalMilliseconds / frameMs.Count, 3),
            BytesPerFrame = bytes / frameMs.Count,
        };
    }

    /// <summary>
    /// For whoever tunes the map: where the pilot stood longest and fell, and where it was last if it did not go on;
    /// where bots got stuck, and where most falls were.
    /// </summary>
    public IEnumerable<string> Remarks()
    {
        // Falls are grouped by the nearest multiple of 5 m along Z: z = 12 gives 2.4, rounds to 2
        // and lands at 10, while z = 13 gives 2.6 and lands at 15.
        const int stretch = 5;
        if (human != "ghost")
            yield return Remark(HumanRecord);
        foreach (var record in records.Where(record => record.StuckAt is not null))
            yield return $"a bot was stuck at {record.StuckAt:F1}, {record.StuckGoing}";
        var falls = records
            .SelectMany(record => record.Falls)
            .CountBy(place => (int)MathF.Round(place.Z / stretch) * stretch);
        // The list pattern needs at least one group, so a round without falls yields no line.
        if (falls.OrderByDescending(place => place.Value).Take(4).ToList() is [_, ..] worst)
            yield return "falls: " + string.Join(", ", worst.Select(place => $"{place.Value} near z = {place.Key}"));
    }

    private static string Remark(CharacterRecord pilot)
    {
        var (at, frames) = pilot.LongestStand;
        var outcome = pilot.IsQualified ? "the pilot went on" : $"the pilot did not go on, last at {pilot.LastSeen:F1}";
        var falls = string.Concat(pilot.Falls.Select(place => $"; fell at {place:F1}"));
        return $"{outcome}; stood {(double)frames / Time.FramesPerSecond:F1} s within 1 m of {at:F1}{falls}";
    }

    private void TimeOneFrame()
    {
        // The time and the bytes are both taken before frameMs grows, so the list's own
        // allocations stay out of the figures. Bytes cover this thread alone.
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.World.Tick();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        frameMs.Add(elapsed.TotalMilliseconds);
    }

    private void Observe()
    {
        foreach (var record in records)
            record.Observe();
        var count = Round.GetCurrentQuantilyPlayer();
        // Set on the first frame with a count above zero and kept from then on. It is noted on
        // every kind of map, but PlayOut reports it for races.
        if (count > 0)
            firstQualifiedAt ??= Seconds;
        // Overwritten each frame up to 10 s, so the last value in that span remains; a shorter
        // round leaves its final count.
        if (Seconds <= 10)
            fallenBy10s = count;
        // A team stays in the set even if its score later drops back to zero.
        foreach (var team in Teams)
            if (team.TeamScore > 0)
                teamsThatScored.Add(team.TeamId);
    }

    private string HashPositions()
    {
        // The raw bits are hashed in roster order, so the slightest difference in a coordinate, or
        // another order of players, changes the result. The 16 hex digits kept are the first 8
        // bytes of the digest.
        Vector3[] positions = [.. Round.playerList.Select(player => player.Node.Position)];
        return Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(positions.AsSpan())))[..16];
    }
}
