/*
 * Shows the caller's text as it is, so any formatting comes first.
 */
namespace Hullabaloo.Game.Progression;

/// <summary>A counter of tickets.</summary>
public sealed class TicketUiInfo : Component
{
    public required Label ticketValue;

    public void Init(string value) => ticketValue.Text = value;
}
