namespace Tendril.Playtest.Gallery;

/// <summary>Capitals three pixels wide, for captions on contact sheets.</summary>
internal static class CaptionFont
{
    public const int Height = 5;

    private const int Advance = 4;
    private const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-_.:";

    // A digit for each row from the top; its three bits are the row's pixels.
    private static readonly string[] Glyphs =
    [
        "25755", "65656", "34443", "65556", "74647", "74644", "34553", "55755", "72227", "11152",
        "55655", "44447", "57755", "65555", "25552", "65644", "25573", "65655", "34216", "72222",
        "55557", "55552", "55775", "55255", "55222", "71247", "75557", "26227", "61247", "61216",
        "55711", "74616", "34757", "71222", "75757", "75716", "00700", "00007", "00002", "02020",
    ];

    public static bool IsInked(string text, int x, int row)
    {
        var (letter, column) = Math.DivRem(x, Advance);
        var glyph = letter < text.Length ? Characters.IndexOf(char.ToUpperInvariant(text[letter])) : -1;
        return glyph >= 0 && (Glyphs[glyph][row] - '0' & 0b100 >> column) != 0;
    }
}
