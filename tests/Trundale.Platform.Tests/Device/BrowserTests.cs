/*
 * Passes addresses to Browser.Open with the page opener replaced by a recorder, so that nothing
 * really opens; a refused address must leave the recorder unset and log an error.
 */
namespace Trundale.Tests;

public sealed class BrowserTests
{
    [Theory]
    [InlineData("https://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("pages/../../page.html", false)]
    public void OnlyWebAddressesAndShippedPagesOpen(string address, bool opens)
    {
        Uri? opened = null;
        using var host = new TestHost(adjust: options => options with { OpenPage = page => opened = page });
        Browser.Open(address);
        Assert.Equal(opens, opened is not null);
        if (!opens)
            host.ExpectError("was not opened");
    }
}
