using Quembly.Desktop.Services;

namespace Quembly.Lab;

/// <summary>The real profile with the player's answers ready. Null cancels; clearing the cards makes requests fail.</summary>
public sealed class ScriptedSocialNetwork : LocalSocialNetwork, ISocialCards
{
    public ScriptedSocialNetwork(IDataFolder folder, CompletionQueue completions, Log log) : base(folder, completions, log) =>
        Cards = this;

    public string? ProfileName { get; set; } = "Robin";

    public IReadOnlyList<string>? Invited { get; set; } = ["Ada", "Ben", "Cleo"];

    void ISocialCards.AskProfileName(Action<string?> answered) => answered(ProfileName);

    void ISocialCards.AskWhomToInvite(string message, Action<IReadOnlyList<string>?> answered) => answered(Invited);
}
