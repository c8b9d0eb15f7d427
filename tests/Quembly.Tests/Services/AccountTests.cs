/*
 * Covers the path from a social name to a signed-in cloud user and the document that belongs to
 * it. Each test case has its own headless game, which the constructor runs until the first sign-in
 * is done and Dispose ends. The tests log in through LogIn, which works by broadcast and a few
 * steps, and then look at the account services, the order of events and the log.
 */
using Quembly.Core;
using Quembly.Lab;

namespace Quembly.Tests.Services;

public sealed class AccountTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public AccountTests() => _game.RunUntil(() => _game.App.Firebase.SignedIn);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSameNameLeadsToTheSameDocumentOnAnyMachineBeforeAnyoneHearsOfIt()
    {
        using var other = new HeadlessGame();
        other.RunUntil(() => other.App.Firebase.SignedIn);
        // Before the login the two games have separate documents, so the match below is due to the
        // name.
        Assert.NotEqual(other.App.Firebase.StorageRef, _game.App.Firebase.StorageRef);
        string? heard = null;
        // Reads the document at the moment of the announcement; one that changed later would not
        // be noticed in time.
        _game.Bus.AddListener(GameEvents.FIREBASE_SIGNED_IN, () => heard = _game.App.Firebase.StorageRef);

        LogIn(other, "../Robin");
        LogIn(_game, " ../robin ");

        Assert.Equal(other.App.Firebase.StorageRef, heard);
        Assert.Matches("^savegames/[0-9a-f]+-ANDROID.json$", heard);
        // The spaces around the name are trimmed for display, while its dots and slash stay.
        Assert.Equal(("../robin", ""), (_game.App.Facebook.UserName, _game.App.Facebook.UserEmail));
        string[] personal = ["robin", _game.App.Facebook.UserId, _game.App.Firebase.User!.UserId];
        // Neither the name nor the two ids may appear in a log line.
        Assert.DoesNotContain(_game.Logged, entry => personal.Any(entry.Line.Contains));
    }

    [Fact]
    public void ARememberedLoginKeepsItsAccountAndIsAnnouncedOnceTheGameIsLoaded()
    {
        LogIn(_game, "Robin");
        var user = _game.App.Firebase.User;

        _game.Relaunch();
        var events = _game.RecordEvents();
        // Recording starts after the relaunch, so the events of the first login are not among
        // these.
        _game.RunUntil(() => events.Contains("facebook.logged.in"));
        _game.Step(5);

        Assert.Equal(user, _game.App.Firebase.User);
        Assert.Single(events, "firebase.signed.in");
        // The login has to wait until the loaded data is there, so the order matters here.
        Assert.Equal(
            ["model.data.loaded", "facebook.logged.in"],
            events.Where(name => name is "model.data.loaded" or "facebook.logged.in"));
    }

    [Fact]
    public void ACancelledLoginChangesNothingAndALogoutSignsOut()
    {
        var events = _game.RecordEvents();
        // A null name stands for a player who gives up the login.
        LogIn(_game, null);
        Assert.DoesNotContain("facebook.logged.in", events);

        LogIn(_game, "Robin");
        _game.Bus.Broadcast(GameEvents.LOGOUT_FACEBOOK);
        _game.Step();

        Assert.Contains("firebase.signed.out", events);
        Assert.False(_game.App.Facebook.IsLoggedIn || _game.App.Firebase.SignedIn);
        // The name outlives the logout.
        Assert.Equal("Robin", _game.App.Facebook.UserName);
    }

    /// <summary>
    /// Sets the profile before the broadcast, since the login reads it, and then steps the game so
    /// that the sign-in can complete.
    /// </summary>
    private static void LogIn(HeadlessGame game, string? name)
    {
        game.Social.ProfileName = name;
        game.Bus.Broadcast(GameEvents.LOGIN_FACEBOOK);
        game.Step(3);
    }
}
