namespace Quorble.Device;

/// <summary>
/// Opens web and mail links on the desktop. Links may come from a backend, so no other kind is let through.
/// </summary>
internal sealed class LinkOpener : ILinkOpener
{
    public void Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Host == "")
            Plugins.Dialog.ShowToastText("This link is not set up in this copy of the game.");
        else if (link.Scheme is not ("http" or "https" or "mailto") || !Host.Current.OpenUrl(link.AbsoluteUri))
            Plugins.Dialog.ShowToastText("This link could not be opened.");
    }
}
