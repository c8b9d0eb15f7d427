/*
 * Polls the model for which of three offers holds, gift, video or waiting, and redraws the card
 * only when the offer or the number of crystals changes. The countdown, the badge and whether the
 * card can be tapped are refreshed on every update, as they can change within one offer. A tap
 * plays the pulse, whose callback broadcasts the claim; the model's new state then shows up
 * through the next update.
 */
namespace Quembly.Shop;

/// <summary>The card of the free crystals: a gift every few hours, each followed by another for a video.</summary>
public sealed class ShopFreeHardCItemView : ShopCard
{
    public const string COOLDOWN_DURATION_KEY = "<FreeCrystallsDuration>";

    /// <summary>
    /// Fixed, however many crystals the gift brings.
    /// </summary>
    private const int FlyingCrystals = 6;

    private readonly Amount _crystalsNumber;
    private readonly Image _vipBadge = new("icon_crown", 76) { Name = "VIPBadge", Dock = Align.TopLeft, Rotation = -14 };
    private readonly VideoLabelView _videoLabel = new();
    private readonly Countdown _cooldownTimer = new(Theme.Bold) { MaxWidth = 180, Position = new(0, -5) };
    private Watched<(Offer, int)> _shown;

    public ShopFreeHardCItemView() : base(Theme.Green, new(), "", ShopInAppItemView.NarrowWidth)
    {
        Showcase.Add(new Image("icon_crystals_free", PictureSize) { Position = new(0, -20) });
        Showcase.Add(_vipBadge);
        _crystalsNumber = AddHeadline("", Icons.Crystal);
        SubmitBtn.Icon.Picture = Icons.Video;
        SubmitBtn.Face.Add(_cooldownTimer);
        SubmitBtn.Add(_videoLabel);

        // Seconds become hours with at most three decimals: 9000 gives 2.5 and 10000 gives 2.778.
        string hours = NumberText.General(Math.Round(TimeSpan.FromSeconds(GameModel.FreeHardCMaxTime).TotalHours, 3));
        Caption.PostProcessText = text => text.Replace(COOLDOWN_DURATION_KEY, hours);
    }

    /// <summary>
    /// The names are part of the caption keys, such as FreeCrystals.Gift, so renaming one means
    /// renaming its text.
    /// </summary>
    private enum Offer
    {
        Gift,
        Video,
        Waiting,
    }

    /// <summary>
    /// The gift comes first if both flags are set.
    /// </summary>
    private Offer CurrentOffer =>
        Model.IsFreeHardCActive ? Offer.Gift : Model.IsFreeHardCRewardedActive ? Offer.Video : Offer.Waiting;

    /// <summary>
    /// Brings the card up to date as it appears, without waiting for the next update.
    /// </summary>
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var offer = CurrentOffer;
        if (_shown.Changed((offer, Model.FreeHardCNum)))
            Show(offer);
        _vipBadge.Active = Model.IsVIPActive;
        // A video offer stays on show but cannot be tapped until an ad is ready.
        Interactable = offer == Offer.Gift || (offer == Offer.Video && App.Ads.IsRewardedReady);
        // The model's time counts up, so what is left is the difference.
        if (offer == Offer.Waiting)
            _cooldownTimer.Show(GameModel.FreeHardCMaxTime - Model.FreeHardCCurrentTime);
    }

    protected override void OnTap()
    {
        // The claim is made from the pulse's callback, so until then the offer may still stand and
        // a second tap would claim it again.
        if (Pulse.IsRunning)
            return;
        if (CurrentOffer == Offer.Gift)
        {
            Pulse.Play(() => Bus.Broadcast(GameEvents.GET_FREE_HARDC));
            View.Rewards.SpawnParticles(Showcase, View.Counters.Crystals.Icon, FlyingCrystals, sprite: Icons.Crystal);
        }
        else if (CurrentOffer == Offer.Video)
        {
            Bus.Broadcast(AnalyticsEvents.CONVERTED, App.AnalyticsModel.ConversionOf(AnalyticsModel.RWId.free_HC));
            Pulse.Play(() => Bus.Broadcast(GameEvents.REWARD_GET_FREE_HARDC));
        }
    }

    private void Show(Offer offer)
    {
        bool isVideo = offer == Offer.Video;
        _crystalsNumber.Text = $"{Model.FreeHardCNum}";
        Caption.ShowKey($"FreeCrystals.{offer}");
        SubmitBtn.Tone = isVideo ? Tone.Blue : Tone.Green;
        SubmitBtn.Icon.Active = _videoLabel.Active = isVideo;
        // The caption and the countdown take turns on the button's face.
        SubmitBtn.Caption.Active = offer != Offer.Waiting;
        _cooldownTimer.Active = offer == Offer.Waiting;

        // Beside the video's icon there is no room for a word.
        (SubmitBtn.Caption.Key, SubmitBtn.Caption.Text) = (isVideo ? "" : ShopItemView.FREE_KEY, $"+{Model.FreeHardCNum}");
        SubmitBtn.Caption.UpdateLocalization();
    }
}
