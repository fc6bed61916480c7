/*
 * Writes the saved money or gems into a header label. Nothing here watches the save, so a counter
 * stays stale until its OnUpdate is called after a change.
 */
namespace Hullabaloo.Game.Shell;

/// <summary>A counter of the home header.</summary>
public abstract class BalanceInfo : Component
{
    /// <summary>Shows the balance.</summary>
    public required Label ticketValue;

    protected static ResourceDatabase Saved => StageManager.Instance.databaseHolder.database.resource;

    public void Init(string value) => ticketValue.Text = value;
}

public sealed class MoneyInfo : BalanceInfo
{
    public void OnUpdate() => Init($"{Saved.money}");
}

public sealed class GemInfo : BalanceInfo
{
    public void OnUpdate() => Init($"{Saved.gem}");
}
