namespace Quembly.Shell;

/// <summary>A popup that offers something for a video, and tells analytics whether the offer was taken.</summary>
/// <param name="request">Asks the main controller for the video.</param>
public abstract class VideoOfferPopupView(AnalyticsModel.RWId placement, Event request) : PopupView
{
    protected override void OnSubmitAdsPressed(PointerEvent? eventData, Action? additionalAction) => OnSubmit(eventData, () =>
    {
        Bus.Broadcast(AnalyticsEvents.CONVERTED, App.AnalyticsModel.ConversionOf(placement));
        Bus.Broadcast(request);
    });

    protected void ReportDeclined() => Bus.Broadcast(AnalyticsEvents.NOT_CONVERTED, App.AnalyticsModel.ConversionOf(placement));
}
