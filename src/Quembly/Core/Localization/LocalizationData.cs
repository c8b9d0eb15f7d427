/*
 * Holds one row of the translated texts, read from JSON by LocalizationManager, which looks rows
 * up by key and picks the current language's column through In.
 */
namespace Quembly.Core;

/// <summary>
/// A column left out of the JSON becomes an empty string, not null, so GetLocalizedValue returns
/// that empty text and does not fall back to the key.
/// </summary>
public sealed record LocalizationData(
    string Key,
    string English = "",
    string Russian = "",
    string German = "",
    string French = "",
    string Spanish = "",
    string Chinese = "")
{
    /// <summary>Null for a language that has no column.</summary>
    public string? In(int language) => language switch
    {
        Languages.English => English,
        Languages.Russian => Russian,
        Languages.German => German,
        Languages.French => French,
        Languages.Spanish => Spanish,
        Languages.ChineseSimplified => Chinese,
        _ => null,
    };
}
