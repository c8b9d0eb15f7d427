namespace Quembly.Core;

// Small gifts, and the pacing of the videos.
public sealed partial class GameModel
{
    public const int FacebookLoginHardCReward = 50;
    public const int BaseFreeHardCNum = 15;
    public const double FreeHardCMaxTime = 4 * TimeSpan.SecondsPerHour;
    public const int SlotAddUnitsRewardedBase = 10;

    private const float MouseDelayMinFactor = 0.9f;
    private const float MouseDelayMaxFactor = 1.1f;

    public bool IsFacebookLoginRewarded { get; set; }

    /// <summary>Crystals in the free gift; owned offers add to it.</summary>
    public int FreeHardCNum { get; set; } = BaseFreeHardCNum;

    /// <summary>Since the free gift was last taken.</summary>
    public double FreeHardCCurrentTime { get; set; }

    public bool IsFreeHardCActive => FreeHardCCurrentTime >= FreeHardCMaxTime;

    /// <summary>The free gift has been taken, and a video still gives the same again.</summary>
    public bool IsFreeHardCRewardedActive { get; set; }

    /// <summary>The slot for which free animals are on offer.</summary>
    public uint CurrentSlotIdAddUnitsRewarded { get; set; }

    public int SlotAddUnitsRewardedNum => SlotAddUnitsRewardedBase - (int)CurrentSlotIdAddUnitsRewarded;

    public bool IsSlotAddUnitsRewardedAvailable =>
        CurrentTutorialStep > (int)TutorialSteps.GetUnit1 && App.Ads.IsRewardedReady;

    /// <summary>A new draw at every read.</summary>
    public float NextMouseTime => DrawMouseDelay(Remote.BonusMouseDelay);

    /// <summary>A new draw at every read.</summary>
    public float NextQuickMouseTime => DrawMouseDelay(Remote.BonusMouseRewardedDelay);

    /// <summary>Since the last rewarded video.</summary>
    public double TimeSinceRV { get; set; }

    /// <summary>Since the last interstitial.</summary>
    public double TimeSinceIntr { get; set; }

    /// <summary>Closed popups that asked for an interstitial; only every few get one.</summary>
    public int InterstitialsPopupCounter { get; set; }

    public bool IsInterstitialsEnabled
    {
        get
        {
            bool isNewcomer = AppLaunchesNum < Remote.IntrusivesActivationAppLaunch
                && CurrentResetNumber < Remote.IntrusivesActivationResetNumber;

            // "Every 0th popup" is read as never.
            long popupsBetween = Remote.IntrusivesActivationPopupNumber;
            bool isThisPopupsTurn = popupsBetween > 0 && InterstitialsPopupCounter % popupsBetween == 0;

            return !isNewcomer && !IsPayingUser && isThisPopupsTurn
                && TimeSinceRV > Remote.IntrusivesTimeAfterRV && TimeSinceIntr > Remote.IntrusivesTimeAfterIntr;
        }
    }

    private float DrawMouseDelay(float seconds) =>
        App.Random.Range(MouseDelayMinFactor * seconds, MouseDelayMaxFactor * seconds);
}
