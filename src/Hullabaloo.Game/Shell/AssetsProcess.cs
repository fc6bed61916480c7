namespace Hullabaloo.Game.Shell;

/// <summary>A bar with a percentage, for a download.</summary>
public sealed class AssetsProcess : Component
{
    public required Slider loadingBar;
    public required Label loadingText;

    /// <param name="progress">0 to 100.</param>
    public void Show(float progress)
    {
        Node.SetActive(true);
        loadingBar.Value = progress;
        loadingText.Text = $"{progress:F0}%";
    }

    public void Hide() => Node.SetActive(false);
}
