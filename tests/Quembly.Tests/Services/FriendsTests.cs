/*
 * Runs the invitation of friends from the button in the room to its effect on slot income, and the
 * sign-in that comes before it. Every test works on its own game at level 17, because xUnit builds
 * a new instance of the class per test and Dispose ends that game. Clicks go to named views, and
 * the steps after them let the answers arrive before anything is asserted. Income and OpenSignedIn
 * are the shared helpers: one measures the bonus, the other reaches the popup where it is earned.
 */
using Quembly.Core;
using Quembly.Desktop.Services;
using Quembly.Lab;
using Quembly.Platform.Input;
using Quembly.Slots;

namespace Quembly.Tests.Services;

public sealed class FriendsTests : IDisposable
{
    private const string Button = "InviteFriendsButtonView";
    private const string Popup = "InviteFriendsPopup";

    private readonly TestGame _game = TestGame.AtLevel(17);

    /// <summary>
    /// Slot, bet and the other arguments stay fixed, so the quotient of two readings shows the
    /// bonus alone: 1.04 stands for 4%.
    /// </summary>
    private BigDouble Income => new SlotIncome(_game.Model).CalculateSoftC(_game.Model.Slots[0], 1_000_000, 1, idleState: false);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void InvitedNeighboursRaiseTheIncomeAndAVideoDoublesThatForADay()
    {
        // Taken before the sign-in, as the base for the quotient and for the comparison at the
        // end.
        var income = Income;
        OpenSignedIn();
        _game.UseSocialCards();

        _game.Click($"{Popup}/Submit");
        _game.Click("Neighbour0");
        _game.Click("InvitationCardView/Confirm");
        _game.Click("Neighbour1");
        _game.Click("Neighbour4");
        _game.Click("InvitationCardView/Confirm");
        _game.Step(2);
        Assert.Equal(("2", "4.0%"), (_game.TextOf($"{Popup}/Friends"), _game.TextOf($"{Popup}/Bonus")));
        Assert.Equal(1.04, (Income / income).ToFloat(), 4);

        _game.Click($"{Popup}/Video");
        _game.Run(2);
        // Doubling 4.0% gives 8.0%, and the countdown from 24 hours has lost its first seconds.
        Assert.Matches(@"8\.0% .* 23h 59m", _game.TextOf(Popup));
        Assert.False(_game.IsShowing($"{Popup}/Video"));

        _game.StayAway(TimeSpan.FromHours(24));
        _game.Step();
        Assert.False(_game.Model.IsFriendsBoostModifier);
        _game.Bus.Broadcast(GameEvents.LOGOUT_FACEBOOK);
        // Compared without tolerance: once the boost has run out and the player is logged out, no
        // trace of the bonus may remain.
        Assert.Equal(income, Income);
    }

    [Fact]
    public void AnInvitationThatIsCancelledEmptyOrFailedChangesNothing()
    {
        OpenSignedIn();
        var events = _game.RecordEvents();

        // In the order of the test's name: null is a cancelled invitation, an empty list is one
        // without friends, and missing cards make it fail.
        Action[] outcomes = [() => _game.Social.Invited = null, () => _game.Social.Invited = [], () => _game.Social.Cards = null];
        foreach (var script in outcomes)
        {
            script();
            _game.Click($"{Popup}/Submit");
            _game.Step(2);
        }

        Assert.DoesNotContain("friends.added", events);
        Assert.Equal("0", _game.TextOf($"{Popup}/Friends"));
    }

    [Fact]
    public void TheButtonPromisesTheGiftAndLeadsToASignInUnderATypedName()
    {
        _game.UseSocialCards();
        Assert.True(_game.IsShowing($"{Button}/LoginReward"));
        _game.Click(Button);
        _game.Click("FBConnectPopUp/Submit");
        // Escape has to leave the player signed out and also close the popup; the assertion fails
        // if either is still true.
        _game.PressEscape();
        _game.Step(2);
        Assert.False(_game.App.Facebook.IsLoggedIn || _game.Model.IsPopupDisplayed);

        _game.Click(Button);
        _game.Click("FBConnectPopUp/Submit");
        _game.Stage.Input.Type("Zoë\t" + new string('x', 40));
        _game.Step();
        _game.Stage.Input.PressKey(Key.Backspace);
        _game.Stage.Input.PressKey(Key.Enter);
        _game.Run(0.5);

        // PadRight fills up to a total length, so the expected name is "Zoë" and as many x as fit,
        // less the one that Backspace removed. A tab kept in the name would break the match.
        Assert.Equal("Zoë".PadRight(SignInCardView.LongestName - 1, 'x'), _game.App.Facebook.UserName);
        Assert.Equal(GameModel.FacebookLoginHardCReward, _game.Model.HardC);
        Assert.False(_game.IsShowing($"{Button}/LoginReward"));
    }

    /// <summary>
    /// Leaves the invitation popup open for a signed-in player. The order matters, as the sync
    /// popup from the sign-in comes first.
    /// </summary>
    private void OpenSignedIn()
    {
        _game.SignIn();
        _game.Click("SyncCompletePopup/Submit");
        _game.Click(Button);
    }
}
