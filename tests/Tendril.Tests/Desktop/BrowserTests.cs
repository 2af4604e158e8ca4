/*
 * Opens addresses that must fail and reads the warning from the log's terminal. Two fail for their
 * scheme, and the third for an opener that can't be started. An exception from Open would fail the
 * test, so returning normally is checked too.
 */
using Tendril.Desktop.Hosting;

namespace Tendril.Tests.Desktop;

public class BrowserTests
{
    [Theory]
    [InlineData("http://tendril.example/privacy-policy", "Not an https address")]
    [InlineData("file:///etc/passwd", "Not an https address")]
    [InlineData("https://tendril.example/privacy-policy", "can't be opened: no-such-opener can't be started")]
    public void AnAddressThatCantBeOpenedIsLoggedAndPlayGoesOn(string address, string said)
    {
        var terminal = new StringWriter();
        var browser = new SystemBrowser(new HostLog(new MemoryFolder(), terminal), "no-such-opener");

        browser.Open(new Uri(address));

        Assert.StartsWith("Warning: ", terminal.ToString());
        Assert.Contains(said, terminal.ToString());
    }
}
