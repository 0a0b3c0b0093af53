using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plodrakin.Platform;

/// <summary>The table services.json, which explains each setting.</summary>
public sealed class ServicesSettings
{
    public const string FileName = "services.json";

    public string Channel = "pelko";
    public string AppKey = "";
    public string PublisherSite = "";
    public string? AccountId;
    public bool? Reachable;
    public Dictionary<string, JsonElement> OnlineParameters = [];
    public ScriptedAnswers Answers = new();
    public ScriptedNotice[] Notices = [];
    public ScriptedNotice[] Disconnections = [];

    /// <summary>Secrets of the launch-link gifts: never log them.</summary>
    public string? GiftKey;

    /// <inheritdoc cref="GiftKey"/>
    public string? GiftVector;

    /// <summary>
    /// The shipped table, with whatever a file of the same name in the data folder sets laid over it.
    /// </summary>
    internal static ServicesSettings Load()
    {
        string overrides = Path.Combine(Application.DataFolder, FileName);
        if (!File.Exists(overrides))
            return Tables.Read<ServicesSettings>(FileName);
        JsonObject merged = Tables.Read<JsonObject>(FileName);
        Overlay(merged, Tables.Read<JsonObject>(Path.GetFullPath(overrides)));
        return Tables.Parse<ServicesSettings>(merged.ToJsonString(), overrides);
    }

    static void Overlay(JsonObject target, JsonObject overrides)
    {
        foreach ((string key, JsonNode? value) in overrides)
        {
            if (value is JsonObject inner && target[key] is JsonObject existing)
                Overlay(existing, inner);
            else
                target[key] = value?.DeepClone();
        }
    }
}
