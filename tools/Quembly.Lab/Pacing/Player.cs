namespace Quembly.Lab;

/// <summary>Plays as a person would, an action at a time. It reads the game freely, but changes it only by mouse.</summary>
public sealed class Player
{
    /// <summary>After a purchase the player enjoys the room for this long before looking for the next.</summary>
    private const double ShoppingPauseSeconds = 5;

    /// <summary>Between two strokes, when no spot stands still waiting for one.</summary>
    private const double PettingPauseSeconds = 3;

    private const double MouseCatchChance = 0.5;

    /// <summary>A reset has to add this share to the hearts held.</summary>
    private const double WorthwhileReset = 0.5;

    private readonly HeadlessGame _game;
    private readonly Habits _habits;
    private readonly Random _attention;
    private readonly Hands _hands;
    private readonly Windows _windows;
    private readonly Investor _investor;
    private readonly Errands _errands;
    private DateTime _nextShopping;
    private DateTime _nextPetting;
    private bool _hasSeenMouse;

    public Player(HeadlessGame game, int seed = 1, Habits habits = Habits.Sensible)
    {
        (_game, _habits, _attention) = (game, habits, new(seed));
        _hands = new(game);
        _windows = new(game, _hands, habits);
        _investor = new(game);
        _errands = new(game, _hands, _investor, habits);
    }

    /// <summary>A new round needs a few minutes before it earns by itself, so none is begun just before leaving.</summary>
    public bool IsAboutToLeave { get; set; }

    public bool HasSomethingToDo => !IsFreeToPlay || !IsInRoom || _errands.Claim is not null || _investor.CanAffordAnything;

    public SlotModel? NextSpot => Array.Find(Model.Slots, slot => !slot.Active);

    /// <summary>The tutorial asks for a sum, spots or a level, and leaves the way there to the player.</summary>
    private bool IsFreeToPlay =>
        Model.IsTutorialPassed || WalletGoal > BigDouble.ZERO
        || Model.IsAtTutorialStep(TutorialSteps.GetUnit5) || Model.IsAtTutorialStep(TutorialSteps.DiscoverGacha);

    private GameModel Model => _game.Model;

    private DateTime Now => _game.Clock.UtcNow;

    private BigDouble WalletGoal => _game.Controller.TutorialController.WalletGoal;

    private bool IsInRoom => !Model.IsShopDisplayed && !Model.IsEditModeActive && !Model.IsTreatsModeActive;

    private string WayBack =>
        Model.IsShopDisplayed ? "ShopView/Close" : Model.IsEditModeActive ? "EditButtonView" : "TreatsButtonView";

    private bool WantsReset => Model.IsResetAvailable && Model.CurrentResetNumber > 0 && _habits switch
    {
        Habits.Restless => true,
        Habits.Videos => !IsAboutToLeave && Model.CurrentResetCurrencyIncome >= Model.ResetC * WorthwhileReset,
        _ => !IsAboutToLeave && Model.CurrentResetCurrencyIncome >= Model.ResetC * WorthwhileReset && Model.NextResetTime <= 0,
    };

    /// <summary>Does the next thing, or waits a moment. Time passes either way.</summary>
    public void Act()
    {
        if (_game.App.Game is not { Model.IsDataModelLoaded: true } || _game.Controller.IsVideoPending)
            _hands.Pause();
        else if (Model.IsLevelupMessageDisplayed)
            _hands.Click("LevelupMessageView/Submit");
        else if (Model.IsTutorialCharacterDisplayed && !Model.IsPopupDisplayed)
            _hands.Click(nameof(TutorialCharacterView));
        else if (!IsFreeToPlay && _game.View.TutorialHand.Target is { } pointedAt)
            _hands.Click(pointedAt);
        else if (!IsWaitingForHand() && !_windows.Answer())
            Play();
    }

    /// <summary>The hand needs a moment to find its target in a window that has just opened.</summary>
    private bool IsWaitingForHand()
    {
        if (IsFreeToPlay || (!Model.IsPopupDisplayed && IsInRoom))
            return false;
        int step = Model.CurrentTutorialStep;
        _hands.Pause();
        _hands.Pause();
        return _game.View.TutorialHand.Target is not null || step != Model.CurrentTutorialStep;
    }

    private void Play()
    {
        if (Model.IsResetModeActive || Model.IsSTBActive)
            PetOrWait(isUrgent: true);
        else if (IsInRoom && (CatchMouse() || Collect()))
            return;
        else if (IsFreeToPlay && ChooseWish() is { } wish)
            Pursue(wish);
        else if (!IsInRoom)
            ReturnToRoom();
        else if (!IsFreeToPlay || !_errands.OpenVideoOffer())
            PetOrWait(Array.Exists(Model.Slots, slot => slot.Active && !slot.IsProducing));
    }

    private Wish? ChooseWish()
    {
        bool isSavingForTutorial = WalletGoal > BigDouble.ZERO;
        if (Model.IsPlayerLevelupPending)
            return null;
        if (WantsReset)
            return new("ResetButton");

        // The tutorial opens the first four spots itself.
        if (NextSpot is { Unlocked: true } spot && (!isSavingForTutorial || spot.ActivationCost * 2 < WalletGoal))
            return new($"FreeSlot{spot.Id}");
        if (IsInRoom && Now < _nextShopping)
            return null;
        var goal = isSavingForTutorial ? WalletGoal : NextSpot?.ActivationCost ?? BigDouble.ZERO;
        return _errands.Choose() ?? _investor.Choose(goal);
    }

    private void Pursue(Wish wish)
    {
        bool isInWrongPlace = (Model.IsShopDisplayed && wish.Tab is null) || (Model.IsEditModeActive && wish.Multiplier is null);
        if (isInWrongPlace)
            _hands.Click(WayBack);
        else if (wish.Tab is { } tab && !(Model.IsShopDisplayed && _game.View.ShopView.CurrentTab == tab))
            _hands.Click(Model.IsShopDisplayed ? $"{tab}Tab" : "ShopButton");
        else if (wish.Multiplier is not null && !Model.IsEditModeActive)
            _hands.Click("EditButtonView");
        else if (wish.Multiplier is { } multiplier && multiplier != _game.Controller.SlotController.EditMode)
            _hands.Click("Multiplier");
        else
            _hands.Click(wish.Path);
    }

    private void ReturnToRoom()
    {
        _hands.Click(WayBack);
        _nextShopping = Now.AddSeconds(ShoppingPauseSeconds);
    }

    private bool Collect()
    {
        if (Now < _nextPetting || Model.NumActiveSlots == 0)
            return false;
        PetOrWait(isUrgent: true);
        return true;
    }

    private void PetOrWait(bool isUrgent)
    {
        if (!isUrgent || Model.NumActiveSlots == 0)
        {
            _hands.Pause();
            return;
        }

        _hands.PetAnimals();
        _nextPetting = Now.AddSeconds(PettingPauseSeconds);
    }

    /// <summary>Each mouse gets one chance to be noticed.</summary>
    private bool CatchMouse()
    {
        var mouse = _hands.Look(nameof(MouseView))?.Find("Mouse");
        _hasSeenMouse &= mouse is { IsShown: true };
        if (_hasSeenMouse || mouse is not { IsShown: true } || _game.PointOn(mouse) is not { } point)
            return false;
        _hasSeenMouse = true;
        if (_attention.NextDouble() >= MouseCatchChance)
            return false;
        _hands.Click(point);
        return true;
    }
}
