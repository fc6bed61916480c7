namespace Hullabaloo.Game.Match;

/// <summary>The verdict at the end of a match.</summary>
public sealed class WinLoseBanner : Component
{
    public required Node winner;
    public required Node loser;

    public void ShowBanner(bool isWinner)
    {
        Node.SetActive(true);
        (isWinner ? winner : loser).SetActive(true);
    }
}
