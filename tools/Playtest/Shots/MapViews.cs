using System.Text.RegularExpressions;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Game.Content.Levels;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;
using Hullabaloo.Playtest.Pilots;
using static Hullabaloo.Game.Content.Art.Pictures;

namespace Hullabaloo.Playtest.Shots;

/// <summary>
/// "map-07-intro" and "map-07-play", with the pilot playing. "map-07-play@40" chooses the moment in seconds,
/// "map-07-single" has the pilot play without its second jump, "map-07-single-late30@60" has it set off 30 s after the
/// start, and "map-07-ghost" leaves the human standing where nothing can put it out, to see a round that the pilot
/// would lose.
/// </summary>
public static partial class MapViews
{
    private const float IntroSeconds = 1;
    private const float PlaySeconds = 12;

    public static IEnumerable<View> All =>
        SceenName.Maps.SelectMany(map => new[] { Parse($"{NameOf(map)}-intro")!, Parse($"{NameOf(map)}-play")! });

    /// <summary>Null for a name that is no view of a map.</summary>
    public static View? Parse(string name)
    {
        if (Pattern().Match(name) is not { Success: true, Groups: var parts })
            return null;
        var map = (MapID)(int.Parse(parts["map"].Value) - 1);
        float? moment = parts["moment"].Success ? float.Parse(parts["moment"].Value) : null;
        var late = parts["late"].Success ? int.Parse(parts["late"].Value) : 0;
        return !SceenName.Maps.Contains(map)
            ? null
            : parts["kind"].Value switch
            {
                "intro" => new View(name, game => game.Enter(map).Wait(moment ?? IntroSeconds)),
                "play" or "single" => new View(
                    name,
                    game =>
                        Play(game.Enter(map).WaitForStart(), moment ?? PlaySeconds, parts["kind"].Value == "play", late)
                ),
                _ => new View(name, game => game.Enter(map, ghost: true).WaitForStart().Wait(moment ?? PlaySeconds)),
            };
    }

    private static void Play(GameDriver game, float seconds, bool jumpsTwice, int lateSeconds)
    {
        var pilot = Pilot.For(game, jumpsTwice);
        for (var frame = 0; frame < seconds * Time.FramesPerSecond && game.Round.isGameStart; frame++)
        {
            if (frame >= lateSeconds * Time.FramesPerSecond)
                pilot.Drive();
            game.World.Tick();
        }
    }

    [GeneratedRegex(
        @"^map-(?<map>[0-9]{2})-(?<kind>intro|play|single|ghost)(-late(?<late>[0-9]{1,3}))?(@(?<moment>[0-9]{1,3}(\.[0-9]+)?))?$"
    )]
    private static partial Regex Pattern();
}
