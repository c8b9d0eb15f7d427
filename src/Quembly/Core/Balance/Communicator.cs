using System.Text.Json;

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

    /// <summary>Replaces every table that the resource names, then calls back, all before it returns.</summary>
    /// <exception cref="BrokenResourceException">The resource or one of its tables cannot be read.</exception>
    public void GetInfo(Action? callback = null)
    {
        LoadDataFromFile();
        callback?.Invoke();
    }

    private void LoadDataFromFile() => ParseData(RawData.Load(resources, ResourceName));

    private void ParseData(RawData data)
    {
        foreach (var (name, json) in data.ObjNypeNames.Zip(data.JsonData))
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
