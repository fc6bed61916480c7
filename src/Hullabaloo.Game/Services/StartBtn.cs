/*
 * Hands its own Score to the rate panel when clicked, and fills its star with a pop when told to;
 * the click itself fills nothing here.
 */
namespace Hullabaloo.Game.Services;

/// <summary>One star of the rating panel.</summary>
public sealed class StartBtn : Component
{
    private const float PopSeconds = 0.2f;

    public required int Score;
    public required Button btn;

    /// <summary>The filled star.</summary>
    public required Node start;

    public void OnClick() => GameManager.Instance.uiManager.ratePanel.OnClick(Score);

    public void ShowStart()
    {
        start.SetActive(true);
        start.PopIn(PopSeconds);
    }

    protected override void OnCreate() => btn.Clicked += OnClick;
}
