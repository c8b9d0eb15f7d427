/*
 * Pays out the rewards for watched videos. ListenForVideos ties the OnRW methods and
 * OnSkipTimeRWSuccess to their requests, and PlayRewardedAd runs the chosen one after the video
 * has ended well. Several of them read the amount or the slot from Model at that moment rather
 * than at the request, so those values must hold until the video is over.
 */
namespace Quembly.Core;

public sealed partial class GameController
{
    private void OnRWIdleIncome()
    {
        // What was earned during the absence is still waiting on the slots.
        foreach (var slot in Model.Slots)
            slot.SoftValue *= 2;
        Model.IsDailyDoubleVideoWatched = true;
        View.ShowIdleIncomeDoubledPopup();
    }

    private void OnRWHardC()
    {
        View.ShopOpen(ShopView.ShopTabs.IAP);
        Model.IsFreeHardCRewardedActive = false;
        Gifts.GiveCrystals(Model.FreeHardCNum, "ads_free_crystals", Gifts.SpacedPlus);
    }

    private void OnSkipTimeRWSuccess()
    {
        // Starts the wait for the next offer over again; AdvanceCounters builds it up from here.
        Model.SkipTimeCurrentTime = 0;
        Bus.Broadcast(GameEvents.REWIND_TIME, TimeSpan.FromMinutes(Model.SkipTimeReward));
    }

    /// <summary>
    /// An id that matches no research item does nothing.
    /// </summary>
    private void OnRWHurryResearch(int id) => Model.ResearchItems.Find(item => item.Id == id)?.HurryResearch();

    private void OnRWBoostFriendsBonus()
    {
        // The clock needs no reset here, since AdvanceFriendsBoost put it back to 0 when the
        // previous boost ended.
        Model.IsFriendsBoostModifier = true;
        View.ShowInviteFriendsPopup();
    }

    private void OnRWPostcard()
    {
        if (Model.CurrentPostcardSlot is { } slot)
            GiveAnimals(Model.CurrentPostcardReward, slot);
    }

    private void OnRWAccumulative()
    {
        Model.AccRewsUnlocked++;
        // Adds to the wait instead of replacing it: with 30 seconds left and 60 per reward, the
        // wait becomes 90.
        Model.AccRewsCurrentTime += Model.AccRewsTimePerReward;
        View.AccRewShowNew = true;
        Bus.Broadcast(PopupEvents.SHOW_ACC_REW);
    }

    private void OnRWAddUnits() => GiveAnimals(Model.SlotAddUnitsRewardedNum, Model.Slots[Model.CurrentSlotIdAddUnitsRewarded]);

    /// <summary>
    /// The slot id doubles as the index into Slots, so ids and positions must agree.
    /// </summary>
    private void OnRWTreat(uint slotId) => Model.Slots[slotId].BeginTreatState(TreatStates.Ready);

    private void GiveAnimals(int count, SlotModel slot)
    {
        // The first event addresses the slot, the second the species that lives in it; a count of
        // 3 is announced as "+3".
        Bus.Broadcast(SlotEvents.ADD_UNITS, count, slot.Id);
        Bus.Broadcast(GameEvents.SHOW_UNITS_ADDED_NOTICE, slot.UnitId, $"+{count}");
    }
}
