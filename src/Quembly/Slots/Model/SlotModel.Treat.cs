namespace Quembly.Slots;

public sealed partial class SlotModel
{
    /// <summary>A save sets this directly. In play use <see cref="BeginTreatState"/>, which also sets the timer.</summary>
    public TreatStates TreatState { get; set; }

    /// <summary>Seconds until a bought treat is ready; the whole wait while none is bought.</summary>
    public double TreatActivationTime { get; set; }

    /// <summary>Seconds left of the running treat; its whole length while it is ready.</summary>
    public double TreatDuration { get; set; }

    public long TreatMultiplier => TreatState == TreatStates.Active ? model.App.RemoteConfig.BonusTreatMultiplier : 1;

    /// <summary>An absence runs both timers down whatever the state, so a state never trusts the time that it finds.</summary>
    public void BeginTreatState(TreatStates state)
    {
        TreatState = state;
        if (state is TreatStates.Inactive or TreatStates.Activating)
            TreatActivationTime = model.App.RemoteConfig.BonusTreatActivationTime;
        else
            TreatDuration = model.App.RemoteConfig.BonusTreatDuration;
    }

    public void AdvanceTreat(float seconds)
    {
        switch (TreatState)
        {
            case TreatStates.Activating:
                TreatActivationTime -= seconds;
                if (TreatActivationTime <= 0)
                    BeginTreatState(TreatStates.Ready);
                break;

            case TreatStates.Active:
                TreatDuration -= seconds;
                if (TreatDuration <= 0)
                    BeginTreatState(TreatStates.Inactive);
                break;

            // The waiting states show the full time to come, which follows the remote values.
            default:
                BeginTreatState(TreatState);
                break;
        }
    }
}
