/*
 * Checks how texts, the starting language and durations are resolved, using a game that xUnit
 * builds anew for each case. The label and lookup tests go through that game's own manager. The
 * start-up tests build a separate manager from chosen preferences, device and resources, and
 * nothing is resolved there until Start is called.
 */
using Quembly.Desktop.Services;
using Quembly.Platform.Drawing;
using Quembly.Tests.Data;
using SkiaSharp;

namespace Quembly.Tests.Core;

public sealed class LocalizationTests() : GameTest(new TestGame())
{
    private LocalizationManager Texts => Game.App.Localization;

    [Fact]
    public void Labels_follow_the_language_whether_shown_or_hidden_at_the_time()
    {
        var style = new TextStyle(30, SKColors.Black);
        var shown = Game.Stage.Persistent.Add(new TextLocalization("Common.Free", style) { PostProcessText = s => s + "!" });
        // KeyVariant wins over the constructor's key, so this label reads as Common.Free and not
        // as Common.Days.
        var hidden = Game.Stage.Persistent.Add(new TextLocalization("Common.Days", style) { KeyVariant = "Common.Free" });
        Assert.Equal("Free!", shown.Text);
        // The label has to be inactive while the language changes, so that only its reactivation
        // can bring in the French text.
        hidden.Active = false;

        Texts.CurrentLocalization = Languages.French;
        hidden.Active = true;

        Assert.Equal(("Gratuit!", "Gratuit"), (shown.Text, hidden.Text));
    }

    [Fact]
    public void The_key_stands_in_for_a_text_that_cannot_be_had()
    {
        Assert.Equal("No.Such", Texts.GetLocalizedValue("No.Such"));
        // With language 0 even a known key comes back as itself. Unlike the unknown key above,
        // this logs nothing, as the single error below shows.
        Texts.CurrentLocalization = 0;
        Assert.Equal("Common.Free", Texts.GetLocalizedValue("Common.Free"));

        Assert.Equal(["Game: localized text not found for Key: No.Such"], Game.Errors);
    }

    /// <summary>
    /// A stored 11 is rejected in favour of the system's German, while zh_TW and C end up as
    /// English.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8", null, Languages.German)]
    [InlineData("zh", null, Languages.ChineseSimplified)]
    [InlineData("zh_TW.UTF-8", null, Languages.English)]
    [InlineData("C", null, Languages.English)]
    [InlineData("de_DE", Languages.Russian, Languages.Russian)]
    [InlineData("de_DE", 11, Languages.German)]
    public void The_stored_language_comes_before_the_systems(string locale, int? stored, int expected)
    {
        var preferences = new Preferences(new MemoryFolder(), new());
        if (stored is { } language)
            preferences.SetInt(LocalizationManager.LocaleKey, language);
        var device = new Device(LocalDevice.LanguageOf(locale));
        var texts = new LocalizationManager(ResourceFolder.Shipped, preferences, device, new());

        texts.Start();

        Assert.Equal(expected, texts.CurrentLocalization);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0, 1, 2 })]
    public void A_broken_resource_is_named(byte[]? bytes)
    {
        var resources = new PackedTables(bytes, LocalizationRawData.ResourceName);
        var texts = new LocalizationManager(resources, Game.App.Preferences, new Device(0), new());

        Assert.Contains("\"localization\"", Assert.Throws<BrokenResourceException>(texts.Start).Message);
    }

    /// <summary>
    /// 3725 s is 1h 2m 5s, and the third unit is dropped. The unit is chosen before rounding, so
    /// 59.7 gives 60s and not 1m. Negative spans stay in seconds.
    /// </summary>
    [Theory]
    [InlineData(3725, false, "1h 2m")]
    [InlineData(7200, false, "2h")]
    [InlineData(7200, true, "2h 0m")]
    [InlineData(90061, false, "1d 1h")]
    [InlineData(60, true, "1m 0s")]
    [InlineData(59.7, false, "60s")]
    [InlineData(2.5, true, "3s")]
    [InlineData(-0.2, true, "0s")]
    [InlineData(-3600, true, "-3600s")]
    public void A_duration_shows_its_two_largest_units(double seconds, bool showZeroes, string expected) =>
        Assert.Equal(expected, Game.App.Utility.SecondsToString(seconds, showZeroes));

    private sealed record Device(int SystemLanguage) : IDevice
    {
        public string UniqueId => "";

        public void RequestAdvertisingId(Action<string> answered) => answered("");
    }
}
