namespace Quorble.Device;

/// <summary>
/// Opens web and mail links on the desktop. Links may come from a backend, so no other kind is let through.
/// </summary>
internal sealed class LinkOpener : ILinkOpener
{
    public void Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Host == "")
            Toast.Show("This link is not set up in this copy of the game.", failed: true);
        else if (link.Scheme is not ("http" or "https" or "mailto") || !Host.Current.OpenUrl(link.AbsoluteUri))
            Toast.Show("This link could not be opened.", failed: true);
    }
}
