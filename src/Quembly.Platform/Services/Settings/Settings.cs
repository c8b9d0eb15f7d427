using System.Text.Json;
using System.Text.Json.Nodes;
using Quembly.Platform.Storage;

namespace Quembly.Platform.Services;

/// <summary>Every address, key and id of the outside services. A field that the file leaves out keeps its default.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The address of the page that ships with the game.</summary>
    public const string ShippedPage = "quembly:about";

    /// <summary>Makes the game behave as it does without a connection.</summary>
    public bool Offline { get; set; }

    public string PingAddress { get; set; } = "127.0.0.1";

    /// <summary>Absolute, or relative to the data folder. A synced folder carries a game between machines.</summary>
    public string CloudFolder { get; set; } = "cloud";

    /// <summary>The folder within <see cref="CloudFolder"/> that holds the promoted videos' assets; empty for itself.</summary>
    public string MoreGamesBucket { get; set; } = "";

    public string ApplicationId { get; set; } = "quembly";

    public string AdApplicationKey { get; set; } = "";

    public string ProductAnalyticsKey { get; set; } = "";

    public string GameAnalyticsApplicationId { get; set; } = "";

    public string GameAnalyticsSecretKey { get; set; } = "";

    public TestDevice[] TestDevices { get; set; } = [];

    public string StorePage { get; set; } = ShippedPage;

    public string SupportPage { get; set; } = ShippedPage;

    public string SocialPage { get; set; } = ShippedPage;

    /// <summary>The social network's own app, which is preferred to <see cref="SocialPage"/> where it is installed.</summary>
    public string SocialAppPackage { get; set; } = "";

    /// <summary>The game's page inside that app, page id included.</summary>
    public string SocialAppLink { get; set; } = ShippedPage;

    public string PrivacyPolicyPage { get; set; } = ShippedPage;

    public string AdsPrivacyPage { get; set; } = ShippedPage;

    public string AttributionPrivacyPage { get; set; } = ShippedPage;

    public string StatisticsPrivacyPage { get; set; } = ShippedPage;

    public string ProductAnalyticsPrivacyPage { get; set; } = ShippedPage;

    public string GameAnalyticsTermsPage { get; set; } = ShippedPage;

    public string BackEndPrivacyPage { get; set; } = ShippedPage;

    public string SocialPrivacyPage { get; set; } = ShippedPage;

    /// <summary>A missing file means the defaults; so does a faulty one, which is reported and left alone.</summary>
    public static Settings Load(IDataFolder folder, Log log)
    {
        string json = "{}";
        try
        {
            json = folder.ReadText(FileName) ?? json;
            return Parse(json);
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            log.Error($"{FileName} cannot be used, so the default settings hold: {fault.Message}{WhatItHolds(json, fault)}");
            return new();
        }
    }

    /// <summary>The refused value, which the reader's message leaves out; nothing where the file does not parse at all.</summary>
    private static string WhatItHolds(string json, Exception fault)
    {
        if (fault is not JsonException { Path: ['$', '.', .. var path] } || path.Contains('['))
            return "";
        try
        {
            var node = JsonNode.Parse(json, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            foreach (string name in path.Split('.'))
                node = (node as JsonObject)?.FirstOrDefault(field => field.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
            return node is null ? "" : $" It holds {node.ToJsonString()}.";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    private static Settings Parse(string json) =>
        JsonSerializer.Deserialize(json, SettingsJson.Default.Settings) switch
        {
            null => throw new JsonException("It holds null in place of an object."),
            { TestDevices: var rows } when rows.Contains(null) => throw new JsonException("TestDevices holds null."),
            { CloudFolder: var path } when path.Contains('\0') => throw new JsonException("CloudFolder is not a path."),
            var settings => settings,
        };
}
