using System.Text.Json;
using Quembly.Platform.Storage;

namespace Quembly.Core;

/// <summary>Loads the balancing tables. Every load makes new rows, since the game keeps some of its state in them.</summary>
public sealed partial class Communicator(IResources resources)
{
    public const string ResourceName = "game_balance";

    /// <summary>The rows of a JSON array. A key that a row lacks keeps its default, and an unknown key is ignored.</summary>
    /// <exception cref="JsonException">The text is not an array of such rows.</exception>
    public static T[] JsonArray<T>(string json) where T : class =>
        JsonSerializer.Deserialize(json, typeof(T[]), BalanceJson.Default) is T[] rows && Array.IndexOf(rows, null) < 0
            ? rows
            : throw new JsonException($"Null stands in place of {typeof(T).Name} rows.");

    /// <summary>Reads every table anew, and calls back before it returns.</summary>
    /// <exception cref="BrokenResourceException">The tables cannot be read.</exception>
    public void GetInfo(Action callback)
    {
        var resource = RawData.Load(resources, ResourceName);
        ParseData(resource.ObjNypeNames, resource.JsonData);
        callback();
    }

    public void ParseData(IReadOnlyList<string> objTypeNames, IReadOnlyList<string> jsonData)
    {
        if (jsonData.Count < objTypeNames.Count)
            throw new BrokenResourceException(ResourceName, $"it names {objTypeNames.Count} tables and holds {jsonData.Count}");

        foreach (var (name, json) in objTypeNames.Zip(jsonData))
        {
            try
            {
                ParseTable(name, json);
            }
            catch (JsonException fault)
            {
                throw new BrokenResourceException(ResourceName, $"the table \"{name}\" cannot be read. {fault.Message}", fault);
            }
        }
    }
}
