namespace Quembly.Slots;

/// <summary>Opens and closes treats mode, and tells when a treat is ready to be served.</summary>
public sealed class TreatsButtonView() : UIButton("icon_treat")
{
    public override bool DisplayCondition => Model.IsTreatsAvailable && Model.MayUseSlotCards && !Model.IsEditModeActive;

    protected override void OnClick() => Bus.Broadcast(GameEvents.TREATS_MODE_OPEN);

    protected override void OnUpdate()
    {
        Button.IsOn = Model.IsTreatsModeActive;
        AttentionMark.Active = !Model.IsTreatsModeActive
            && Array.Exists(Model.Slots, static slot => slot.TreatState == TreatStates.Ready);
        base.OnUpdate();
    }
}
