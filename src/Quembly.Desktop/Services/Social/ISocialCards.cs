namespace Quembly.Desktop.Services;

/// <summary>What <see cref="LocalSocialNetwork"/> asks the player. Null answers that the card was closed.</summary>
public interface ISocialCards
{
    void AskProfileName(Action<string?> answered);

    void AskWhomToInvite(string message, Action<IReadOnlyList<string>?> answered);
}
