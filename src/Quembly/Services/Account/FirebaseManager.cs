namespace Quembly.Services;

/// <summary>Who is signed in to the cloud back end, and where that user's cloud save lies.</summary>
public sealed class FirebaseManager(ICloudBackEnd backEnd, FacebookManager facebook, MessageBus bus, Log log)
{
    /// <summary>The dependency check has failed, which no event says. The game then goes on without a cloud.</summary>
    public bool HasCheckFailed { get; private set; }

    public CloudUser? User { get; private set; }

    public bool SignedIn => User is not null;

    /// <summary>The cloud save's path in <see cref="ICloudStorage"/>. It keeps its value after a sign-out.</summary>
    public string? StorageRef { get; private set; }

    public void Start() => backEnd.CheckDependencies(OnDependenciesChecked);

    private void OnDependenciesChecked(ServiceResult result)
    {
        if (!result.IsSuccess)
        {
            HasCheckFailed = true;
            log.Error($"Game: Failed to initialize Firebase with {result.Error}");
            return;
        }

        bus.Broadcast(GameEvents.FIREBASE_CHECKED);
        InitializeFirebase();
        // An anonymous sign-in would replace the player's own account.
        if (!SignedIn)
            QBFirebaseAuth.AuthenticateAnonymously(backEnd, log);
    }

    private void InitializeFirebase()
    {
        bus.AddListener(GameEvents.FACEBOOK_LOGGED_IN, OnFacebookLoggedIn, Lifetime.Application);
        bus.AddListener(GameEvents.FACEBOOK_LOGGED_OUT, OnFacebookLoggedOut, Lifetime.Application);
        backEnd.AuthStateChanged += AuthStateChanged;
        AuthStateChanged();
    }

    private void AuthStateChanged()
    {
        if (backEnd.CurrentUser == User)
            return;

        User = backEnd.CurrentUser;
        if (User is null)
        {
            log.Info("Game: Firebase user signed out");
            bus.Broadcast(GameEvents.FIREBASE_SIGNED_OUT);
            return;
        }

        // The listeners read and write the document at once, so it must be the new user's by then.
        StorageRef = $"savegames/{User.UserId}-ANDROID.json";
        log.Info("Game: Firebase user signed in");
        bus.Broadcast(GameEvents.FIREBASE_SIGNED_IN);
    }

    private void OnFacebookLoggedIn()
    {
        if (facebook.IsLoggedIn)
            SignIn();
    }

    private void SignIn() => backEnd.SignInWithCredential(facebook.AccessToken, result =>
    {
        if (result.IsSuccess)
            log.Info("Game: user signed in successfully to Firebase with Facebook credentials");
        else if (result.Outcome == Outcome.Cancelled)
            log.Error("Game: Firebase SignInWithCredentialAsync was canceled.");
        else
            log.Error($"Game: Firebase SignInWithCredentialAsync encountered an error: {result.Error}");
    });

    private void OnFacebookLoggedOut()
    {
        backEnd.SignOut();
        log.Info("Game: User signed out of Firebase successfully");
    }
}
