namespace Hullabaloo.Game.Platform;

public interface INetwork
{
    /// <summary>Cheap enough to ask each frame.</summary>
    bool IsReachable { get; }

    /// <summary>Opens the system's Wi-Fi settings.</summary>
    void OpenSettings();
}
