/*
 * Shows how many friends were invited and what they add to the income, and offers an invitation or
 * a video. Show writes the friend count, while ShowBoost, run there and on each update, follows
 * the boost as it starts, ticks down and ends. Submitting opens the invitation request, whose
 * answer raises the count in the model; the video button only broadcasts its events, and the
 * change shows up here through the model.
 */
using System.Globalization;

namespace Quembly.Services;

/// <summary>Every friend invited raises the income, and a video doubles that bonus for a day.</summary>
public sealed class InviteFriendsPopupView : PopupView
{
    /// <summary>What goes out with every invitation, the same in every language.</summary>
    public const string InvitationMessage = "Discover cute animals and manage your quembly!";

    private readonly Fact _friendsNumber = new("icon_friends", "Friends.Invited") { Amount = { Name = "Friends" } };
    private readonly Fact _incomeBoost = new(Icons.Coin, "Friends.Income") { Amount = { Name = "Bonus" } };
    private readonly Paragraph _increaseBoost = new("Friends.Boost.Offer", Theme.Small);
    private readonly Paragraph _boostIncreased = new("Friends.Boost.Running", Theme.Heading);
    private readonly SubmitAdsButtonView _double = new("Friends.Double");
    private readonly ParticleSystem _confetti = new(Particles.Confetti) { Floats = true };
    private Watched<double> _shownPercent;
    private Watched<long> _shownSeconds;

    public InviteFriendsPopupView()
    {
        // Runs only when the text is localized again, so the countdown moves only if ShowBoost
        // calls UpdateLocalization.
        _boostIncreased.PostProcessText = text =>
            text.Replace("<timeLeft>", App.Utility.SecondsToString(Model.FriendsBoostDuration, showZeroes: true));
        Content = new Dialog("Friends.Title")
        {
            new Illustration("art_invite_friends", 230),
            new Paragraph("Friends.Text"),
            new Row { _friendsNumber, _incomeBoost },
            _increaseBoost,
            _boostIncreased,
            new Row { new SubmitButtonView("Friends.Invite", icon: "icon_envelope"), _double },
            _confetti,
        };
    }

    private AnalyticsModel.Conversion Conversion => App.AnalyticsModel.ConversionOf(AnalyticsModel.RWId.friends_income_bonus);

    public override void Show()
    {
        _friendsNumber.Amount.Text = Model.FriendsInvitedNum.ToString(CultureInfo.InvariantCulture);
        ShowBoost();
        base.Show();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ShowBoost();
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        App.Services.Social.SendAppRequest(InvitationMessage, OnRequestEnded);

    protected override void OnSubmitAdsPressed(PointerEvent? eventData, Action? additionalAction)
    {
        Bus.Broadcast(AnalyticsEvents.CONVERTED, Conversion);
        Bus.Broadcast(PopupEvents.REWARD_BOOST_FRIENDS_BONUS);
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        Bus.Broadcast(AnalyticsEvents.NOT_CONVERTED, Conversion);
        base.OnClosePressed(eventData);
    }

    private void ShowBoost()
    {
        bool isBoosted = Model.IsFriendsBoostModifier;
        (_increaseBoost.Active, _double.Active, _boostIncreased.Active) = (!isBoosted, !isBoosted, isBoosted);
        // Compared in whole seconds, so the text is not rebuilt on each frame: 59.9 and 59.2 both
        // count as 59.
        if (isBoosted && _shownSeconds.Changed((long)Model.FriendsBoostDuration))
            _boostIncreased.UpdateLocalization();

        // At 0.5 per friend, 4 friends give 2, shown as "2.0%"; a running boost multiplies that by
        // FriendsBoostModifier.
        double percent = Model.BoostPerFriend * Model.FriendsInvitedNum * (isBoosted ? GameModel.FriendsBoostModifier : 1);
        if (_shownPercent.Changed(percent))
            _incomeBoost.Amount.Text = percent.ToString("F1", CultureInfo.InvariantCulture) + "%";
    }

    private void OnRequestEnded(ServiceResult<IReadOnlyList<string>> result)
    {
        // A request that failed, was cancelled or names nobody changes nothing and leaves the
        // popup as it is.
        if (result is not { Outcome: Outcome.Success, Value: { Count: > 0 } recipients })
            return;
        // Only Show writes the friend count, so the popup is hidden and asked for again once the
        // model has the new number. With 5 friends and 3 recipients it comes back showing 8.
        Hide();
        Model.FriendsInvitedNum += recipients.Count;
        Bus.Broadcast(AnalyticsEvents.FRIENDS_ADDED);
        Bus.Broadcast(PopupEvents.SHOW_INVITE_FRIENDS_POPUP);
        _confetti.Play();
    }
}
