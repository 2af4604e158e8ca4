namespace Tendril.Services.Attribution;

/// <summary>Stands in for the attribution service by writing each revenue to a file of the data folder.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly JsonLines _file = new(FileName);

    public void TrackAdRevenue(string source, double amount, string currency) => _file.Append(line =>
    {
        line.WriteString("source", source);
        line.WritePropertyName("amount");
        line.WriteFloatValue(amount);
        line.WriteString("currency", currency);
    });
}
