using System.ComponentModel;

namespace Inkmarch.Platform.Services;

/// <summary>Opens web pages in the browser, and nothing else: the system might run any other address as a program.</summary>
public sealed class Links(Action<Uri> browser, Log log)
{
    public static bool CanOpen(string address) => WebAddress(address) is not null;

    public void Open(string address)
    {
        if (WebAddress(address) is not { } page)
        {
            return;
        }

        try
        {
            log.Write($"Opening {page}");
            browser(page);
        }
        catch (Win32Exception failure)
        {
            log.Write($"Could not open {page}: {failure.Message}");
        }
    }

    internal static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;
}
