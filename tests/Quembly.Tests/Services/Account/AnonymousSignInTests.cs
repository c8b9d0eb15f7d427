/*
 * Checks when the start of the cloud account manager signs in anonymously. The manager runs on a
 * hand-written back end that answers within the call, so no game loop or waiting is needed. The
 * test listens on the bus, starts the manager and compares the number of sign-ins, the user and
 * the documents announced.
 */
using Quembly.Desktop.Services;
using Quembly.Platform.Messaging;

namespace Quembly.Tests.Services;

/// <summary>
/// A real back end lets an anonymous sign-in replace whoever is signed in, which the local one never does; so this one
/// stands in for it.
/// </summary>
public class AnonymousSignInTests
{
    /// <summary>
    /// A working back end without a user needs one sign-in; a remembered user must not be replaced,
    /// and a back end that is not available is left alone.
    /// </summary>
    [Theory]
    [InlineData(true, null, 1)]
    [InlineData(true, "robins-account", 0)]
    [InlineData(false, null, 0)]
    public void Only_a_back_end_that_works_and_knows_nobody_is_signed_in_anonymously(
        bool isAvailable, string? rememberedUser, int anonymousSignIns)
    {
        var backEnd = new ReplacingBackEnd(isAvailable, rememberedUser);
        var bus = new MessageBus();
        var social = new LocalSocialNetwork(new MemoryFolder(), new(), new());
        var firebase = new FirebaseManager(backEnd, new(social, bus, new()), bus, new());
        List<string> heard = [];
        // Has to be added before Start, because the answers arrive during that call.
        bus.AddListener(GameEvents.FIREBASE_SIGNED_IN, () => heard.Add(firebase.StorageRef!));

        firebase.Start();

        Assert.Equal(anonymousSignIns, backEnd.AnonymousSignIns);
        // The remembered user wins, otherwise the anonymous one if the back end works, otherwise
        // nobody.
        Assert.Equal(rememberedUser ?? (isAvailable ? "anonymous" : null), firebase.User?.UserId);
        // Exactly one announcement if someone is signed in, although an anonymous sign-in raises
        // both the event and the callback.
        Assert.Equal(firebase.SignedIn ? [$"savegames/{firebase.User!.UserId}-ANDROID.json"] : [], heard);
    }

    /// <summary>
    /// Counts anonymous sign-ins and lets each one overwrite the current user, so an unwanted one
    /// shows up in both the count and the user.
    /// </summary>
    private sealed class ReplacingBackEnd(bool isAvailable, string? rememberedUser) : ICloudBackEnd
    {
        public event Action? AuthStateChanged;

        public int AnonymousSignIns { get; private set; }

        /// <summary>
        /// Set without raising the event, so the manager has to look for a remembered user itself.
        /// </summary>
        public CloudUser? CurrentUser { get; private set; } = rememberedUser is null ? null : new(rememberedUser);

        public void CheckDependencies(Action<ServiceResult> completed) =>
            completed(isAvailable ? ServiceResult.Success : ServiceResult.Failed("not available"));

        public void SignInAnonymously(Action<ServiceResult> completed)
        {
            AnonymousSignIns++;
            // Set before the event and the callback, so that both find the new user.
            CurrentUser = new("anonymous");
            AuthStateChanged?.Invoke();
            completed(ServiceResult.Success);
        }

        public void SignInWithCredential(string socialAccessToken, Action<ServiceResult> completed) =>
            completed(ServiceResult.Failed("not wanted here"));

        public void SignOut() => CurrentUser = null;

        public void RequestAppInstanceId(Action<string> answered) => answered("instance");
    }
}
