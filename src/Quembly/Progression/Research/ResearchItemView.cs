/*
 * Shows a research track in one of three states, which OnUpdate derives from the item: resting
 * with a step still to take, running, or mastered. A tap on the card or its video button reaches
 * OnTap, which plays the pulse and then starts the research, or passes to Hurry, which broadcasts
 * HURRY_RESEARCH. ShowValues rewrites the texts when a watched value changes or a shop event
 * arrives, while ShowProgress runs only during research. The card never advances the timer; it
 * reads the time left from the item.
 */
namespace Quembly.Progression;

/// <summary>The card of one track. It starts a research for a point, and hurries a running one for a video.</summary>
public sealed class ResearchItemView : ShopCard
{
    public const string MINUTES_LOCALIZATION_KEY = "Common.Minutes";
    public const float IconSize = 150;

    /// <summary>Research points.</summary>
    private const int Cost = 1;

    private static readonly ParticleStyle Bubbles = new("particle_dot")
    {
        Tints = [Theme.White, Theme.Sky],
        Rate = 7,
        Size = (12, 26),
        Speed = (40, 90),
        Direction = (-12, 12),
    };

    private readonly Label _prevValue = new(Theme.Outlined(32)) { MaxWidth = 88 };
    private readonly Label _nextValue = new(Theme.Outlined(32, Theme.Gold)) { MaxWidth = 88 };
    private readonly Label _maxValue = new(Theme.Outlined(42, Theme.Gold)) { Name = "MaxValue", MaxWidth = 200 };
    private readonly Countdown _timeLeft = new(Theme.Outlined(28)) { MaxWidth = 180 };
    private readonly AnimatedProgressBar _progress = new(204, Theme.Blue, 44) { Name = "Researching" };
    private readonly ParticleSystem _bubbles = new(Bubbles) { Size = new(IconSize, 90), PlaysWhenShown = true };
    private readonly ParticleSystem _stars = new(Particles.Stars);
    private readonly ThemedButton _video;
    private readonly Row _values;
    private readonly Row _mastered;
    /// <summary>
    /// What the value texts were last written for. The language is part of it, so that changing it
    /// rewrites them too.
    /// </summary>
    private Watched<(float Current, float Step, int Language)> _shownValues;
    /// <summary>
    /// What the video button's caption was last written for; the skip time belongs here because the
    /// caption quotes it.
    /// </summary>
    private Watched<(bool Finishes, long SkipTime)> _shownHurry;

    public ResearchItemView(ResearchTypes researchType)
        : base(Theme.Sage, new() { PriceIcon = Icons.Flask }, $"Research.{researchType}.Text", ResearchView.CardWidth)
    {
        (ResearchType, Name) = (researchType, $"Research_{researchType}");
        SubmitBtn.Price.Text = $"{Cost}";
        // The step is in minutes and the text takes seconds, so a step of 5 is written as 300. The
        // item is read when the text is processed, so the caption needs UpdateLocalization after a
        // level is gained.
        Caption.PostProcessText = text =>
            text.Replace("<SkipTime>", NumberText.General(Item.ValueNext * TimeSpan.SecondsPerMinute));

        _video = new("", Tone.Blue, Icons.Video) { Name = "Video", Width = SubmitBtn.Width, OnClick = OnTap };
        _video.Face.Add(new VideoLabelView());
        // Whole-number division: 1800 seconds give 30, and 90 give 1.
        _video.Caption.PostProcessText = text => text.Replace("<Time>", $"{SkipTime / TimeSpan.SecondsPerMinute}");
        _mastered = new()
        {
            Gap = 6,
            Height = SubmitBtn.Height,
            Items = [new Image("icon_crown", 56), new TextLocalization("Research.Mastered", Theme.Body) { MaxWidth = 150 }],
        };
        // The video button and the crown share the submit button's parent because they take its
        // place; OnUpdate leaves one of the three active.
        SubmitBtn.Parent!.Add(_video);
        SubmitBtn.Parent.Add(_mastered);

        TextLocalization title =
            new($"Feature.{researchType}.Name", Theme.Outlined(28)) { Size = new(206, 64), Dock = Align.Top };
        _values = new() { Name = "Values", Gap = 4, Items = [_prevValue, new Image(Icons.Arrow, 24), _nextValue] };
        _progress.Add(_timeLeft);
        Showcase.Add(new Image(IconOf(researchType), IconSize) { Position = new(0, -4) });
        Showcase.Add(_bubbles);
        Showcase.Add(title);
        // These three share the foot of the showcase in the same way: the step while resting, the
        // bar while running, the final value once mastered.
        Showcase.Add(new Node { Height = 64, Dock = Align.Bottom, Items = [_values, _maxValue, _progress] });
        Add(_stars);
    }

    public ResearchTypes ResearchType { get; }

    /// <summary>
    /// Looked up at each use, and relies on the model having an item for this track.
    /// </summary>
    private ResearchItem Item => Model.Research(ResearchType)!;

    private long SkipTime => App.RemoteConfig.ResearchSkipTime;

    /// <summary>
    /// Needs a point to spend, no research running on this track, and a level left to reach.
    /// </summary>
    private bool CanStart => Model.ResearchC >= Cost && Item is { IsResearching: false, IsMaxLevel: false };

