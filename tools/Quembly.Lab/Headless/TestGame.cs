namespace Quembly.Lab;

/// <summary>A headless game with short cuts to the state that a test or a picture wants to begin from.</summary>
public sealed partial class TestGame(int seed = 1, IDataFolder? folder = null, SteppedClock? clock = null)
    : HeadlessGame(seed, folder, clock)
{
    /// <summary>Long enough for the curtain to lift and the HUD to slide into place.</summary>
    private const double SettleSeconds = 0.6;

    /// <summary>Every language that the game has texts in.</summary>
    public static IReadOnlyList<int> AllLanguages { get; } =
    [
        Languages.English, Languages.Russian, Languages.German, Languages.French, Languages.Spanish, Languages.ChineseSimplified,
    ];

    /// <summary>A new player's game, at the first frame of the loading scene.</summary>
    public static TestGame Launched(int language = Languages.English, IDataFolder? folder = null)
    {
        var game = new TestGame(folder: folder);
        game.App.Localization.CurrentLocalization = language;
        return game;
    }

    /// <summary>A new player's game, just after the consent, with the tutorial ahead.</summary>
    public static TestGame New() => Launched().EnterRoom();

    /// <summary>A game past its tutorial, with an empty wallet, today's calendar reward taken and nothing open.</summary>
    public static TestGame AtLevel(int level, int activeSlots = 1) => Launched().JumpToLevel(level, activeSlots);

    /// <summary>Runs through the loading scene and the opening sequence, giving consent if that is asked.</summary>
    /// <param name="prepare">Changes the model once it is loaded, before the opening sequence.</param>
    public TestGame EnterRoom(Action<GameModel>? prepare = null)
    {
        bool hasStarted = false;
        RunUntil(() => App.Game is { Model.IsDataModelLoaded: true });
        Bus.AddListener(GameEvents.SESSION_STARTED, () => hasStarted = true);
        prepare?.Invoke(Model);
        if (!Model.IsPrivacyConsentSet)
        {
            Model.IsPrivacyConsentSet = true;
            View.RemoveAllPopups();
            Bus.Broadcast(GameEvents.PRIVACY_CONSENT_SET, true, true);
        }

        RunUntil(() => hasStarted);
        Run(SettleSeconds);
        return this;
    }

    /// <summary>Quits, stays away, and comes back as far as the room.</summary>
    public void Restart(TimeSpan away = default, bool crash = false)
    {
        Relaunch(away, crash);
        EnterRoom();
    }

    public TestGame JumpToLevel(int level, int activeSlots)
    {
        EnterRoom(model =>
        {
            // Past the reset shop's step the tutorial would hold a lower level's experience at level 13.
            var step = level > (int)FeatureLevels.Reset ? TutorialSteps.Gacha_PackageItem : TutorialSteps.ShopReset_ResetItem;
            model.CurrentTutorialStep = (int)step;
            model.IsTutorialPassed = true;
            model.PlayerLevel = (uint)level;
            model.ExpC = model.PlayerLevels[level].TotalExpC;
            model.IsCurrentDailyRewardClaimed = true;
            model.LastTimeDailyRewardClaimed = Clock.LocalNow;
        });

        // Otherwise the fifth slot would ask for a rating a second later, in the middle of whatever comes next.
        Model.IsRateUsPopupFirstDisplayed = true;
        for (uint slot = 0; slot < activeSlots; slot++)
            ActivateSlot(slot);
        Model.IsRateUsPopupFirstDisplayed = false;
        Run(SettleSeconds);
        return this;
    }

    /// <summary>Opens a slot without charge, with its default species unless another is named.</summary>
    public void ActivateSlot(uint slot, int? unitId = null)
    {
        var wallet = Model.SoftC;
        Model.SoftC = Model.Slots[slot].ActivationCost;
        Bus.Broadcast(SlotEvents.ACTIVATE_SLOT, slot, unitId ?? (int)slot);
        Model.SoftC = wallet;

        // Opening a slot may ask for a rating.
        View.RemoveAllPopups();
    }

    /// <summary>Nine automated slots with hundreds of animals, every feature open, and plenty of every currency.</summary>
    public TestGame JumpToLateGame()
    {
        JumpToLevel(30, GameModel.SlotCount);
        foreach (var slot in Model.Slots)
        {
            slot.IsAutomated = true;
            Bus.Broadcast(SlotEvents.ADD_UNITS, 400 - 30 * (int)slot.Id, slot.Id);
        }

        Model.EarnSoftC(1e24);
        (Model.ResetC, Model.HardC, Model.GachaC, Model.ResearchC) = (1e7, 2500, 6, 8);
        Model.NumSlotTapsOverall = 5000;

        // The milestones' toasts, and the wish for a rating that the fifth slot brings.
        Run(5);
        View.RemoveAllPopups();
        Run(SettleSeconds);
        return this;
    }
}
