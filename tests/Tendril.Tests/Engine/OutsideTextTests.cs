/*
 * Checks that escaping keeps text on one line: control characters, line separators and backslashes
 * become visible escapes, é stays, and null gives an empty string.
 */
namespace Tendril.Tests.Engine;

public class OutsideTextTests
{
    [Theory]
    [InlineData("plain text, é", "plain text, é")]
    [InlineData("a\nb\r\tc", @"a\nb\r\tc")]
    [InlineData(@"C:\n", @"C:\\n")]
    [InlineData("\u001b[2J\u0085\u2028\u2029", @"\u001b[2J\u0085\u2028\u2029")]
    [InlineData(null, "")]
    public void OutsideTextIsKeptToOneUnmistakableLine(string? text, string escaped) =>
        Assert.Equal(escaped, OutsideText.Escaped(text));
}
