namespace Quembly.Shell;

/// <summary>Submits the popup that it is on by way of a video. It is grey while none is ready.</summary>
public sealed class SubmitAdsButtonView : ThemedButton
{
    public SubmitAdsButtonView(string key) : base(key, Tone.Blue, Icons.Video)
    {
        Name = "Video";
        Face.Add(new VideoLabelView());
    }

    protected override void OnUpdate()
    {
        Interactable = App.Of(this).Ads.IsRewardedReady;
        base.OnUpdate();
    }

    protected override void Click(PointerEvent e) =>
        App.Of(this).Bus.Broadcast(PopupEvents.POPUP_SUBMIT_ADS, e, static () => { });
}