    /// <summary>The whole quantity that the track raises, not only the research's part of it.</summary>
    private float Quantity => ResearchType switch
    {
        ResearchTypes.Charge => Model.ChargePercent,
        ResearchTypes.LTB => Model.LTBMultiplier,
        ResearchTypes.STB => Model.STBMultiplier,
        ResearchTypes.SkipTime => Model.SkipTimeReward,
        _ => (float)Model.BoostPerFriend,
    };

    protected override void OnStart()
    {
        // A card in a closed shop is not stepped, so it hears of points and finished research to keep its values true.
        Bus.AddListener(ShopEvents.BUY_RESEARCH, _ => ShowValues(Item));
        Bus.AddListener(ShopEvents.COMPLETE_RESEARCH_ITEM, () => ShowValues(Item));
    }

    /// <summary>
    /// Brings the card up to date as soon as it is switched on, since it is not stepped while the
    /// shop is closed.
    /// </summary>
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var item = Item;
        bool isResting = !item.IsResearching;
        _progress.Active = _video.Active = _bubbles.Active = !isResting;
        // Must be set before Interactable below, which reads whether the submit button is active.
        _values.Active = SubmitBtn.Active = isResting && !item.IsMaxLevel;
        _maxValue.Active = _mastered.Active = isResting && item.IsMaxLevel;

        // A running research keeps its colours; only its button goes grey without a video.
        Interactable = CanStart || !SubmitBtn.Active;
        if (!isResting)
            ShowProgress(item);
        if (_shownValues.Changed((Quantity, item.ValueNext, App.Localization.CurrentLocalization)))
            ShowValues(item);
    }

    protected override void OnTap()
    {
        // Ignoring taps during the pulse keeps a double tap from queuing a second start or hurry.
        if (Pulse.IsRunning)
            return;
        // CanStart is false while a research runs, so the two cases cannot overlap. A tap on a
        // mastered card, or on a resting one without a point, does nothing.
        if (CanStart)
            Pulse.Play(Research);
        else if (Item.IsResearching && App.Ads.IsRewardedReady)
            Hurry();
    }

    private static string IconOf(ResearchTypes track) => track switch
    {
        ResearchTypes.Charge => "icon_research_charge",
        ResearchTypes.LTB => "icon_research_ltb",
        ResearchTypes.STB => "icon_research_stb",
        ResearchTypes.SkipTime => "icon_research_skip_time",
        _ => "icon_research_friends",
    };

    private void ShowProgress(ResearchItem item)
    {
        // HurryResearch can take the time below zero, where it stays until the next UpdateTimer
        // completes the research; the countdown shows 0 meanwhile.
        _timeLeft.Show(Math.Max(0, item.ResearchTimeLeft));
        // The share already done: with 150 of 600 seconds left, the bar stands at 0.75.
        _progress.SetProgress((float)(1 - item.ResearchTimeLeft / item.ResearchTime));
        _video.Interactable = App.Ads.IsRewardedReady;

        // With a skip of 1800 seconds, 1500 left can be finished by one video, while 2000 left can
        // only be shortened.
        bool finishes = item.ResearchTimeLeft <= SkipTime;
        if (!_shownHurry.Changed((finishes, SkipTime)))
            return;
        _video.Caption.ShowKey(finishes ? "Research.Finish" : "Research.Skip");
    }

    private void ShowValues(ResearchItem item)
    {
        // Both labels get the text although OnUpdate shows only one of them, so neither is stale
        // when the state changes.
        _prevValue.Text = _maxValue.Text = TextOf(Quantity);
        // The step is added to the whole quantity: a charge of 120 with a step of 10 reads 120%
        // and then 130%.
        _nextValue.Text = TextOf(Quantity + item.ValueNext);

        // The clock's caption names the next step, and at the top there is none.
        Caption.KeyVariant = ResearchType == ResearchTypes.SkipTime && item.IsMaxLevel ? "Research.SkipTime.Max" : "";
        // Processes the caption again, so that the number put in for the next step follows the new
        // level.
        Caption.UpdateLocalization();
    }

    /// <summary>
    /// Charge, skip time and friends are already in the unit shown; the two boosts are factors and
    /// go through PercentText. Friends keep one decimal, with a point in any language, as in 2.5%.
    /// </summary>
    private string TextOf(float quantity) => ResearchType switch
    {
        ResearchTypes.Charge => $"{NumberText.General(quantity)}%",
        ResearchTypes.SkipTime => NumberText.General(quantity) + App.Localization.GetLocalizedValue(MINUTES_LOCALIZATION_KEY),
        ResearchTypes.Friends => FormattableString.Invariant($"{quantity:F1}%"),
        _ => $"{GameModel.PercentText(quantity)}%",
    };

    private void Research()
    {
        // Another card may have taken the last point during the pulse.
        if (!CanStart)
            return;
        // CanStart has just ruled out a mastered or running track, so StartResearch will not turn
        // back after the point is spent.
        Model.ResearchC -= Cost;
        Game.Audio.PlaySoundEffect(Sounds.ShopPurchase);
        Item.StartResearch();
        _stars.Play();
    }

    private void Hurry()
    {
        // The conversion is reported at the tap, but the request to hurry goes out through the
        // pulse's callback, with the track as a number.
        Bus.Broadcast(AnalyticsEvents.CONVERTED, App.AnalyticsModel.ConversionOf(AnalyticsModel.RWId.research));
        Game.Audio.PlaySoundEffect(Sounds.ShopPurchase);
        Pulse.Play(() => Bus.Broadcast(GameEvents.HURRY_RESEARCH, (int)ResearchType));
    }
}
