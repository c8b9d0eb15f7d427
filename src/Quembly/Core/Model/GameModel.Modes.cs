namespace Quembly.Core;

// What is on the screen and what the player has picked. None of it is saved.
public sealed partial class GameModel
{
    /// <summary>Buying animals.</summary>
    public bool IsEditModeActive { get; set; }

    public bool IsTreatsModeActive { get; set; }

    public bool IsResetModeActive { get; set; }

    /// <summary>Edit or treats mode: a card stands in the place of each animal.</summary>
    public bool AreSlotCardsShown => IsEditModeActive || IsTreatsModeActive;

    public bool MayUseSlotCards => !IsRoomCovered && !IsResetModeActive && !IsSTBActive;

    public bool IsMainModeActive => !AreSlotCardsShown && !IsResetModeActive && !IsSTBActive;

    public bool IsRoomCovered => IsPopupDisplayed || IsShopDisplayed;

    /// <summary>Main play with nothing open over it, which is when most things are offered.</summary>
    public bool IsRoomClear => IsMainModeActive && !IsRoomCovered;

    /// <summary>Stays set while a popup hides the shop.</summary>
    public bool IsShopDisplayed { get; set; }

    public bool IsGachaPopupDisplayed { get; set; }

    public bool IsPopupDisplayed { get; set; }

    public bool IsLevelupMessageDisplayed { get; set; }

    public bool IsTutorialCharacterDisplayed { get; set; } = true;

    /// <summary>The offline income has been doubled by a video.</summary>
    public bool IsDailyDoubleVideoWatched { get; set; }

    /// <summary>The slot whose species is being chosen.</summary>
    public int CurrentSlotActivationId { get; set; }

    public SlotModel? CurrentPostcardSlot { get; set; }

    public int CurrentPostcardReward { get; set; }

    public int CurrentUnitIdToLevelUp { get; set; }

    /// <summary>The crystal price that the buy-crystals and card-level popups work with.</summary>
    public double CurrentHardCCost { get; set; }

    /// <summary>The package being opened is sure to hold an animal card.</summary>
    public bool IsUnitCardGuaranteed { get; set; }
}
