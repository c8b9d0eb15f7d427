/*
 * Pays out the income that waits on slots, for a single slot or in a timed sweep over the room.
 * CollectSoftC does the paying, rolls for experience and for a package, and broadcasts what is to
 * be shown. CollectAllCurrency is a routine that calls it slot by slot, then starts the car
 * animation if enough slots are active, and presents the welcome-back offer last.
 */
namespace Quembly.Slots;

public sealed partial class SlotController
{
    private const float CollectAllStartDelay = 0.1f;
    private const float CollectAllSlotDelay = 0.1f;
    private const int SlotsForFindingPackages = 3;

    // A rare lump that averages one point a collection.
    private const float ExperiencePerFind = 1 / GameModel.ExperienceOnCollectSwipeChance;

    /// <summary>Moves the income that waits on a slot into the wallet, now and then with a find on top.</summary>
    public void CollectSoftC(uint slotId)
    {
        var slot = Model.Slots[slotId];
        // A slot with nothing on it leaves before the rolls, so repeated swipes over it bring no
        // extra finds. While the shop, the gacha popup or reset mode is up, the income stays on
        // the slot for a later call.
        if (slot.SoftValue == BigDouble.ZERO || Model.IsShopDisplayed || Model.IsGachaPopupDisplayed || Model.IsResetModeActive)
            return;

        slot.STBIncomeCollected = true;
        Game.Audio.PlaySoundEffect(Sounds.SlotCollect, useRandomPitch: true);
        Bus.Broadcast(SlotEvents.COLLECT_INCOME, slotId);
        SpawnToken(CollectableObjectView.ObjectType.Coin, slotId);
        Model.EarnSoftC(slot.SoftValue);

        if (FindsExperience())
        {
            Model.ExpC += ExperiencePerFind;
            SpawnToken(CollectableObjectView.ObjectType.Experience, slotId);
        }

        // Must follow EarnSoftC, which reads this value; cleared earlier, the slot would pay
        // nothing.
        slot.SoftValue = BigDouble.ZERO;

        if (FindsPackage())
            Bus.Broadcast(GachaEvents.ADD_GACHA_PACKAGE, 1);
    }

    private void SpawnToken(CollectableObjectView.ObjectType kind, uint slotId) =>
        Bus.Broadcast(GameEvents.SPAWN_COLLECTABLE, kind, View.SlotsView[(int)slotId]);

    private bool FindsExperience() =>
        App.Random.Value <= GameModel.ExperienceOnCollectSwipeChance && !Model.IsSTBActive && Model.IsDailyTasksAvailable;

    private bool FindsPackage() =>
        App.Random.Value < GameModel.GachaFromSoftCurrencyChance && !Model.IsSTBActive
        && Model.MostSlotsUnlocked >= SlotsForFindingPackages && Model.GachaCCollectionIsAvailable;

    /// <summary>The sweep across the room that follows the welcome-back popup.</summary>
    private IEnumerable<Wait> CollectAllCurrency()
    {
        yield return Wait.Seconds(CollectAllStartDelay);

        for (uint slotId = 0; slotId < GameModel.SlotCount; slotId++)
        {
            if (Model.Slots[slotId].Active)
                CollectSoftC(slotId);
            // Inactive slots are waited for too, so ten slots would take about 0.1 + 10 * 0.1 =
            // 1.1 seconds.
            yield return Wait.Seconds(CollectAllSlotDelay);
        }

        if (Model.CountActiveSlots() >= GameModel.SlotsForReset)
            View.PlayCarAnimation();

        new WelcomeBackOffer(Model).Present();
    }
}
