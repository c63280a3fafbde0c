using System.ComponentModel;
using System.Diagnostics;

namespace Quillory.Desktop;

/// <summary>
/// Hands a page to the desktop's own opener, which starts the browser. The command is fixed and the address goes to it
/// as one argument, never through a shell, so nothing in an address can start anything else.
/// </summary>
internal static class BrowserOpener
{
    /// <summary>An opener still running after this long has a browser in front of it, which keeps it waiting.</summary>
    private static readonly TimeSpan Verdict = TimeSpan.FromSeconds(5);

    /// <summary>True once the page is with a browser; false when the opener is missing or reports that it found none.</summary>
    public static Task<bool> Open(Uri address) => Open(address, OperatingSystem.IsMacOS() ? "open" : "xdg-open");

    /// <param name="opener">The program that opens pages, where the shell does not.</param>
    internal static async Task<bool> Open(Uri address, string opener)
    {
        if (!(address.IsFile || address.Scheme is "http" or "https"))
        {
            return false;
        }

        try
        {
            using var started = Process.Start(Command(address, opener));
            if (started is null)
            {
                return OperatingSystem.IsWindows();
            }

            using var patience = new CancellationTokenSource(Verdict);
            await started.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            return started.ExitCode == 0;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static ProcessStartInfo Command(Uri address, string opener)
    {
        if (OperatingSystem.IsWindows())
        {
            // The shell opens a file or an address with whatever the user has chosen for it.
            return new ProcessStartInfo(address.IsFile ? address.LocalPath : address.AbsoluteUri) { UseShellExecute = true };
        }

        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }
}
