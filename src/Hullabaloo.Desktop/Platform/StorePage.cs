using System.Diagnostics;
using Hullabaloo.Engine;
using Hullabaloo.Game.Platform;

namespace Hullabaloo.Desktop.Platform;

/// <summary>A page in the browser stands in for the store, and for its review too.</summary>
public sealed class StorePage(string? address, Launch launch) : IStore
{
    public Task<ReviewTicket?> RequestReview() => Task.FromResult<ReviewTicket?>(new ReviewTicket());

    public Task LaunchReview(ReviewTicket ticket)
    {
        OpenPage();
        return Task.CompletedTask;
    }

    public void OpenPage()
    {
        // The system would as readily run a program or open a file as show a page.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            Log.Info("No http or https store address is set.");
        else if (!launch(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }))
            Log.Info($"No browser could open {page}.");
    }
}
