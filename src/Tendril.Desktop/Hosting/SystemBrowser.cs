using System.ComponentModel;
using System.Diagnostics;
using SDL;
using Tendril.Services.Web;

namespace Tendril.Desktop.Hosting;

/// <summary>Opens pages in the player's own browser, and logs it when there is none to open them.</summary>
public sealed class SystemBrowser(HostLog log, string desktopOpener = "xdg-open") : IBrowser
{
    public void Open(Uri page)
    {
        // The system would hand any other kind of address to whatever program claims it.
        if (!page.IsAbsoluteUri || page.Scheme != Uri.UriSchemeHttps) Warn($"Not an https address: {page}");
        else if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) OpenOnDesktop(page);
        else if (!SDL3.SDL_OpenURL(page.AbsoluteUri)) Warn($"{page} can't be opened: {SDL3.SDL_GetError()}");
    }

    // SDL would start the same opener, but never hear that it found no browser. The game doesn't wait for it.
    private void OpenOnDesktop(Uri page)
    {
        var opener = new Process
        {
            StartInfo = new ProcessStartInfo(desktopOpener) { ArgumentList = { page.AbsoluteUri } },
            EnableRaisingEvents = true,
        };
        opener.Exited += (_, _) =>
        {
            if (opener.ExitCode != 0)
            {
                Warn($"{page} can't be opened: {desktopOpener} ended with code {opener.ExitCode}");
            }

            opener.Dispose();
        };
        try
        {
            opener.Start();
        }
        catch (Win32Exception failure)
        {
            Warn($"{page} can't be opened: {desktopOpener} can't be started (error {failure.NativeErrorCode})");
            opener.Dispose();
        }
    }

    private void Warn(string text) => log.Write(LogLevel.Warning, text);
}
