/*
 * Binds bus events to the handlers that pay out packages, crystals, level-ups, skipped time and
 * mailbox rewards. Most gifts go through Gifts, while the counters and flags that stop a second
 * payment live in Model. OnLevelup and GrantMailboxReward do not skip time themselves: they
 * broadcast REWIND_TIME, which leads to OnSkipTime and so to a save. The order of steps in a
 * handler therefore decides what that save holds.
 */
namespace Quembly.Core;

// What the player is given without a video. The views check whether it is due; these handlers trust the request.
public sealed partial class GameController
{
    private void ListenForGrants()
    {
        Bus.AddListener(GameEvents.OPEN_GACHA_PACKAGE, OnOpenGachaPackage);
        Bus.AddListener(PopupEvents.ACC_REW_COLLECT, OnAccRewCollect);
        Bus.AddListener(GameEvents.GET_FREE_HARDC, OnGetFreeHardC);
        Bus.AddListener(GachaEvents.ADD_GACHA_PACKAGE, OnAddGachaPackage);
        Bus.AddListener(GameEvents.REWIND_TIME, OnSkipTime);
        Bus.AddListener(GameEvents.FACEBOOK_LOGGED_IN, OnFacebookLoggedIn);
        // The event carries no flag, so the lambda supplies the one for the default crystal bonus.
        Bus.AddListener(GameEvents.LEVEL_UP, () => OnLevelup(isRewarded: false));
    }

    private void OnOpenGachaPackage(bool isUnitCardGuaranteed)
    {
        // Without a package nothing opens, which keeps the count from falling below zero here.
        if (Model.GachaC <= 0)
            return;

        Game.Audio.PlayAmbientSound(Sounds.PackageMusic);
        Model.GachaC--;
        Model.GachaCOpened++;
        Model.IsUnitCardGuaranteed = isUnitCardGuaranteed;
        View.ShowGachaPopup();
    }

    private void OnAddGachaPackage(int packagesNumber) => Gifts.GivePackages(packagesNumber);

    private void OnGetFreeHardC()
    {
        Model.FreeHardCCurrentTime = 0;
        Model.IsFreeHardCRewardedActive = true;
        Gifts.GiveCrystals(Model.FreeHardCNum, "free_crystals", Gifts.SpacedPlus);
    }

    private void OnFacebookLoggedIn()
    {
        // The flag in the model makes this a single payment, however often the player logs in
        // again.
        if (Model.IsFacebookLoginRewarded)
            return;

        Gifts.GiveCrystals(GameModel.FacebookLoginHardCReward, "facebook_login");
        Model.IsFacebookLoginRewarded = true;
    }

    private void OnSkipTime(TimeSpan span)
    {
        // Only slot income is paid for the skipped span. Unlike PayAbsence, this neither counts as
        // idle nor moves the other timers on.
        UpdateSlotsIncome(span, showMessage: false, isIdleState: false);
        View.PlayTimeRewindAnimation();
        Bus.Broadcast(GameEvents.SAVE_GAME);
    }

    private void OnLevelup(bool isRewarded)
    {
        // The level asked about is the next one: a player at level 4 needs the claim for level 5.
        if (!Model.CanClaimLevel((int)Model.PlayerLevel + 1))
            return;

        Model.PlayerLevel++;
        Bus.Broadcast(GameEvents.LEVEL_UP_COMPLETE);

        const string Source = "level_up";
        // Read after the increment, so the row is that of the level just reached: going from 4 to
        // 5 pays row 5.
        var row = Model.PlayerLevels[Model.PlayerLevel];
        if (row.HardC != 0)
            Gifts.GiveCrystals(row.HardC, Source);
        if (row.SoftCMultiplier > 1)
            Gifts.MultiplyCoins(row.SoftCMultiplier);
        if (row.ResetCMultiplier > 1)
            Gifts.MultiplyHearts(row.ResetCMultiplier);
        if (row.GachaC > 0)
            Gifts.GivePackages(row.GachaC);
        // Comes after the coin multiplier, so the income of the skipped hours is added to coins
        // already multiplied.
        if (row.SkipTime > 0)
            Bus.Broadcast(GameEvents.REWIND_TIME, TimeSpan.FromHours(row.SkipTime));
        // Paid on top of the row's own crystals, up to and including the last feature level.
        if (Model.PlayerLevel <= GameModel.MaxFeatureLevel)
            Gifts.GiveCrystals(isRewarded ? GameModel.LevelUpHardCRewardedBonus : GameModel.LevelUpHardCDefaultBonus, Source);
    }

    private void OnAccRewCollect(UnitsSettingsData? unit)
    {
        // With 3 unlocked, the rows with ids 0 to 2 are paid. Sorting fixes the order, which
        // counts because a multiplier before a time skip gives another total than one after it.
        foreach (var reward in Model.AccRews.Where(row => row.Id < Model.AccRewsUnlocked).OrderBy(row => row.Id))
            GrantMailboxReward(reward, unit);
        Model.AccRewsUnlocked = 0;

        // The time skip has saved half way, with its rewards paid and the mailbox still full.
        Bus.Broadcast(GameEvents.SAVE_GAME);
    }

    private void GrantMailboxReward(AccumulativeRewardsData reward, UnitsSettingsData? unit)
    {
        switch (reward.AccRewType)
        {
            case AccRewTypes.HardC:
                Gifts.GiveCrystals(reward.Value, "accumulative_reward");
                break;
            case AccRewTypes.GachaC:
                Gifts.GivePackages((int)reward.Value);
                break;
            case AccRewTypes.TimeSkip:
                Bus.Broadcast(GameEvents.REWIND_TIME, TimeSpan.FromHours(reward.Value));
                break;
            case AccRewTypes.ResetMultiplier:
                Gifts.MultiplyHearts(reward.Value);
                break;
            case AccRewTypes.SoftMultiplier:
                Gifts.MultiplyCoins(reward.Value);
                break;
            // Without a chosen unit this case does not match, and the reward gives nothing.
            case AccRewTypes.UnitCards when unit is not null:
                Gifts.GiveCards(unit.Id, (int)reward.Value);
                break;
        }
    }
}
