/*
 * Derives a user id from the device or a social token and remembers it in a file, so a sign-in can
 * outlast the run. Requests are posted to the completion queue, so the id, its event and the
 * answer come from there. Every change of user goes through Become, where an empty id stands for
 * nobody.
 */
namespace Quembly.Desktop.Services;

/// <summary>Accounts with no server: a user's id follows from the social profile or, without one, the device.</summary>
public class LocalBackEnd(IDataFolder folder, IDevice device, CompletionQueue completions, Log log) : ICloudBackEnd
{
    private readonly RememberedText _userId = new(folder, "cloud-user", log);

    public event Action? AuthStateChanged;

    public CloudUser? CurrentUser => _userId.Value.Length > 0 ? new(_userId.Value) : null;

    public virtual void CheckDependencies(Action<ServiceResult> completed) =>
        completions.Post(() => completed(ServiceResult.Success));

    public void SignInAnonymously(Action<ServiceResult> completed) => completions.Post(() =>
    {
        // Whoever is already signed in, socially too, is kept, and no event is raised.
        if (CurrentUser is null)
            Become(AccountId.From($"anonymous {device.UniqueId}"));
        completed(ServiceResult.Success);
    });

    public void SignInWithCredential(string socialAccessToken, Action<ServiceResult> completed) => completions.Post(() =>
    {
        Become(AccountId.From($"social {socialAccessToken}"));
        completed(ServiceResult.Success);
    });

    public void SignOut() => completions.Post(() => Become(""));

    public void RequestAppInstanceId(Action<string> answered) =>
        completions.Post(() => answered(AccountId.From($"instance {device.UniqueId}")));

    private void Become(string userId)
    {
        // Stored first, so that handlers of the event read the new CurrentUser.
        _userId.Set(userId);
        AuthStateChanged?.Invoke();
    }
}
