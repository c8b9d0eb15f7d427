namespace Quembly.Shell;

/// <summary>Makes each popup on its first request and keeps it. Later ones lie over earlier ones and the shop.</summary>
public sealed class PopupContainerView : GameElement
{
    private readonly List<PopupView> _popups = [];

    /// <summary>Made in this frame, to be shown in the next.</summary>
    private readonly List<PopupView> _pending = [];

    private readonly List<Interruption> _interruptions = [];

    public PopupContainerView() => Stretch = true;

    public Templates<PopupView> Templates { get; } = PopupTemplates.All();

    /// <summary>The first displayed popup in the order of creation.</summary>
    public PopupView? CurrentPopup => _popups.Find(static popup => popup.Active);

    protected override StepPhase Phase => StepPhase.Popups;

    /// <param name="onSubmitEvent">Counts only at a template's first request.</param>
    public void Show(string template, bool removeOtherPopups, Event? onSubmitEvent = null, string messageLocalizationKey = "")
    {
        if (removeOtherPopups)
            HideAll();

        var known = PopupOf(template);
        if ((known ?? CreatePopup(template, onSubmitEvent)) is not { } popup)
            return;
        popup.MessageLocalizationKey = messageLocalizationKey;
        _interruptions.RemoveAll(interruption => interruption.Popup == popup);

        if (known is null)
            StartRoutine(ShowNextFrame(popup));
        else if (!_pending.Contains(popup))
            popup.Show();
    }

    public void HidePopup(string template)
    {
        if (PopupOf(template) is { } popup)
            SweepAway(popup);
    }

    public void HideAll()
    {
        foreach (var popup in _popups.ToArray())
            SweepAway(popup);
    }

    protected override void OnUpdate()
    {
        if (_interruptions is [.., var last] && IsOver(last))
        {
            _interruptions.Remove(last);
            ComeBack(last);
        }

        // Between one popup and a new one the room must not flash up for a frame.
        if (_pending.Exists(static popup => !popup.IsOverlay))
            Model.IsPopupDisplayed = true;
    }

    private PopupView? PopupOf(string template) => _popups.Find(popup => popup.Name == template);

    private PopupView? CreatePopup(string template, Event? onSubmitEvent)
    {
        if (Templates.Make(template) is not { } popup)
        {
            App.Log.Error($"Game: there is no popup template \"{template}\"");
            return null;
        }

        popup.CallBackEvent = onSubmitEvent ?? new("");
        _popups.Add(Add(popup));
        popup.StartBranch();
        return popup;
    }

    private IEnumerable<Wait> ShowNextFrame(PopupView popup)
    {
        _pending.Add(popup);
        Model.IsPopupDisplayed |= !popup.IsOverlay;

        // The popup that made way has brought the shop back, which would flash up until this one shows.
        if (Model.IsShopDisplayed)
            View.ShopView.HideShop();
        yield return Wait.Frame;
        if (!_pending.Remove(popup))
            yield break;

        popup.Show();

        // A popup may refuse to show.
        if (!popup.Active)
            StopWaiting();
    }

    private void SweepAway(PopupView popup)
    {
        bool wasPending = _pending.Remove(popup);
        if (!wasPending && !popup.Active)
            return;
        if (popup.MustBeAnswered)
            _interruptions.Add(new(popup, HadShown: !wasPending, Model.IsShopDisplayed, Model.IsGachaPopupDisplayed));
        if (wasPending)
            StopWaiting();
        else
            popup.Hide();
    }

    /// <summary>Gives the screen back when a pending popup does not come after all.</summary>
    private void StopWaiting()
    {
        Model.IsPopupDisplayed = _pending.Exists(static popup => !popup.IsOverlay)
            || _popups.Exists(static popup => popup is { Active: true, IsOverlay: false });
        if (Model.IsShopDisplayed && !Model.IsPopupDisplayed)
            View.ShopView.ShowShop();
    }

    /// <summary>The shop and the package popup count as interrupting only if the popup was not lying over them already.</summary>
    private bool IsOver(Interruption interruption)
    {
        if (_pending.Count > 0 || (Model.IsShopDisplayed && !interruption.WasOverShop))
            return false;
        foreach (var popup in _popups)
        {
            if (popup.Active && !(interruption.WasOverPackage && popup.Name == PopupTemplates.Gacha))
                return false;
        }

        return true;
    }

    private static void ComeBack(Interruption interruption)
    {
        if (!interruption.Popup.MustBeAnswered)
            return;
        if (interruption.HadShown)
            interruption.Popup.Resume();
        else
            interruption.Popup.Show();
    }

    private sealed record Interruption(PopupView Popup, bool HadShown, bool WasOverShop, bool WasOverPackage);
}
