using SDL;
using Tendril.Services.Web;

namespace Tendril.Desktop.Hosting;

/// <summary>Opens pages in the player's own browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri page)
    {
        // The system would hand any other kind of address to whatever program claims it.
        if (!page.IsAbsoluteUri || page.Scheme != Uri.UriSchemeHttps) Log.Warning($"Not an https address: {page}");
        else if (!SDL3.SDL_OpenURL(page.AbsoluteUri)) Log.Warning($"{page} can't be opened: {SDL3.SDL_GetError()}");
    }
}
