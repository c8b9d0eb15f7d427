/*
 * Plays the friends flow as a player would: sign in, invite neighbours, double the bonus with a
 * video, and lose it all again. The tests click popups by path and step the game so that the
 * results reach the model and the texts. OpenSignedIn brings a test to the open invitation popup;
 * the sign-in test starts signed out instead, since it checks the login gift. The outcome of an
 * invitation comes from the social cards or from the scripted values on Game.Social.
 */
using Quembly.Desktop.Services;
using Quembly.Platform.Input;

namespace Quembly.Tests.Services;

public sealed class FriendsTests() : GameTest(TestGame.AtLevel(17))
{
    private const string Button = "InviteFriendsButtonView";
    private const string Popup = "InviteFriendsPopup";

    /// <summary>
    /// Computed anew at each read with fixed arguments, so two readings differ only by what changed
    /// in the model. A test must store the first reading before it touches the bonus.
    /// </summary>
    private BigDouble Income => new SlotIncome(Model).CalculateSoftC(Model.Slots[0], 1_000_000, 1, idleState: false);

    [Fact]
    public void Invited_neighbours_raise_the_income_and_a_video_doubles_that_for_a_day()
    {
        var income = Income;
        OpenSignedIn();
        Game.UseSocialCards();

        // The message goes out as it stands, whatever language the game speaks.
        Game.App.Localization.CurrentLocalization = Languages.German;
        Game.Click($"{Popup}/Submit");
        Assert.Contains(InviteFriendsPopupView.InvitationMessage, Game.TextOf("InvitationCardView"));
        Game.Click("Neighbour0");
        Game.Click("InvitationCardView/Confirm");
        Game.Click("Neighbour1");
        Game.Click("Neighbour4");
        Game.Click("InvitationCardView/Confirm");
        Game.Step(2);
        // Two counted friends give 4.0%, so the income ratio must be 1.04 to four decimals.
        Assert.Equal(("2", "4.0%"), (Game.TextOf($"{Popup}/Friends"), Game.TextOf($"{Popup}/Bonus")));
        Assert.Equal(1.04, (Income / income).ToFloat(), 4);

        Game.Click($"{Popup}/Video");
        Game.Run(2);
        // The video turns 4.0% into 8.0%. The two seconds just run have already taken the day's
        // countdown below 24 hours.
        Assert.Matches(@"8\.0% .* 23h 59m", Game.TextOf(Popup));
        Assert.False(Game.IsShowing($"{Popup}/Video"));

        // A full day outlasts the 23h 59m that are left, and the step lets the model see that the
        // boost is over.
        Game.StayAway(TimeSpan.FromHours(24));
        Game.Step();
        Assert.False(Model.IsFriendsBoostModifier);
        Game.Bus.Broadcast(GameEvents.LOGOUT_FACEBOOK);
        Assert.Equal(income, Income);
    }

    [Fact]
    public void An_invitation_that_is_cancelled_empty_or_failed_changes_nothing()
    {
        OpenSignedIn();
        // Recording starts after the sign-in, so the list holds only what the three invitations
        // send.
        var events = Game.RecordEvents();

        // The settings add up: the third round still has the empty list from the second and also
        // loses its cards.
        Action[] outcomes = [() => Game.Social.Invited = null, () => Game.Social.Invited = [], () => Game.Social.Cards = null];
        foreach (var script in outcomes)
        {
            script();
            Game.Click($"{Popup}/Submit");
            Game.Step(2);
        }

        Assert.DoesNotContain("friends.added", events);
        Assert.Equal("0", Game.TextOf($"{Popup}/Friends"));
    }

    [Fact]
    public void The_button_promises_the_gift_and_leads_to_a_sign_in_under_a_typed_name()
    {
        Game.UseSocialCards();
        Assert.True(Game.IsShowing($"{Button}/LoginReward"));
        Game.Click(Button);
        Game.Click("FBConnectPopUp/Submit");
        Game.PressEscape();
        Game.Step(2);
        Assert.False(Game.App.Facebook.IsLoggedIn || Model.IsPopupDisplayed);

        Game.Click(Button);
        Game.Click("FBConnectPopUp/Submit");
        // The tab must vanish and the 43 other characters exceed the limit. The name is cut to
        // LongestName, and Backspace then takes one more, which gives the expected LongestName -
        // 1.
        Game.Stage.Input.Type("Zoë\t" + new string('x', 40));
        Game.Step();
        Game.Stage.Input.PressKey(Key.Backspace);
        Game.Stage.Input.PressKey(Key.Enter);
        Game.Run(0.5);

        Assert.Equal("Zoë".PadRight(SignInCardView.LongestName - 1, 'x'), Game.App.Facebook.UserName);
        Assert.Equal(GameModel.FacebookLoginHardCReward, Model.HardC);
        Assert.False(Game.IsShowing($"{Button}/LoginReward"));
    }

    /// <summary>
    /// Signing in brings up the sync popup, which has to be closed before the button can open the
    /// invitation popup.
    /// </summary>
    private void OpenSignedIn()
    {
        Game.SignIn();
        Game.Click("SyncCompletePopup/Submit");
        Game.Click(Button);
    }
}
