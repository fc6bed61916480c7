using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Timing;

/// <summary>Game time. Rules count frames, so every frame is equally long, however long it took.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a physics step, in seconds.</summary>
    public const float Step = 0.02f;

    /// <summary>The seconds that this frame, or this physics step, stands for.</summary>
    public static float Delta => World.Current.InStep ? Step : Scale / FramesPerSecond;

    public static int FrameCount => World.Current.FrameCount;

    /// <summary>Seconds of game time since the world began.</summary>
    public static double Now => World.Current.Now;

    /// <summary>How fast game time runs; 1 is normal.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }

    public static DateTime UtcNow => World.Current.Calendar();
}
