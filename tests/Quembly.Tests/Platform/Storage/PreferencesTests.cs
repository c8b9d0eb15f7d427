/*
 * Runs Preferences over a folder in memory whose writes can be made to fail. A second Preferences
 * opened on the same folder stands for the next start of the program, so what it returns must have
 * come through the stored file.
 */
namespace Quembly.Tests.Platform;

public sealed class PreferencesTests
{
    private readonly MemoryFolder _folder = new();

    [Fact]
    public void Saved_values_come_back_even_when_the_first_write_failed()
    {
        Preferences preferences = Open();
        preferences.SetInt("locale", 30);
        preferences.SetFloat("volume", 0.1f);
        preferences.SetString("name", "Мурка");
        _folder.FailsWriting = _ => true;
        preferences.Save();
        _folder.FailsWriting = null;
        // Nothing is set between the two saves, so the failed one must neither throw nor forget
        // that changes are still waiting.
        preferences.Save();

        Preferences next = Open();
        Assert.Equal((30, 0.1f, "Мурка"), (next.GetInt("locale"), next.GetFloat("volume"), next.GetString("name")));
        // A value of another kind is treated like a missing one: "name" holds a text, so GetInt
        // returns the given default.
        Assert.Equal((7, 7), (next.GetInt("name", 7), next.GetInt("missing", 7)));
    }

    [Fact]
    public void Setting_the_stored_value_again_does_not_touch_the_disk()
    {
        _folder.ReplaceText(Preferences.FileName, """{ "locale": 30 }""");
        Preferences preferences = Open();
        // Throws instead of returning true, since Save gets over a write that merely fails, as the
        // test above shows.
        _folder.FailsWriting = _ => throw new InvalidOperationException("Written.");

        preferences.SetInt("locale", 30);
        preferences.Save();
    }

    /// <summary>
    /// An empty file, a root that is no object, an object cut short, and a key given twice, where
    /// neither 3 nor 4 may win.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"locale": 3""")]
    [InlineData("""{"locale": 3, "locale": 4}""")]
    public void A_damaged_file_counts_as_empty(string text)
    {
        _folder.ReplaceText(Preferences.FileName, text);
        Assert.Equal(-1, Open().GetInt("locale", -1));
    }

    private Preferences Open() => new(_folder, new Log());
}
