/*
 * Offers to start reset mode, either free or for a video. ShowTerms decides which terms hold and
 * switches the texts and buttons to match; it runs before the window appears and again on each
 * update, so the offer turns free when the cooldown ends in front of the player. The free button
 * broadcasts ACTIVATE_RESET_MODE, and the base class is given REWARD_ACTIVATE_RESET_MODE for the
 * video.
 */
namespace Quembly.Progression;

/// <summary>Offers the reset round: free once a day, and for a video in between.</summary>
public sealed class ResetPopupView : VideoOfferPopupView
{
    private readonly Amount _resetCurrency = new(Icons.Heart, Theme.Prize) { Name = "Income", MaxWidth = 320 };
    private readonly Countdown _cooldownCounter = new(Theme.Outlined(32, Theme.Gold));
    private readonly Paragraph _messageAdsFree = new("Reset.Text");
    private readonly SubmitButtonView _submit = new("Reset.Accept");
    private readonly SubmitAdsButtonView _submitAds = new("Reset.Accept");
    private readonly Row _cooldown;
    private bool _isRewarded;

    public ResetPopupView() : base(AnalyticsModel.RWId.prestige, PopupEvents.REWARD_ACTIVATE_RESET_MODE)
    {
        PopupType = PopupTypes.Reset;
        Message = new Paragraph("Reset.Text.Video");
        _cooldown = [new TextLocalization("Reset.Cooldown", Theme.Small) { MaxWidth = 480 }, _cooldownCounter];
        Content = new Dialog("Feature.Reset.Name")
        {
            new Row { Gap = 36, Items = [new Illustration("art_reset"), new Panel { _resetCurrency, new VIPBadgeView() }] },
            Message,
            _messageAdsFree,
            new Paragraph("Reset.Terms", Theme.Note),
            _cooldown,
            _submit,
            _submitAds,
        };
    }

    public override void Show()
    {
        _resetCurrency.Text = "+" + BigString.ToString(Model.CurrentResetCurrencyIncome);
        ShowTerms();
        base.Show();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ShowTerms();
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, () => Bus.Broadcast(PopupEvents.ACTIVATE_RESET_MODE));

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        // Only the video terms count as a declined offer; closing the free ones reports nothing.
        if (_isRewarded)
            ReportDeclined();
        // The notification check makes sense only while there is a wait, and it is held back until
        // the tutorial is past this popup's step.
        if (Model.NextResetTime > 0 && Model.CurrentTutorialStep > (int)TutorialSteps.Reset_ResetPopup)
            Bus.Broadcast(GameEvents.CHECK_RESET_NOTIFICATIONS);
        base.OnClosePressed(eventData);
    }

    private void ShowTerms()
    {
        // The very first reset is free even during a cooldown: with 3600 left, reset number 0 gets
        // the free button and number 1 the video button.
        _isRewarded = Model.NextResetTime > 0 && Model.CurrentResetNumber > 0;
        Message!.Active = _cooldown.Active = _submitAds.Active = _isRewarded;
        _messageAdsFree.Active = _submit.Active = !_isRewarded;
        if (_isRewarded)
            _cooldownCounter.Show(Model.NextResetTime);
    }
}
