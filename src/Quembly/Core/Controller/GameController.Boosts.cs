namespace Quembly.Core;

// Starting and ending the two boosts. Their popups take the price; their timers run with all the others.
public sealed partial class GameController
{
    /// <summary>That the room's music comes back from a boost with its start jingle.</summary>
    private const float JingleChance = 0.3f;

    private void ListenForBoosts()
    {
        Bus.AddListener(PopupEvents.ACTIVATE_LTB, ActivateLTB);
        Bus.AddListener(PopupEvents.LTB_CLOSED, OnLTBClosed);
        Bus.AddListener(PopupEvents.ACTIVATE_STB, ActivateSTB);
        Bus.AddListener(PopupEvents.DEACTIVATE_STB, OnDeactivateShortTermBonus);
    }

    private void ActivateLTB()
    {
        Bus.Broadcast(HotOfferEvents.SET_HOT_OFFER, HotOfferTypes.hot_offer_ltb);
        Model.PlayLTBSound = true;
        Model.LTBDuration = Math.Min(Model.LTBDuration + App.RemoteConfig.BonusLTBLength, App.RemoteConfig.BonusLTBLengthMax);
        Gifts.RollBoostPackage();
    }

    private void OnRWLTB()
    {
        ActivateLTB();
        View.ShowLTBPopup(checkNotificatons: true);
    }

    private void OnLTBClosed()
    {
        if (!Model.PlayLTBSound)
            return;

        Model.PlayLTBSound = false;
        StartRoutine(PlayJukeboxTune());
    }

    private IEnumerable<Wait> PlayJukeboxTune()
    {
        string tune = Sounds.JukeboxTune(App.Random.Range(1, Sounds.JukeboxTunes + 1));
        Game.Audio.PlayAmbientSound(tune);
        yield return Wait.Seconds(Game.Audio.GetClipDuration(tune));
        if (!Model.IsSTBActive)
            RestoreMusic();
    }

    private void ActivateSTB()
    {
        if (Model.IsSTBActive)
            return;

        Model.STBProfit = BigDouble.ZERO;
        foreach (var slot in Model.Slots)
        {
            slot.STBIncomeCollected = false;
            slot.SoftValue *= Model.STBMultiplier;
            slot.InitialSTBSoftValue = slot.SoftValue;
        }

        Model.STBDuration = App.RemoteConfig.BonusSTBLength;
        Game.Audio.PlayAmbientSound(Sounds.ShortBoostMusic);
        Model.STBUses++;
    }

    private void OnDeactivateShortTermBonus()
    {
        DeactivateSTB();
        Bus.Broadcast(HotOfferEvents.SET_HOT_OFFER, HotOfferTypes.hot_offer_stb);
        Gifts.RollBoostPackage();
        if (!Model.IsRated)
            Bus.Broadcast(PopupEvents.SHOW_RATEUS_POPUP_ON_TIMER);
    }

    private void DeactivateSTB()
    {
        float multiplier = Model.STBMultiplier;
        foreach (var slot in Model.Slots)
        {
            // The batch stays as far along as it was, now at the normal speed.
            slot.CurrentTime *= multiplier;

            // Income that was waiting keeps the boost's share only if it was collected in time.
            if (!slot.STBIncomeCollected)
                slot.SoftValue -= slot.InitialSTBSoftValue - slot.InitialSTBSoftValue / multiplier;
        }

        RestoreMusic();
    }

    private void RestoreMusic()
    {
        if (App.Random.Value < JingleChance)
            StartMusic();
        else
            Game.Audio.PlayAmbientSound(Sounds.MainMusic);
    }
}
