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
        bool isOverridden = File.Exists(overrides);
        ServicesSettings settings = isOverridden ? ReadOverridden(overrides) : Tables.Read<ServicesSettings>(FileName);
        ContentException.ThrowUnless(
            settings.Notices.Concat(settings.Disconnections).All(notice => notice is not null),
            $"{(isOverridden ? overrides : FileName)}: notices and disconnections cannot hold null.");
        return settings;
    }

    static ServicesSettings ReadOverridden(string overrides)
    {
        JsonObject merged = Tables.Read<JsonObject>(FileName);
        try
        {
            Overlay(merged, Tables.Read<JsonObject>(Path.GetFullPath(overrides)));
            return Tables.Parse<ServicesSettings>(merged.ToJsonString(), overrides);
        }
        catch (Exception problem) when (problem is ArgumentException or InvalidOperationException)
        {
            // A loose object is only decoded as it is used, so a repeated key or a broken text shows this late.
            throw new ContentException($"{overrides}: {problem.Message}", problem);
        }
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
