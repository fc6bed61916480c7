namespace Hullabaloo.Game.Match;

/// <summary>A row of the players' list.</summary>
public sealed class PlayerViewContent : Component
{
    public required Node deathIcon;
    public required Label namePlayer;

    public void Init(int skinId, string nameBot) => namePlayer.Text = nameBot;
}

/// <summary>A list of the players that marks those who are out.</summary>
public sealed class PlayerViewController : Component
{
    public required PlayerViewContent[] playerViewContents;

    public void Init(int idBot, int idSprite, string nameBot) => playerViewContents[idBot].Init(idSprite, nameBot);

    public void OnDead(int idBot) => playerViewContents[idBot].deathIcon.SetActive(true);
}
