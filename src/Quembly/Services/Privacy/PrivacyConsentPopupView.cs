/*
 * Collects two consent answers, for ads and for analytics, in a popup that holds three dialogs and
 * shows one at a time. The answers live in the Model and are written there while the player moves
 * between screens, not only at the end. Submitting, from whichever screen, goes through
 * OnSubmitPressed, which takes the Model's answers or turns both off for a Deny button, then
 * records the consent and broadcasts it. Model.IsPrivacyConsentSet separates the first asking from
 * a later visit and decides the opening screen, the captions and which event is sent.
 */
namespace Quembly.Services;

/// <summary>
/// Asks whether ads may be personalised and analytics collected, on three screens of growing detail. A new game does not
/// start before the answer.
/// </summary>
public sealed class PrivacyConsentPopupView : PopupView
{
    /// <summary>
    /// OnSubmitPressed knows a refusal only by this name, so a button that refuses must carry it.
    /// </summary>
    private const string Deny = "Deny";

    private readonly SubmitButtonView _introDeny = new("Privacy.Deny", Tone.Cream) { Name = Deny };
    private readonly SubmitButtonView _summaryDeny = new("Privacy.Deny", Tone.Cream) { Name = Deny };
    private readonly SubmitButtonView _summarySubmit = new("Common.OK");
    private readonly Toggle _ads = new("switch_on", "switch_off") { Name = "Ads", IsOn = true };
    private readonly Toggle _analytics = new("switch_on", "switch_off") { Name = "Analytics", IsOn = true };
    private readonly Dialog _intro;
    private readonly Dialog _summary;
    private readonly Dialog _details;

    public PrivacyConsentPopupView()
    {
        // A moved switch reaches the Model at once, before Save is pressed. The analytics switch
        // goes through SetAnswers because the analytics helper keeps its own copy of that answer;
        // the current ads answer is passed along to leave it unchanged.
        _ads.ValueChanged += isOn => Model.PrivacyAdsPersonalisationOn = isOn;
        _analytics.ValueChanged += isOn => SetAnswers(Model.PrivacyAdsPersonalisationOn, isOn);
        _intro = new("Privacy.Welcome", closable: false)
        {
            new Row { Gap = -30, Items = [new AnimalFigure(1, 230), new AnimalFigure(0), new AnimalFigure(2, 230)] },
            new Paragraph("Privacy.Intro") { Width = 900 },
            new Row { _introDeny, new SubmitButtonView("Privacy.Accept") },
            Small("More", "Privacy.More", ShowSummary),
        };
        _summary = new("Settings.Privacy", closable: false)
        {
            new Illustration("art_privacy", 230),
            new Paragraph("Privacy.Summary") { Width = 900 },
            new Row { Link("Privacy.Policy", pages => pages.PrivacyPolicyPage), Small("Choose", "Privacy.Choose", ShowDetails) },
            new Row { _summaryDeny, _summarySubmit },
        };
        _details = new("Privacy.Choose", closable: false)
        {
            Question("Privacy.Ads", "Privacy.Ads.Text", _ads, Link("Privacy.Page.Ads", pages => pages.AdsPrivacyPage)),
            Question("Privacy.Analytics", "Privacy.Analytics.Text", _analytics,
                Link("Privacy.Page.Attribution", pages => pages.AttributionPrivacyPage),
                Link("Privacy.Page.Statistics", pages => pages.StatisticsPrivacyPage),
                Link("Privacy.Page.Product", pages => pages.ProductAnalyticsPrivacyPage),
                Link("Privacy.Page.Game", pages => pages.GameAnalyticsTermsPage),
                Link("Privacy.Page.BackEnd", pages => pages.BackEndPrivacyPage),
                Link("Privacy.Page.Social", pages => pages.SocialPrivacyPage)),
            new Row
            {
                new ThemedButton("Privacy.Back", Tone.Cream) { Name = "Back", OnClick = ShowSummary },
                new SubmitButtonView("Privacy.Save"),
            },
        };
        Content = new Node { _intro, _summary, _details };
    }

    public override bool MustBeAnswered => !Model.IsPrivacyConsentSet;

