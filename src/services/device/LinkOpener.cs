namespace Quillory.Services;

/// <summary>Opens web pages and the shipped privacy page in the browser. Any other address could start a program, and is refused.</summary>
public sealed class LinkOpener
{
    public const string PrivacyPage = "pages/privacy.html";

    public const string NoBrowser = "No web browser could open the page.";

    /// <summary>The address last handed to the host.</summary>
    public Uri? LastOpened { get; private set; }

    public void Open(string address)
    {
        if (Resolve(address) is not { } allowed)
        {
            Log.Always(LogLevel.Warning, $"Refused to open {address}");
            return;
        }

        LastOpened = allowed;
        _ = HandOver(allowed);
    }

    private static async Task HandOver(Uri address)
    {
        if (!await Runtime.Current.Host.TryOpen(address))
        {
            // Whoever asked is most likely at the privacy gate, whose buttons are low on the screen.
            Outside.Toasts.Show(NoBrowser, isLong: true, high: true);
        }
    }

    private static Uri? Resolve(string address) =>
        address == PrivacyPage ? new Uri(Content.PathOf(PrivacyPage))
        : Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri
        : null;
}
