/*
 * Picks a command by the first argument, passes it the remaining ones, and returns its exit code.
 * A FormatException, from here or from inside a command, ends in the list of usages and exit code
 * 2.
 */
using Hullabaloo.Playtest;
using Hullabaloo.Playtest.Bench;
using Hullabaloo.Playtest.Pictures;
using Hullabaloo.Playtest.Rounds;
using Hullabaloo.Playtest.Shots;
using Hullabaloo.Playtest.Soak;
using Hullabaloo.Playtest.Window;

(string Usage, Func<Arguments, int> Run)[] commands =
[
    (RoundCommand.Usage, RoundCommand.Run),
    (SoakCommand.Usage, SoakCommand.Run),
    (ShotsCommand.Usage, ShotsCommand.Run),
    (BenchCommand.Usage, BenchCommand.Run),
    (PicturesCommand.Usage, PicturesCommand.Run),
    (WindowCommand.Usage, WindowCommand.Run),
    (SaveCommand.Usage, SaveCommand.Run),
];

try
{
    var name = args.FirstOrDefault() ?? throw new FormatException("no command");
    // The first word of Usage is the command's name, so each Usage must start with it. When
    // nothing matches, the default tuple has a null Run, which the next line turns into an error.
    var command = commands.FirstOrDefault(command => command.Usage.Split(' ')[0] == name).Run;
    return (command ?? throw new FormatException($"unknown command {name}"))(new Arguments(args.AsSpan(1)));
}
catch (FormatException problem)
{
    Console.Error.WriteLine($"playtest: {problem.Message}. The commands are:");
    foreach (var command in commands)
        Console.Error.WriteLine("  " + command.Usage);
    return 2;
}
