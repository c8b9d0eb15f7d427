using Quembly.Desktop.Services;

namespace Quembly.Lab;

// Sign-in, the cloud and cross-promotion.
public sealed partial class TestGame
{
    /// <summary>Long enough for the login, the back end and the first look into the cloud to answer.</summary>
    private const double SignInSeconds = 0.5;

    /// <summary>Signs in as <see cref="ScriptedSocialNetwork.ProfileName"/>, and leaves any window open.</summary>
    public void SignIn()
    {
        Bus.Broadcast(GameEvents.LOGIN_FACEBOOK);
        Run(SignInSeconds);
    }

    /// <summary>From now on the desktop's own cards ask for the profile name and for whom to invite.</summary>
    public void UseSocialCards() => Social.Cards = new SocialCards(Stage.Persistent);

    /// <summary>Switches cross-promotion on with one video. Videos are fetched at a launch.</summary>
    public void Promote(string videoName, string address = "https://example.org/game")
    {
        RemoteValues[QBRemoteConfig.MoreGamesEnabledKey] = "true";
        RemoteValues[QBRemoteConfig.MoreGamesConfigKey] = $$"""
            { "SmallAdsConfigs": [null,
              { "adProbability": 1, "smallAdName": "{{videoName}}", "androidStoreURL": "{{address}}" }] }
            """;
    }

    /// <summary>The game as the cloud would hand it back, sharing nothing with the model.</summary>
    public GameState CopyOfState() => GameStateManager.LoadFromJson(GameStateManager.SaveToJson(Model));

    /// <summary>Loads the game's own state as if from the cloud, which replaces every object of the model.</summary>
    public void ReloadFromCloud()
    {
        Model.CloudGameState = CopyOfState();
        Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
        EnterRoom();
        View.RemoveAllPopups();
    }
}