    public override void Show()
    {
        // Before the first answer the summary's button gives consent, so it must say so and have its opposite beside it.
        _introDeny.Active = _summaryDeny.Active = App.RemoteConfig.FamilyFriendlyLabels && !Model.IsPrivacyConsentSet;
        _summarySubmit.Caption.Key = Model.IsPrivacyConsentSet ? "Common.OK" : "Privacy.Accept";
        // Only a player who has not answered yet sees the welcome; later visits open at the
        // summary.
        ShowScreen(Model.IsPrivacyConsentSet ? _summary : _intro);
        base.Show();
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction)
    {
        // Without event data, or with another button selected, this counts as no refusal and the
        // Model's answers stand. With ads on and analytics off, Deny gives off and off, and any
        // other button keeps on and off.
        bool isDenied = eventData?.SelectedObject?.Name == Deny;
        SetAnswers(Model.PrivacyAdsPersonalisationOn && !isDenied, Model.PrivacyAnalyticsOn && !isDenied);
        OnSubmit(eventData, () =>
        {
            // Chosen before the flag is set on the next line; afterwards even a first answer would
            // be announced as an update.
            var announcement = Model.IsPrivacyConsentSet ? GameEvents.PRIVACY_CONSENT_UPDATED : GameEvents.PRIVACY_CONSENT_SET;
            Model.IsPrivacyConsentSet = true;
            Bus.Broadcast(announcement, Model.PrivacyAdsPersonalisationOn, Model.PrivacyAnalyticsOn);
        });
    }

    /// <summary>
    /// Empty, so that a tap beside the dialog does nothing, whether or not consent has been given.
    /// </summary>
    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
    }

    private static ThemedButton Small(string name, string key, Action onClick) =>
        new(key, Tone.Cream, height: ThemedButton.SmallHeight) { Name = name, Width = 330, OnClick = onClick };

    private static Panel Question(string titleKey, string textKey, Toggle answer, params Node[] links) => new()
    {
        new Row { new Paragraph(titleKey, Theme.Heading.LeftAligned()) { Width = 880 }, answer },
        new Paragraph(textKey, Theme.Small.LeftAligned()) { Width = 1020 },
        new Grid(columns: 3) { Gap = new(14, 8), Padding = new(0, 8, 0, 4), Items = links },
    };

    /// <summary>
    /// The page is picked from the settings at the press, not when the popup is built. The key
    /// serves as both the button's name and its caption.
    /// </summary>
    private ThemedButton Link(string key, Func<Settings, string> page) =>
        Small(key, key, () => App.Services.Links.Open(page(App.Services.Settings)));

    /// <summary>
    /// Before the first answer the summary's button accepts everything, so both answers go on here.
    /// The switches are not touched: with ads switched off in the details, Back puts both on in the
    /// Model, and ShowDetails later restores ads off from the switch. After consent the Model stays
    /// as it is.
    /// </summary>
    private void ShowSummary()
    {
        if (!Model.IsPrivacyConsentSet)
            SetAnswers(ads: true, analytics: true);
        ShowScreen(_summary);
    }

    private void ShowDetails()
    {
        // After consent the Model holds the truth and the switches follow it. Before that the
        // switches do, as ShowSummary may have overwritten the Model.
        if (Model.IsPrivacyConsentSet)
            (_ads.IsOn, _analytics.IsOn) = (Model.PrivacyAdsPersonalisationOn, Model.PrivacyAnalyticsOn);
        else
            SetAnswers(_ads.IsOn, _analytics.IsOn);
        ShowScreen(_details);
    }

    /// <summary>
    /// Expects one of the three dialogs; anything else would leave them all hidden.
    /// </summary>
    private void ShowScreen(Dialog screen) =>
        (_intro.Active, _summary.Active, _details.Active) = (screen == _intro, screen == _summary, screen == _details);

    /// <summary>
    /// Keeps the Model and the analytics helper in step, so analytics answers should be changed
    /// through here.
    /// </summary>
    private void SetAnswers(bool ads, bool analytics)
    {
        Model.PrivacyAdsPersonalisationOn = ads;
        App.Analytics.Helper.AnalyticsGDPRStatus = Model.PrivacyAnalyticsOn = analytics;
    }
}
