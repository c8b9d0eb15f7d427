/*
 * Checks how a social login leads to a cloud account and its storage document, across machines,
 * launches and logouts. The constructor waits for the first sign-in, so the tests start with a
 * user and a document already present. LogIn then sets the profile that the social network will
 * report and broadcasts the request. Results are read from the account services, the recorded
 * events and the log.
 */
namespace Quembly.Tests.Services;

public sealed class AccountTests : GameTest
{
    public AccountTests() : base(new TestGame()) =>
        Game.RunUntil(() => Game.App.Firebase.SignedIn);

    [Fact]
    public void The_same_name_leads_to_the_same_document_on_any_machine_before_anyone_hears_of_it()
    {
        using var other = new HeadlessGame();
        other.RunUntil(() => other.App.Firebase.SignedIn);
        Assert.NotEqual(other.App.Firebase.StorageRef, Game.App.Firebase.StorageRef);
        // Filled inside the listener, so it shows that the new document is already in place when
        // the sign-in is announced.
        string? heard = null;
        Game.Bus.AddListener(GameEvents.FIREBASE_SIGNED_IN, () => heard = Game.App.Firebase.StorageRef);

        LogIn(other, "../Robin");
        // Differs from the other login in spaces and case, which must not lead to another
        // document.
        LogIn(Game, " ../robin ");

        Assert.Equal(other.App.Firebase.StorageRef, heard);
        // The name's slashes and dots must not reach the path, which holds a hexadecimal id
        // instead.
        Assert.Matches("^savegames/[0-9a-f]+-ANDROID.json$", heard);
        Assert.Equal(("../robin", ""), (Game.App.Facebook.UserName, Game.App.Facebook.UserEmail));
        string[] personal = ["robin", Game.App.Facebook.UserId, Game.App.Firebase.User!.UserId];
        Assert.DoesNotContain(Game.Logged, entry => personal.Any(entry.Line.Contains));
    }

    [Fact]
    public void A_remembered_login_keeps_its_account_and_is_announced_once_the_game_is_loaded()
    {
        LogIn(Game, "Robin");
        var user = Game.App.Firebase.User;

        // The login is not repeated after this, so the account must come from what was remembered.
        Game.Relaunch();
        var events = Game.RecordEvents();
        Game.RunUntil(() => events.Contains("facebook.logged.in"));
        Game.Step(5);

        Assert.Equal(user, Game.App.Firebase.User);
        Assert.Single(events, "firebase.signed.in");
        Assert.Equal(
            ["model.data.loaded", "facebook.logged.in"],
            events.Where(name => name is "model.data.loaded" or "facebook.logged.in"));

        // Every return announces it again, and the gift is still given only once.
        Game.StayAway(TimeSpan.FromMinutes(1));
        Game.Step(5);
        Assert.Equal(2, events.Count(name => name == "facebook.logged.in"));
        Assert.Equal(GameModel.FacebookLoginHardCReward, Game.Model.HardC);
    }

    [Fact]
    public void A_cancelled_login_changes_nothing_and_a_logout_signs_out()
    {
        var events = Game.RecordEvents();
        // Without a name the login counts as cancelled.
        LogIn(Game, null);
        Assert.DoesNotContain("facebook.logged.in", events);

        LogIn(Game, "Robin");
        Game.Bus.Broadcast(GameEvents.LOGOUT_FACEBOOK);
        Game.Step();

        Assert.Contains("firebase.signed.out", events);
        Assert.False(Game.App.Facebook.IsLoggedIn || Game.App.Firebase.SignedIn);
        // Logging out ends both sessions but keeps the last name.
        Assert.Equal("Robin", Game.App.Facebook.UserName);
    }

    /// <summary>
    /// The three steps let the request pass through both the social login and the cloud sign-in.
    /// </summary>
    private static void LogIn(HeadlessGame game, string? name)
    {
        game.Social.ProfileName = name;
        game.Bus.Broadcast(GameEvents.LOGIN_FACEBOOK);
        game.Step(3);
    }
}
