/*
 * Checks how the command line is parsed and how frames are paced. Options.Parse must either yield
 * a complete Options value or throw a FormatException whose message names the culprit. FramePacer
 * is handed made-up times in seconds, so no test waits for a clock.
 */
using Hullabaloo.Desktop.Hosting;

namespace Hullabaloo.Desktop.Tests;

public class HostingTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var options = Options.Parse([
            "--touch",
            "--size",
            "800x600",
            "--lang",
            "th",
            "--fullscreen",
            "--data",
            "my saves",
        ]);

        Assert.Equal(
            new Options
            {
                Size = new(800, 600),
                Fullscreen = true,
                Touch = true,
                Language = "th",
                DataFolder = "my saves",
            },
            options
        );
    }

    /// <summary>
    /// Splitting at spaces puts --touch where the value of --data belongs, and an option must not
    /// be taken for a value.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size", "needs a value")]
    [InlineData("--data --touch", "needs a value")]
    [InlineData("--lang xx", "'xx'")]
    [InlineData("--size 1280", "'1280'")]
    [InlineData("--size 0x720", "'0x720'")]
    [InlineData("--size 1280x99999", "'1280x99999'")]
    public void ABadOptionIsNamed(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Options.Parse(line.Split(' '))).Message);

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(23)]
    public void SixtyFramesRunEachSecondHoweverOftenTheWindowDraws(int drawsASecond)
    {
        var pacer = new FramePacer(100);

        var frames = Enumerable
            .Range(1, drawsASecond * 10)
            .Sum(draw => pacer.TakeDueFrames(100 + (double)draw / drawsASecond));

        Assert.InRange(frames, 600, 601);
    }

    [Fact]
    public void AfterAStallTimeSlipsInsteadOfRacing()
    {
        var pacer = new FramePacer(0);

        Assert.Equal(5, pacer.TakeDueFrames(3.001));
        Assert.Equal(0, pacer.TakeDueFrames(3.002));
        // The beat survives the stall: the next frame is due at 181/60 = 3.0167 s, about 0.0147 s
        // after 3.002.
        Assert.InRange(pacer.SecondsUntilDue(3.002), 0.014, 0.015);
    }
}
