namespace Quembly.Progression;

/// <summary>Sells a boost for crystals or a video. While the tutorial introduces it, one free button replaces both.</summary>
/// <param name="lastFreeStep">Null for an offer that the tutorial never gives away.</param>
public abstract class BoostOfferPopupView(AnalyticsModel.RWId placement, Event videoRequest, TutorialSteps? lastFreeStep)
    : VideoOfferPopupView(placement, videoRequest)
{
    private readonly SubmitButtonView _submit = new("", Tone.Violet) { PriceIcon = Icons.Crystal };
    private readonly SubmitAdsButtonView _submitAds = new("Common.Free");
    private readonly SubmitButtonView _submitTutorial = new("Boost.TryFree") { Name = "Tutorial" };

    /// <summary>In crystals.</summary>
    protected abstract long Price { get; }

    protected bool IsFree => Model.CurrentTutorialStep <= (int?)lastFreeStep;

    public override void Show()
    {
        _submit.Price.Text = $"{Price}";
        _submit.Active = _submitAds.Active = !IsFree;
        _submitTutorial.Active = IsFree;
        base.Show();
    }

    /// <summary>Runs once the crystals are taken.</summary>
    protected abstract void Grant();

    protected Row MakeButtons() => [_submit, _submitAds, _submitTutorial];

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) => OnSubmit(eventData, Buy);

    private void Buy()
    {
        if (!IsFree)
        {
            if (Model.HardC < Price)
            {
                Bus.Broadcast(ShopEvents.OPEN_BUY_HARDC_POPUP, Price);
                return;
            }

            Model.HardC -= Price;
        }

        Grant();
    }
}
