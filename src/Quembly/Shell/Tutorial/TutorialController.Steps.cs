/*
 * Holds the rules of the tutorial's steps, each a switch over CurrentStep that reads live game
 * state and changes nothing. IsComplete says whether the current step is done, using WalletGoal
 * for the steps that wait for coins. SendBack names the earlier step to return to when the player
 * has lost what the current one needs, or null to stay. Ask IsComplete first: buying the animal of
 * GetUnit1 can leave fewer coins than it cost, which SendBack alone would take for a reason to
 * return to Get30.
 */
using static Quembly.Shell.TutorialSteps;
using static Quembly.Shop.ShopView;

namespace Quembly.Shell;

// What completes each step, and where a player goes who has left its path.
public sealed partial class TutorialController
{
    /// <summary>The first animal and three bought ones.</summary>
    private const int ImprovedSlotAnimals = 4;

    /// <summary>The coins that a step asks the player to hold, or zero if it is about something else.</summary>
    public BigDouble WalletGoal => CurrentStep switch
    {
        Get10 => 10,
        Get30 => Model.Slots[1].ActivationCost,
        Get200 => 200,
        Get540 => Model.Slots[2].ActivationCost,
        Get5k => 5e3,
        Get42k => Model.Slots[3].ActivationCost,
        Get500k => 5e5,
        Get5M => 5e6,
        Get21M => 21e6,
        Get500M => 5e8,
        Get1B => 1e9,
        _ => BigDouble.ZERO,
    };

    /// <summary>
    /// The last arm serves the coin steps: at Get200, 199 coins are too few, and 200 are enough
    /// once SafeToCompleteStep holds. Get42k has its own arm because it does not wait for that. A
    /// new step that is not about coins needs an arm here, since its WalletGoal would be zero and
    /// the last arm would pass it with an empty wallet. Opening steps test for the state they lead
    /// to and closing steps for its absence, so the same flag can complete one step and block
    /// another.
    /// </summary>
    private bool IsComplete() => CurrentStep switch
    {
        GetUnit0 => Model.Slots[0].Active,
        GetUnit1 => Model.Slots[1].Active,
        GetUnit2 => Model.Slots[2].Active,
        GetUnit3 => Model.Slots[3].Active,
        GetUnit5 => Model.NumActiveSlots >= GameModel.SlotsForReset,

        OpenEditMode => Model.IsEditModeActive,
        ImproveSlot => Model.Slots[0].UnitsNumber >= ImprovedSlotAnimals,
        CloseEditMode => !Model.IsEditModeActive,

        ShopSoft_ShopBtn or ShopReset_ShopBtn => Model.IsShopDisplayed,
        ShopSoft_AutomateIncome => Model.Slots[0].IsAutomated,
        ShopSoft_CloseBtn or ShopReset_ResetItem => !Model.IsShopDisplayed,
        ShopSkipTime_ShopBtn => Model.IsShopDisplayed && !Model.TutorialShopSkipTimeCompleted,
        ShopSkipTime_HardTab => IsShopOn(ShopTabs.Hard),
        ShopSkipTime_SkipTime => !Model.IsShopDisplayed && Model.TutorialShopSkipTimeCompleted,
        ShopReset_ResetTab => IsShopOn(ShopTabs.Reset),

        LTBOpen => CheckCurrentPopupType(PopupTypes.LTBStart),
        LTBStart => Model.IsLTBActive,
        SkipTimeOpen => CheckCurrentPopupType(PopupTypes.SkipTime),
        SkipTime => _isSkipTaken || !Model.IsSkipTimeActive,
        STBOpen => CheckCurrentPopupType(PopupTypes.STBStart),
        STBStart => Model.IsSTBActive,

        Treats_OpenTreatsMode => Model.IsTreatsModeActive,
        Treats_BuyTreat => Model.Slots[0].TreatState != TreatStates.Inactive,
        Treats_ClaimTreat => Model.Slots[0].TreatState == TreatStates.Active,
        Treats_CloseTreatsMode => !Model.IsTreatsModeActive,

        Reset_ResetBtn => CheckCurrentPopupType(PopupTypes.Reset),
        Reset_ResetPopup => Model.CurrentResetNumber > 0 && SafeToCompleteStep,

        DiscoverGacha => Model.IsGachaAvailable && SafeToCompleteStep,
        Gacha_GachaBtn => IsShopOn(ShopTabs.Gacha),
        Gacha_PackageItem => Model.GachaCOpened > 0,

        Get42k => Model.SoftC >= WalletGoal,
        _ => Model.SoftC >= WalletGoal && SafeToCompleteStep,
    };

    /// <summary>Asked only of a step that is not complete.</summary>
    private TutorialSteps? SendBack() => CurrentStep switch
    {
        GetUnit1 when Model.SoftC < Model.Slots[1].ActivationCost => Get30,
        GetUnit2 when Model.SoftC < Model.Slots[2].ActivationCost => Get540,
        GetUnit3 when Model.SoftC < Model.Slots[3].ActivationCost => Get42k,

        ImproveSlot when !Model.IsEditModeActive => OpenEditMode,
        Treats_BuyTreat or Treats_ClaimTreat when !Model.IsTreatsModeActive => Treats_OpenTreatsMode,

        ShopSoft_AutomateIncome when !Model.IsShopDisplayed => ShopSoft_ShopBtn,
        ShopSkipTime_ShopBtn when Model.TutorialShopSkipTimeCompleted => Get500M,
        ShopSkipTime_HardTab when !Model.IsShopDisplayed => ShopSkipTime_ShopBtn,
        ShopSkipTime_SkipTime when !IsShopOn(ShopTabs.Hard) => ShopSkipTime_ShopBtn,
        ShopReset_ResetTab when !Model.IsShopDisplayed => ShopReset_ShopBtn,
        ShopReset_ResetItem when !IsShopOn(ShopTabs.Reset) => ShopReset_ShopBtn,
        Gacha_PackageItem when !Model.IsShopDisplayed && !Model.IsGachaPopupDisplayed => Gacha_GachaBtn,

        LTBStart when !Model.IsPopupDisplayed => LTBOpen,
        SkipTime when !Model.IsPopupDisplayed => SkipTimeOpen,
        STBStart when !Model.IsPopupDisplayed => STBOpen,
        Reset_ResetPopup when Model is { IsMainModeActive: true, IsPopupDisplayed: false, CurrentResetNumber: 0 } =>
            Reset_ResetBtn,
        _ => null,
    };

    /// <summary>
    /// With no popup open the left side is null, which equals no popup type, so the answer is
    /// false.
    /// </summary>
    private bool CheckCurrentPopupType(PopupTypes popupType) => View.Popups.CurrentPopup?.PopupType == popupType;

    /// <summary>
    /// The shop must be open as well, so that a tab still selected in a closed shop does not count.
    /// Steps that need a certain tab use this both to complete and to send the player back.
    /// </summary>
    private bool IsShopOn(ShopTabs tab) => Model.IsShopDisplayed && View.ShopView.CurrentTab == tab;
}
