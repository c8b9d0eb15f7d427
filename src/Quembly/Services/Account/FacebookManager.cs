/*
 * Turns the social network's callbacks into bus events and keeps the player's profile. Start
 * registers the listeners and then initializes the network. Fresh and remembered logins both end
 * in FACEBOOK_LOGGED_IN, which this class also hears itself, in order to query the profile. A
 * remembered login is announced only when the game is loaded and the network is ready, whichever
 * comes last.
 */
namespace Quembly.Services;

/// <summary>The player's login on the social network. The profile outlasts a logout.</summary>
public sealed class FacebookManager(ISocialNetwork social, MessageBus bus, Log log)
{
    private bool _isGameLoaded;

    public bool IsLoggedIn => social.IsLoggedIn;

    public string AccessToken => social.AccessToken;

    public string UserId { get; private set; } = "";

    public string UserName { get; private set; } = "";

    public string UserEmail { get; private set; } = "";

    public void Start()
    {
        bus.AddListener(GameEvents.LOGIN_FACEBOOK, OnLogin, Lifetime.Application);
        bus.AddListener(GameEvents.LOGOUT_FACEBOOK, OnLogout, Lifetime.Application);
        bus.AddListener(GameEvents.FACEBOOK_LOGGED_IN, OnSuccessfulLogin, Lifetime.Application);
        bus.AddListener(GameEvents.MODEL_DATA_LOADED, OnGameLoaded, Lifetime.Application);
        InitFB();
    }

    public void OnApplicationPause(bool paused)
    {
        // Each return to the game activates the app again and, for a logged-in player, repeats
        // FACEBOOK_LOGGED_IN, so its listeners must bear hearing it more than once.
        if (!paused)
            InitFB();
    }

    private void InitFB()
    {
        if (social.IsInitialized)
            Activate();
        else
            social.Initialize(Activate);
    }

    private void Activate()
    {
        social.ActivateApp();
        AnnounceRememberedLogin();
    }

    private void OnGameLoaded()
    {
        // Only the first load counts; later ones do not announce the login again.
        if (_isGameLoaded)
            return;
        _isGameLoaded = true;
        AnnounceRememberedLogin();
    }

    // Any earlier, cloud save would not be listening yet and the first-login reward would go to a game about to be replaced.
    private void AnnounceRememberedLogin()
    {
        if (_isGameLoaded && social.IsInitialized && IsLoggedIn)
            bus.Broadcast(GameEvents.FACEBOOK_LOGGED_IN);
    }

    private void OnLogin()
    {
        if (!IsLoggedIn)
            social.LogIn(["public_profile", "email"], AuthCallback);
    }

    private void AuthCallback(ServiceResult result)
    {
        // Cancelling is tested first, so it never counts as a login, even if the player is already
        // logged in.
        if (result.Outcome == Outcome.Cancelled)
            log.Info("Game: User cancelled Facebook login");
        else if (result.IsSuccess || IsLoggedIn)
            bus.Broadcast(GameEvents.FACEBOOK_LOGGED_IN);
        else
            log.Info($"Game: Error while logging to Facebook: {result.Error}");
    }

    private void OnSuccessfulLogin() => social.QueryProfile(GetInfoCallback);

    private void GetInfoCallback(ServiceResult<SocialProfile> result)
    {
        // Without a profile the earlier values stay. Fields missing from a profile become empty
        // strings, so the properties are never null.
        if (result.Value is not { } profile)
        {
            log.Info(result.Error);
            return;
        }

        (UserId, UserName, UserEmail) = (profile.Id ?? "", profile.Name ?? "", profile.Email ?? "");
        log.Info("Game: Logged in to Facebook");
    }

    private void OnLogout()
    {
        social.LogOut();
        bus.Broadcast(GameEvents.FACEBOOK_LOGGED_OUT);
    }
}
