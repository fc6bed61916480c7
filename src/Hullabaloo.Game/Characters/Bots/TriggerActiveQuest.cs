namespace Hullabaloo.Game.Characters.Bots;

/// <summary>Starts a bot on the fake tiles from their first row, or takes it off them.</summary>
public sealed class TriggerActiveQuest : Component
{
    /// <summary>The stage that lies past the tiles.</summary>
    public const int StageAfter = 4;

    public required bool switchOnOff;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.AsCharacter() is not BotController bot)
            return;
        bot.currentLine = 0;
        bot.fakeFlatformTraform = null;
        bot.isQuestStatus = switchOnOff;
        bot.target = null;
        bot.checkStage.currentStage = StageAfter;
    }
}
