using System.Text;

namespace Tendril.Engine;

/// <summary>Makes text that comes from outside the game, such as a plugin's or a server's, fit to log.</summary>
public static class OutsideText
{
    /// <summary>
    /// The text with backslashes, control characters and line breaks written as escapes, so that it stays on its
    /// own line and can't pass for lines of the game's own. None becomes empty, as it would in an interpolation.
    /// </summary>
    public static string Escaped(string? text)
    {
        if (text is null) return "";
        if (!text.Any(NeedsEscape)) return text;
        var escaped = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            escaped.Append(c switch
            {
                '\\' => @"\\",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when NeedsEscape(c) => $"\\u{(int)c:x4}",
                _ => c.ToString(),
            });
        }

        return escaped.ToString();
    }

    private static bool NeedsEscape(char c) => c is '\\' or '\u2028' or '\u2029' || char.IsControl(c);
}
