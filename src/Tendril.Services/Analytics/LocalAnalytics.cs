/*
 * Writes each event as a JSON object on its own line, with its name, its parameters in order and
 * the user properties set so far. SetUserId and SetUserProperty only change an object in memory,
 * which LogEvent writes into each later line. The dependency check answers with the preset Status
 * through the base's queue, not during the call.
 */
using System.Text.Json.Nodes;

namespace Tendril.Services.Analytics;

/// <summary>Stands in for the analytics service by writing each event to a file of the data folder.</summary>
public sealed class LocalAnalytics : LocalService, IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly JsonLines _file = new(FileName);
    private readonly JsonObject _user = [];

    /// <summary>
    /// Available unless set, as that is the enum's first value.
    /// </summary>
    public DependencyStatus Status { get; init; }

    public void CheckAndFixDependencies(Action<DependencyStatus> answer) => Answer(() => answer(Status));

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => _file.Append(line =>
    {
        line.WriteString("event", name);
        line.WriteStartObject("parameters");
        foreach (var parameter in parameters)
        {
            line.WritePropertyName(parameter.Name);
            switch (parameter.Value)
            {
                case long integer:
                    line.WriteNumberValue(integer);
                    break;
                case double number:
                    line.WriteFloatValue(number);
                    break;
                // Takes null as well as text, and a null is written as a JSON null.
                case var text:
                    line.WriteStringValue(text as string);
                    break;
            }
        }

        line.WriteEndObject();
        line.WritePropertyName("user");
        _user.WriteTo(line);
    });

    public void SetUserId(string userId) => SetUserProperty("id", userId);

    public void SetUserProperty(string key, string value) => _user[key] = value;
}
