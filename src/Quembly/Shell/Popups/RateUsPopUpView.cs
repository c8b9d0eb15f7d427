/*
 * Builds the rating popup once in its constructor and adjusts it on each Show, when remote config
 * decides whether the star row is visible.
 */
namespace Quembly.Shell;

public sealed class RateUsPopUpView : PopupView
{
    private const int StarCount = 5;

    private readonly Row _stars =
        new() { Gap = 8, Items = [.. Enumerable.Range(0, StarCount).Select(_ => new Image(Icons.Star, 72))] };

    public RateUsPopUpView() => Content = new Dialog("RateUs.Title")
    {
        new Illustration("art_rate_us"),
        _stars,
        new Paragraph("RateUs.Text"),
        new Row
        {
            new ThemedButton("RateUs.Feedback", Tone.Cream) { Name = "Feedback", OnClick = OnFBPressed },
            new SubmitButtonView("RateUs.Rate"),
        },
    };

    public override void Show()
    {
        show();
        // Read again at every opening, so a changed remote setting takes effect the next time the
        // popup is shown.
        _stars.Active = App.RemoteConfig.RatePopupStars;
        Game.Audio.PlaySoundEffect(Sounds.RateUs, makeAmbientSoundFade: true);
    }

    private void OnFBPressed()
    {
        // The close goes first, so feedback is only asked for once this popup has been told to
        // leave.
        OnClosePressed(null);
        Bus.Broadcast(PopupEvents.GIVE_FEEDBACK);
    }
}
