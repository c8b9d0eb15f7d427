/*
 * Presents the current postcard slot's animal and reward, and offers them for a video. Show fills
 * in the card from the model before it opens the popup; the kind of video and the reward event are
 * given to the base constructor. Closing reports a refusal and may ask for an interstitial.
 */
namespace Quembly.Progression;

/// <summary>A holiday greeting from the relatives of one slot's animals, who move in for a video.</summary>
public sealed class PostcardPopupView : VideoOfferPopupView
{
    private static readonly string[] Postcards = ["postcard_0", "postcard_1", "postcard_2", "postcard_3"];

    private readonly Image _postcard = new();
    private readonly Image _unit = new(null, 240) { Position = new(0, 20) };
    private readonly TextLocalization _unitName = new("", Theme.Heading) { MaxWidth = 500 };
    private readonly Label _reward = new(Theme.Prize) { Name = "Reward" };

    public PostcardPopupView() : base(AnalyticsModel.RWId.postcard, PopupEvents.REWARD_POSTCARD)
    {
        var card = new Node { Padding = new(0, 12), Items = [_postcard, _unit] };
        // The card turns from 14 degrees to a resting tilt of -3 in 0.6 seconds, swinging a little
        // past it on the way because of OutBack.
        card.Add(Animator.OnShowing("Land", 0.6f, t => card.Rotation = float.Lerp(14, -3, Ease.OutBack.At(t))));
        Content = new Dialog("Postcard.Title")
        {
            card,
            new Row { _unitName, _reward },
            new Paragraph("Postcard.Text"),
            new SubmitAdsButtonView("Postcard.Accept"),
        };
    }

    public override void Show()
    {
        // Without a slot there is nothing to offer, and returning before base.Show keeps the popup
        // from opening.
        if (Model.CurrentPostcardSlot is not { } slot)
            return;

        _unitName.ShowKey(Model.UnitsSettings[slot.UnitId].Name);
        _reward.Text = $"+{Model.CurrentPostcardReward}";
        _unit.Picture = Icons.Unit(slot.UnitId);
        // Picked anew at each showing, whatever the animal is.
        _postcard.Picture = Stage.Decor.Pick(Postcards);
        base.Show();
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        ReportDeclined();
        // The remote configuration decides whether a refusal is followed by a request for an
        // interstitial.
        if (App.RemoteConfig.IntrusivesPostcard)
            Controller.AskForInterstitial("postcard_popup_closed");
    }
}
