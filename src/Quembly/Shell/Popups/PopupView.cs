namespace Quembly.Shell;

/// <summary>
/// A window over the room, made once and shown again and again. A subclass declares its <see cref="Content"/> in its
/// constructor, fills it in <see cref="Show"/>, and overrides what its buttons do.
/// </summary>
/// <remarks>
/// The three kinds of button announce themselves on the bus. An override is only ever called for the popup's own
/// buttons, or with no pointer event, which is everybody's.
/// </remarks>
public class PopupView : GameElement
{
    private const string ShowUp = "ShowUp";
    private const float ShowUpSeconds = 0.28f;

    private readonly Animator _animator;
    private bool _isListening;
    private bool _isAppearing;

    public PopupView()
    {
        (Stretch, Active) = (true, false);
        _animator = Add(new Animator(new AnimatorState(ShowUp, ShowUpSeconds, PopUp)));
    }

    public Node? Content
    {
        get;
        init => field = value is null ? null : Add(value);
    }

    /// <summary>The text that an opener's message key replaces.</summary>
    public TextLocalization? Message { get; init; }

    public PopupTypes PopupType { get; protected init; }

    /// <summary>Broadcast when the popup is submitted.</summary>
    public Event CallBackEvent { get; set; } = PopupEvents.DO_NOTHING;

    public string MessageLocalizationKey { get; set; } = "";

    /// <summary>
    /// Whether the game would be stuck if this popup were swept away. Such a popup comes back, as it was, once the
    /// window that interrupted it has closed.
    /// </summary>
    public virtual bool MustBeAnswered => false;

    /// <summary>An overlay lies over another popup and leaves <see cref="GameModel.IsPopupDisplayed"/> to it.</summary>
    public virtual bool IsOverlay => false;

    protected override StepPhase Phase => StepPhase.Popups;

    public virtual void Show() => show();

    public void Hide() => hide();

    /// <summary>Comes back after an interruption, without the one-time effects of <see cref="Show"/>.</summary>
    public virtual void Resume() => show();

    protected override void OnUpdate() => MarkDisplayed(true);

    protected override void OnDisable() => MarkDisplayed(false);

    // Its pictures are baked together before its first frame draws them one by one.
    protected override void Draw(Painter painter)
    {
        if (_isAppearing)
            painter.Prepare(this);
        _isAppearing = false;
    }

    /// <summary>The steps that every popup takes to appear.</summary>
    protected void show()
    {
        _animator.Play(ShowUp);
        _isAppearing = true;
        if (!_isListening)
            AddListeners();
        _isListening = true;
        Message?.KeyVariant = MessageLocalizationKey;
        Message?.UpdateLocalization();
        Active = true;
        MarkDisplayed(true);
        Game.Audio.PlaySoundEffect(Sounds.PopupOpen);
        if (Model.IsShopDisplayed)
            View.ShopView.HideShop();
    }

    protected virtual void hide()
    {
        if (_isListening)
            RemoveListeners();
        _isListening = false;
        Active = false;
        if (Model.IsShopDisplayed && !Model.IsGachaPopupDisplayed && !IsOverlay)
            View.ShopView.ShowShop();
    }

    protected virtual void AddListeners()
    {
        Bus.AddListener(PopupEvents.POPUP_BACKGROUND_CLICKED, OnPopupBackgroundClicked);
        Bus.AddListener(PopupEvents.POPUP_CLOSE, HearClose);
        Bus.AddListener(PopupEvents.POPUP_SUBMIT, HearSubmit);
        Bus.AddListener(PopupEvents.POPUP_SUBMIT_ADS, HearSubmitAds);
    }

    protected virtual void RemoveListeners()
    {
        Bus.RemoveListener(PopupEvents.POPUP_BACKGROUND_CLICKED, OnPopupBackgroundClicked);
        Bus.RemoveListener(PopupEvents.POPUP_CLOSE, HearClose);
        Bus.RemoveListener(PopupEvents.POPUP_SUBMIT, HearSubmit);
        Bus.RemoveListener(PopupEvents.POPUP_SUBMIT_ADS, HearSubmitAds);
    }

    protected virtual void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, additionalAction);

    protected virtual void OnSubmitAdsPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, additionalAction);

    protected virtual void OnClosePressed(PointerEvent? eventData) => hide();

    protected virtual void OnPopupBackgroundClicked(PointerEvent? eventData) => OnClosePressed(eventData);

    /// <summary>Taps, hides, broadcasts <see cref="CallBackEvent"/> and then runs the action.</summary>
    protected void OnSubmit(PointerEvent? eventData, Action? additionalAction)
    {
        if (!Owns(eventData))
            return;
        Game.Audio.PlaySoundEffect(Sounds.ButtonTap);
        hide();
        Bus.Broadcast(CallBackEvent);
        additionalAction?.Invoke();
    }

    private bool Owns(PointerEvent? eventData) => eventData is null || eventData.SelectedObject?.IsWithin(this) == true;

    private void HearClose(PointerEvent? eventData)
    {
        if (Owns(eventData))
            OnClosePressed(eventData);
    }

    private void HearSubmit(PointerEvent? eventData, Action? additionalAction)
    {
        if (Owns(eventData))
            OnSubmitPressed(eventData, additionalAction);
    }

    private void HearSubmitAds(PointerEvent? eventData, Action? additionalAction)
    {
        if (Owns(eventData))
            OnSubmitAdsPressed(eventData, additionalAction);
    }

    private void MarkDisplayed(bool isDisplayed)
    {
        if (!IsOverlay)
            Model.IsPopupDisplayed = isDisplayed;
    }

    private void PopUp(float t)
    {
        Content?.Scale = new(float.Lerp(0.8f, 1, Ease.OutBack.At(t)));
        Content?.Alpha = Curves.Between(t, 0, 0.3f);
    }
}
