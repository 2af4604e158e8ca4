using System.Globalization;
using System.Text.Json;

namespace Tendril.Services;

/// <summary>Writes floats so that a reader can tell them from integers.</summary>
internal static class FloatWriting
{
    /// <summary>
    /// The shortest text that reads back as the same double, with a point where it would look whole (8.0, not 8).
    /// JSON has no number for NaN and the infinities, so they are written as their names, in quotes.
    /// </summary>
    public static void WriteFloatValue(this Utf8JsonWriter writer, double value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (!double.IsFinite(value)) writer.WriteStringValue(text);
        else writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0");
    }
}
