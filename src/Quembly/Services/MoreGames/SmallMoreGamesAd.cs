/*
 * Plays a promoted video in a small clickable card. When enabled, it asks App.MoreGames for an ad.
 * ShowSmallAd then starts the video file and stores the entry, and OnUpdate advances the player
 * and brings the card up at the first frame. The card leaves through Close, once its loops are
 * used up, or through AdClicked; both end in Hide, which empties the state for the next ad. While
 * _config is null, OnUpdate does nothing.
 */
using SkiaSharp;

namespace Quembly.Services;

/// <summary>The little screen in the shop's corner that plays another game's video. It appears once there is a picture.</summary>
public sealed class SmallMoreGamesAd : GameElement
{
    public const int Endless = -1;

    private const float PopUpSeconds = 0.25f;

    private static readonly Vector2 ScreenSize = new(208, 117);

    private readonly Button _container;
    private readonly VideoScreen _screen = new() { Size = ScreenSize };

    /// <summary>The entry being played; null while the player is off.</summary>
    private SmallAdConfig? _config;

    private int _cyclesToShow;

    public SmallMoreGamesAd()
    {
        var frame = new Panel(Panel.Card)
        {
            Gap = 2,
            Padding = new(14, 14, 14, 16),
            Items =
            [
                _screen,
                new TextLocalization("MoreGames.Title", Theme.Small) { MaxWidth = ScreenSize.X },
            ],
        };
        _container = Add(new Button(frame) { Name = "MoreGames", Active = false, OnClick = AdClicked });
    }

    public event Action? OnSmallAdClicked;

    public event Action? OnSmallAdClosed;

    public event Action? OnSmallAdLoopPointReached;

    private IVideoPlayer? Player => App.Services.Video;

    public void ShowSmallAd(SmallAdConfig config, AdSetsManager adSetsManager, int cyclesToShow)
    {
        if (adSetsManager.GetSmallAdUrl(config.smallAdName) is { } path)
            Player?.Play(path);
        else
            App.Log.Error("no ads to show");
        (_config, _cyclesToShow, _screen.Frame) = (config, cyclesToShow, Player?.Frame);
        App.Analytics.Helper.CallSmallAdShowed(config);
    }

    public void Close()
    {
        OnSmallAdClosed?.Invoke();
        Hide();
    }

    /// <summary>
    /// The player belongs to the app's services and can outlive this element, so OnDestroy has to
    /// take the handler off again.
    /// </summary>
    protected override void OnCreate() => Player?.LoopPointReached += LoopPointReachedWithCounter;

    protected override void OnDestroy() => Player?.LoopPointReached -= LoopPointReachedWithCounter;

    protected override void OnEnable()
    {
        if (App.MoreGames.IsAnyAdAvailable(placement: ""))
            App.MoreGames.ShowSmallAd(this, cyclesToShow: 0, placement: "");
    }

    protected override void OnDisable() => MoreGamesAPI.CloseSmallAd(this, destroySmallAd: false);

    protected override void OnUpdate()
    {
        if (_config is null)
            return;
        Player?.Advance(DeltaTime);
        _screen.Frame = Player?.Frame;
        // A card that is up is left alone, and one without a picture waits, so no empty screen
        // springs up while the video is still loading.
        if (_container.Active || Player?.Frame is null)
            return;
        _container.SpringUp(PopUpSeconds);
    }

    private void LoopPointReachedWithCounter()
    {
        OnSmallAdLoopPointReached?.Invoke();
        // Lowered before the test: 3 goes 2, 1, 0 and closes after the third loop, while 0 and 1
        // both close after the first. Endless skips the counting altogether.
        if (_cyclesToShow != Endless && --_cyclesToShow <= 0)
            Close();
    }

    private void AdClicked()
    {
        // Taken before the event, because a handler that calls Close sets _config to null. It is
        // set here, since Hide clears it together with the card's Active.
        var config = _config!;
        App.Analytics.Helper.CallSmallAdClicked(config);
        OnSmallAdClicked?.Invoke();

        // The address comes from outside, and any other scheme could start a program.
        if (Uri.TryCreate(config.androidStoreURL, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            App.Services.Links.Open(config.androidStoreURL);
        Hide();
    }

    /// <summary>
    /// Raises no event itself, so a click reports OnSmallAdClicked but not OnSmallAdClosed.
    /// </summary>
    private void Hide()
    {
        Player?.Stop();
        (_config, _container.Active, _screen.Frame) = (null, false, null);
    }

    /// <summary>Shows the picture that the player had at the last step, which is how the stage learns of each new one.</summary>
    private sealed class VideoScreen : Node
    {
        public SKImage? Frame
        {
            get;
            set => SetDrawnValue(ref field, value);
        }

        protected override void Draw(Painter painter)
        {
            if (Frame is not null)
                painter.DrawImage(Frame, Extent);
        }
    }
}
