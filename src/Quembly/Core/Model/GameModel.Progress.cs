namespace Quembly.Core;

public sealed partial class GameModel
{
    /// <summary>A <see cref="TutorialSteps"/> value.</summary>
    public int CurrentTutorialStep { get; set; }

    public bool IsTutorialPassed { get; set; }

    public bool TutorialShopSkipTimeCompleted { get; set; }

    public int AppLaunchesNum { get; set; }

    public int NumActiveSlots { get; set; }

    /// <summary>The most slots ever active at once, raised when one is activated.</summary>
    public int MostSlotsUnlocked { get; set; }

    /// <summary>The highest <see cref="NumActiveSlots"/> that any frame has seen.</summary>
    public int NumMaxActiveSlots { get; set; }

    public int NumSlotTapsOverall { get; set; }

    /// <summary>Rewarded videos since the session started.</summary>
    public int AdsWatched { get; set; }

    public int AdsWatchedOverall { get; set; }

    public int GachaCOpened { get; set; }

    /// <summary>Packages bought with coins; each raises the price of the next.</summary>
    public uint GachaCPurchasedSoft { get; set; }

    public int ResearchPointsBoughtTotal { get; set; }

    public int ResearchesMade { get; set; }

    public int MiceCatched { get; set; }

    public int TreatsUses { get; set; }

    public int STBUses { get; set; }

    public bool IsRated { get; set; }

    public bool IsRateUsPopupFirstDisplayed { get; set; }

    public DateTime LastRateUsPopupShow { get; set; } = app.Clock.UtcNow;

    public bool IsIOSPushPromptShown { get; set; }

    public int UnitsDiscovered
    {
        get
        {
            int count = 0;
            foreach (var unit in UnitsSettings)
            {
                if (unit.IsDiscovered(GachaBonusSettings))
                    count++;
            }

            return count;
        }
    }

    public TutorialSettingsData CurrentTutorialRow => TutorialRow(CurrentTutorialStep);

    /// <summary>A step without a row shows nothing and gives nothing.</summary>
    public TutorialSettingsData TutorialRow(int step) => TutorialSettings.Find(row => row.StepId == step) ?? new();

    public bool IsAtTutorialStep(TutorialSteps step) => CurrentTutorialStep == (int)step;

    /// <summary>In the player's language.</summary>
    public string SpeciesName(int unitId) => App.Localization.GetLocalizedValue(UnitsSettings[unitId].Name);

    public int CountActiveSlots() => Slots.Count(slot => slot.Active);
}
