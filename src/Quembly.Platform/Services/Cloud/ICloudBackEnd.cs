/*
 * Contract for signing in to the cloud, anonymously or through the social network, with outcomes
 * delivered to callbacks in a later step.
 */
namespace Quembly.Platform.Services;

public interface ICloudBackEnd
{
    event Action? AuthStateChanged;

    /// <summary>Remembered from one run to the next.</summary>
    CloudUser? CurrentUser { get; }

    void CheckDependencies(Action<ServiceResult> completed);

    void SignInAnonymously(Action<ServiceResult> completed);

    /// <summary>
    /// Takes ISocialNetwork.AccessToken, which is empty while logged out, so that login comes
    /// first.
    /// </summary>
    void SignInWithCredential(string socialAccessToken, Action<ServiceResult> completed);

    void SignOut();

    void RequestAppInstanceId(Action<string> answered);
}
