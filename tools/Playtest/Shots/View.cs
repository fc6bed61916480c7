using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Platform;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Shots;

/// <summary>Something to take a picture of, and how a game gets there from home.</summary>
/// <param name="Edit">Changes the save that the game starts from.</param>
public sealed record View(string Name, Action<GameDriver> Reach, Action<DataBase>? Edit = null)
{
    /// <summary>With the phone controls.</summary>
    public bool Touch { get; init; }

    /// <summary>Begins at the first frame of a new installation, not at home.</summary>
    public bool FirstRun { get; init; }

    /// <summary>Swaps parts of the pretend device for real ones.</summary>
    public Func<Device, Device>? Refit { get; init; }

    public GameDriver Begin(string language) =>
        FirstRun
            ? new GameDriver(language: language, touch: Touch, refit: Refit)
            : GameDriver.AtHome(Edit, language: language, touch: Touch, refit: Refit);
}
