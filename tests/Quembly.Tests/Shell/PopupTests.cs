/*
 * Checks how popups open, close, stack and answer clicks, mostly with the game's own popups and
 * otherwise with a counting one registered as a template. A popup asked for the first time is
 * built and shown a frame later, while one already built shows at once; many tests turn on what
 * happens within that frame. Hence the exact numbers of steps matter: an added Step can take away
 * the state that a test is about.
 */
using System.Numerics;
using Quembly.Core;
using Quembly.Lab;
using Quembly.Platform.Input;
using Quembly.Platform.Ui;
using Quembly.Shell;

namespace Quembly.Tests.Shell;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// A point of the view outside the panel of the about-us popup, so that a click there closes
    /// it.
    /// </summary>
    private static readonly Vector2 Background = new(60, 1040);

    private readonly TestGame _game = TestGame.AtLevel(5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EscapeAsksBeforeQuittingAndOnePressDoesOneThing()
    {
        // The first press brings up the question and the second only takes it away. If one press
        // did both, a popup would be open again after the second.
        _game.PressEscape();
        _game.RunUntil(() => _game.IsShowing("ExitPopUp"));
        _game.PressEscape();
        _game.Run(1);
        Assert.Null(_game.View.Popups.CurrentPopup);

        // Asks anew; the game goes on until the question is submitted.
        _game.PressEscape();
        Assert.False(_game.App.HasQuit);
        _game.Click("ExitPopUp/Submit");
        Assert.True(_game.App.HasQuit);
    }

    [Fact]
    public void ANewPopupShowsAFrameLateAKnownOneAtOnceAndTheRoomNeverFlashesBetween()
    {
        _game.View.ShowAboutUsPopup();
        // The model counts the popup as displayed a frame before it can be seen, which keeps the
        // room from showing through in between.
        Assert.Equal((false, true), (_game.IsShowing("AboutUsPopup"), _game.Model.IsPopupDisplayed));
        _game.Step();
        Assert.True(_game.IsShowing("AboutUsPopup"));

        _game.Click("AboutUsPopup/Close");
        Assert.False(_game.Model.IsPopupDisplayed);
        // The popup was built above, so it shows without a step.
        _game.View.ShowAboutUsPopup();
        Assert.True(_game.IsShowing("AboutUsPopup"));

        _game.Step();
        _game.Click(Background);
        Assert.False(_game.IsShowing("AboutUsPopup"));
    }

    [Fact]
    public void AClickOnTheRibbonAboveThePanelIsNotOneOnTheBackground()
    {
        _game.View.ShowAboutUsPopup();
        _game.Run(1);
        // The ribbon sticks out over the panel's upper edge. This point, 25 above its centre, is
        // outside the panel but still belongs to the popup.
        _game.Click(_game.Shown("AboutUsPopup/Ribbon")!.WorldCentre - new Vector2(0, 25));
        Assert.True(_game.IsShowing("AboutUsPopup"));
    }

    [Fact]
    public void AHideInTheCreationFrameCancelsTheShow()
    {
        _game.View.ShowAboutUsPopup();
        // No step lies between show and hide, so the popup is still waiting to be built. Neither
        // it nor the displayed flag may turn up later.
        _game.View.RemoveAllPopups();
        _game.Run(1);
        Assert.Equal((false, false), (_game.IsShowing("AboutUsPopup"), _game.Model.IsPopupDisplayed));
    }

    [Fact]
    public void TheShopStaysAwayBetweenTwoPopupsAndReturnsIfTheSecondIsCancelled()
    {
        _game.OpenShop();
        _game.View.ShowAboutUsPopup();
        _game.Step(2);
        // Requested but not yet shown. The shop must stay hidden in this gap, and come back at
        // once when the request is cancelled.
        _game.View.ShowNoConnectionMessage();
        Assert.False(_game.IsShowing("ShopView"));
        _game.View.RemoveAllPopups();
        Assert.True(_game.IsShowing("ShopView"));
    }

    [Fact]
    public void HoweverOftenItIsRequestedOneClickSubmitsOnceWithItsFirstEvent()
    {
        var popups = _game.View.Popups;
        // Three requests for one popup: two in the same frame, and one when it is already shown.
        // The title follows the latest request, but submitting sends the event of the first, so
        // nothing quits.
        popups.Show("SomethingWentWrongPopUp", false, PopupEvents.OPEN_SUPPORT_PAGE);
        popups.Show("SomethingWentWrongPopUp", false);
        _game.Step(2);
        popups.Show("SomethingWentWrongPopUp", false, GameEvents.QUIT_GAME, "Exit.Title");
        Assert.Contains("Leaving already?", _game.TextOf("SomethingWentWrongPopUp"));
        // Recording starts after the requests, so the list holds only what the click causes.
        var events = _game.RecordEvents();

        _game.Click("SomethingWentWrongPopUp/Submit");

        Assert.Equal(["popup.submit", "open.support.page"], events);
    }

    [Fact]
    public void AButtonReachesOnlyItsOwnPopupAndAGreyOneNone()
    {
        var (under, over) = (Open("Under"), Open("Over"));
        var submit = (Button)over.Find("Submit")!;

        submit.Interactable = false;
        // A click on the grey button must not fall through to the popup beneath either; both
        // counts are still 0 here.
        _game.Click(submit);
        submit.Interactable = true;
        _game.Click(submit);
        Assert.Equal((0, 1), (under.Submits, over.Submits));

        // Without pointer data the event names no button. The popup left open takes it, and the
        // submitted one does not count again.
        _game.Bus.Broadcast(PopupEvents.POPUP_SUBMIT, null, () => { });
        Assert.Equal((1, 1), (under.Submits, over.Submits));
    }

    [Fact]
    public void AVideoButtonIsDeadWhileOffline()
    {
        var popup = Open("Offer");
        _game.Settings.Offline = true;
        // The ad's readiness follows the connection only after a while, so the test waits for it
        // both ways.
        _game.RunUntil(() => !_game.App.Ads.IsRewardedReady);
        _game.Click("Offer/Video");
        Assert.True(popup.Active);

        _game.Settings.Offline = false;
        _game.RunUntil(() => _game.App.Ads.IsRewardedReady);
        _game.Click("Offer/Video");
        Assert.False(popup.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestionThatIsSweptAwayComesBackWithItsEffectsRunOnce(bool hasShown)
    {
        var question = new CountingPopup(mustBeAnswered: true);
        _game.View.Popups.Templates.Add("Question", () => question);
        _game.View.Popups.Show("Question", true);
        // With two steps the question has been seen before it is swept away; with none it is still
        // waiting to be built. Both must end in one show and one submit.
        _game.Step(hasShown ? 2 : 0);

        _game.View.ShowAboutUsPopup();
        _game.Run(1);
        Assert.False(question.Active);
        // Submitting the popup that swept the question away is what brings the question back.
        _game.Click("AboutUsPopup/Submit");
        _game.Click("Question/Submit");
        _game.Run(1);

        Assert.Equal((1, 1, false), (question.Shows, question.Submits, question.Active));
    }

    /// <summary>
    /// Registers a counting popup under the name and opens it over those already there, then steps
    /// once because a new popup shows a frame late.
    /// </summary>
    private CountingPopup Open(string name)
    {
        var popup = new CountingPopup(mustBeAnswered: false);
        _game.View.Popups.Templates.Add(name, () => popup);
        _game.View.Popups.Show(name, removeOtherPopups: false);
        _game.Step();
        return popup;
    }

    /// <summary>
    /// Counts each show and submit before passing it on, so that a repeated effect is noticed even
    /// if the screen looks the same. Its two buttons are an ordinary submit and one that needs a
    /// video.
    /// </summary>
    private sealed class CountingPopup(bool mustBeAnswered) : MessagePopupView(
        "Exit.Title", "art_exit", "Exit.Text", new SubmitButtonView("Common.OK"), new SubmitAdsButtonView("Common.OK"))
    {
        public int Shows { get; private set; }

        public int Submits { get; private set; }

        public override bool MustBeAnswered => mustBeAnswered;

        public override void Show()
        {
            Shows++;
            base.Show();
        }

        protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction)
        {
            Submits++;
            base.OnSubmitPressed(eventData, additionalAction);
        }
    }
}
