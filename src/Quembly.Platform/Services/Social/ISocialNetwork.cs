namespace Quembly.Platform.Services;

public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>A login is remembered from one run to the next.</summary>
    bool IsLoggedIn { get; }

    /// <summary>What the cloud back end takes as proof of the login; empty while logged out.</summary>
    string AccessToken { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<ServiceResult> completed);

    void LogOut();

    void QueryProfile(Action<ServiceResult<SocialProfile>> completed);

    /// <summary>Lets the player pick friends to invite, and answers with those picked.</summary>
    void SendAppRequest(string message, Action<ServiceResult<IReadOnlyList<string>>> completed);
}
