namespace Trundale.Platform.Device;

/// <summary>Opens pages for the player: web addresses and pages shipped with the game, and nothing else.</summary>
public static class Browser
{
    private const string PagesFolder = "pages";

    /// <param name="address">An http(s) address, or an asset path such as "pages/privacy.html".</param>
    public static void Open(string address)
    {
        if (Resolve(address) is not { } page)
        {
            Log.Error($"\"{address}\" is neither a web address nor a page of the game, and was not opened.");
            return;
        }
        Log.Info($"Opening {page}");
        Host.Current.Options.OpenPage?.Invoke(page);
    }

    private static Uri? Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var web))
            return web.Scheme is "http" or "https" ? web : null;
        var isShipped =
            address.EndsWith(".html", StringComparison.Ordinal) && Assets.List(PagesFolder).Contains(address);
        return isShipped ? new Uri(Assets.FullPath(address)) : null;
    }
}
