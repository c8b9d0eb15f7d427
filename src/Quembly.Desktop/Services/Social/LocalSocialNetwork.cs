/*
 * Keeps one profile name in a file and treats it as the login: an empty name means logged out.
 * LogIn and SendAppRequest ask the player through Cards and post the outcome to the completion
 * queue, where LogInAs stores the name. The access token and the profile are worked out from that
 * name whenever they are asked for.
 */
namespace Quembly.Desktop.Services;

/// <summary>A login is a profile name; the same name, in any letter case, is the same account on any machine.</summary>
public class LocalSocialNetwork(IDataFolder folder, CompletionQueue completions, Log log) : ISocialNetwork
{
    private static readonly ServiceResult NoCards = ServiceResult.Failed("There is no way to ask the player.");

    private readonly RememberedText _name = new(folder, "profile", log);

    /// <summary>Without them every login and invitation fails.</summary>
    public ISocialCards? Cards { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => _name.Value.Length > 0;

    /// <summary>
    /// Upper case makes "Anna" and "ANNA" one account, while the profile still shows the name as it
    /// was typed.
    /// </summary>
    public string AccessToken => IsLoggedIn ? AccountId.From(_name.Value.ToUpperInvariant()) : "";

    public void Initialize(Action completed) => completions.Post(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp()
    {
        // Nobody is there to count the activations.
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<ServiceResult> completed)
    {
        if (Cards is null)
            completions.Post(() => completed(NoCards));
        else
            Cards.AskProfileName(name => completions.Post(() => completed(LogInAs(name))));
    }

    public void LogOut() => _name.Set("");

    public void QueryProfile(Action<ServiceResult<SocialProfile>> completed) => completions.Post(() =>
        completed(IsLoggedIn
            ? new ServiceResult<SocialProfile>(new(AccessToken, _name.Value, Email: null), Outcome.Success)
            : ServiceResult.Failed("Not logged in.")));

    public void SendAppRequest(string message, Action<ServiceResult<IReadOnlyList<string>>> completed)
    {
        if (Cards is null)
        {
            completions.Post(() => completed(NoCards));
            return;
        }

        // Only null, a closed card, counts as cancelled; a list is passed on as a success.
        Cards.AskWhomToInvite(message, friends => completions.Post(() =>
            completed(new(friends, friends is null ? Outcome.Cancelled : Outcome.Success))));
    }

    /// <summary>
    /// A null or blank name cancels and leaves an earlier login as it was. Otherwise the trimmed
    /// name replaces it, so " Anna " is stored as "Anna".
    /// </summary>
    private ServiceResult LogInAs(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return ServiceResult.Cancelled;
        _name.Set(name.Trim());
        return ServiceResult.Success;
    }
}
