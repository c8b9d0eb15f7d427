/*
 * Plays a level 5 game by clicks, Escape presses and counted frames, and checks which popup is on
 * screen, what the model says about it and what a button sets off. Timing is central: a popup made
 * for the first time appears one frame after the request, so tests step the clock before they
 * click it. Where calls must be counted, Open registers a CountingPopup as a template, shows it on
 * top of the others and hands it back.
 */
using Quembly.Platform.Input;

namespace Quembly.Tests.Shell;

public sealed class PopupTests() : GameTest(TestGame.AtLevel(5))
{
    [Fact]
    public void Escape_asks_before_quitting_and_one_press_does_one_thing()
    {
        // The first press brings up the exit question and the second must merely close it. If one
        // press did both, closing and asking again, CurrentPopup would not be null a moment later.
        Game.PressEscape();
        Game.RunUntil(() => Game.IsShowing("ExitPopUp"));
        Game.PressEscape();
        Game.Run(1);
        Assert.Null(Game.View.Popups.CurrentPopup);

        Game.PressEscape();
        Assert.False(Game.App.HasQuit);
        Game.Click("ExitPopUp/Submit");
        Assert.True(Game.App.HasQuit);
    }

    [Fact]
    public void A_new_popup_shows_a_frame_late_a_known_one_at_once_and_the_room_never_flashes_between()
    {
        Game.View.ShowAboutUsPopup();
        // In the frame of the request the popup is not visible yet, but the model already counts
        // it as displayed. That flag bridges the gap in which the room would otherwise flash.
        Assert.Equal((false, true), (Game.IsShowing("AboutUsPopup"), Model.IsPopupDisplayed));
        Game.Step();
        Assert.True(Game.IsShowing("AboutUsPopup"));

        Game.Click("AboutUsPopup/Close");
        Assert.False(Model.IsPopupDisplayed);
        // No step follows this call: the popup exists from the first showing and has to be visible
        // at once.
        Game.View.ShowAboutUsPopup();
        Assert.True(Game.IsShowing("AboutUsPopup"));

        Game.Step();
        Game.Click(Background);
        Assert.False(Game.IsShowing("AboutUsPopup"));
    }

    [Fact]
    public void A_click_on_the_ribbon_above_the_panel_is_not_one_on_the_background()
    {
        Game.View.ShowAboutUsPopup();
        Game.Run(1);
        Game.Click(Game.Shown("AboutUsPopup/Ribbon")!.WorldCentre - new Vector2(0, 25));
        Assert.True(Game.IsShowing("AboutUsPopup"));
    }

    [Fact]
    public void A_hide_in_the_creation_frame_cancels_the_show()
    {
        Game.View.ShowAboutUsPopup();
        // The removal has to come before any step, while the popup is still waiting to be made.
        // The run afterwards gives a show that was not cancelled time to turn up.
        Game.View.RemoveAllPopups();
        Game.Run(1);
        Assert.Equal((false, false), (Game.IsShowing("AboutUsPopup"), Model.IsPopupDisplayed));
    }

    [Fact]
    public void The_shop_stays_away_between_two_popups_and_returns_if_the_second_is_cancelled()
    {
        Game.OpenShop();
        Game.View.ShowAboutUsPopup();
        Game.Step(2);
        // This message is new, so for one frame neither popup is visible. The shop is checked in
        // just that gap, and removing the popups then also cancels the message before it appears.
        Game.View.ShowNoConnectionMessage();
        Assert.False(Game.IsShowing("ShopView"));
        Game.View.RemoveAllPopups();
        Assert.True(Game.IsShowing("ShopView"));
    }

    [Fact]
    public void However_often_it_is_requested_one_click_submits_once_with_its_first_event()
    {
        var popups = Game.View.Popups;
        // Three requests for one popup: with an event, without one, and with another event and
        // title once it is on screen. The text follows the last request, while the click still
        // sends the event of the first.
        popups.Show("SomethingWentWrongPopUp", false, PopupEvents.OPEN_SUPPORT_PAGE);
        popups.Show("SomethingWentWrongPopUp", false);
        Game.Step(2);
        popups.Show("SomethingWentWrongPopUp", false, GameEvents.QUIT_GAME, "Exit.Title");
        Assert.Contains("Leaving already?", Game.TextOf("SomethingWentWrongPopUp"));
        var events = Game.RecordEvents();

        Game.Click("SomethingWentWrongPopUp/Submit");

        Assert.Equal(["popup.submit", "open.support.page"], events);
    }

    [Fact]
    public void A_button_reaches_only_its_own_popup_and_a_grey_one_none()
    {
        var (under, over) = (Open("Under"), Open("Over"));
        var submit = (Button)over.Find("Submit")!;

        // The click on the grey button must leave no trace, so two clicks add up to one submit.
        submit.Interactable = false;
        Game.Click(submit);
        submit.Interactable = true;
        Game.Click(submit);
        Assert.Equal((0, 1), (under.Submits, over.Submits));

        // A submit without pointer data comes from no particular button, so the popup underneath
        // takes it. The one on top has had its submit and stays at 1.
        Game.Bus.Broadcast(PopupEvents.POPUP_SUBMIT, null, () => { });
        Assert.Equal((1, 1), (under.Submits, over.Submits));
    }

    [Fact]
    public void A_video_button_is_dead_while_offline()
    {
        var popup = Open("Offer");
        Game.Settings.Offline = true;
        // Readiness of the ads follows the connection with a delay, so the click waits for it in
        // both directions.
        Game.RunUntil(() => !Game.App.Ads.IsRewardedReady);
        Game.Click("Offer/Video");
        Assert.True(popup.Active);

        Game.Settings.Offline = false;
        Game.RunUntil(() => Game.App.Ads.IsRewardedReady);
        Game.Click("Offer/Video");
        Assert.False(popup.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_question_that_is_swept_away_comes_back_with_its_effects_run_once(bool hasShown)
    {
        var question = new CountingPopup(mustBeAnswered: true);
        Game.View.Popups.Templates.Add("Question", () => question);
        Game.View.Popups.Show("Question", true);
        // With 2 steps the question has been on screen before it is swept away; with 0 it is swept
        // away while still waiting for its first frame.
        Game.Step(hasShown ? 2 : 0);

        Game.View.ShowAboutUsPopup();
        Game.Run(1);
        Assert.False(question.Active);
        Game.Click("AboutUsPopup/Submit");
        Game.Click("Question/Submit");
        Game.Run(1);

        // Show has run once in both cases: coming back neither repeats it for a question already
        // shown nor loses it for one that was not.
        Assert.Equal((1, 1, false), (question.Shows, question.Submits, question.Active));
    }

    private CountingPopup Open(string name)
    {
        // The template returns this one instance, so the caller reads its counts from the very
        // popup that is on screen.
        var popup = new CountingPopup(mustBeAnswered: false);
        Game.View.Popups.Templates.Add(name, () => popup);
        Game.View.Popups.Show(name, removeOtherPopups: false);
        Game.Step();
        return popup;
    }

    /// <summary>
    /// A real message popup with a submit and a video button. It counts before passing the call on,
    /// so the base behaviour, closing included, stays under test.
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
