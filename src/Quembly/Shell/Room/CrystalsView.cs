/*
 * Shows a button for free crystals while the model offers them and the room is clear. Each frame
 * OnUpdate works out one flag, which drives the entrance animation and also decides whether a
 * press counts. A reminder wiggles the button while it waits.
 */
namespace Quembly.Shell;

/// <summary>The free crystals that grow on the window sill.</summary>
public sealed class CrystalsView : GameElement
{
    private const string ENTRY_ANIMATION = "FreeCrystals_ShowUp";
    private const string EXIT_ANIMATION = "FreeCrystals_Exit";
    private const float ExitSeconds = 0.6f;

    private readonly Button _crystals;
    private readonly Entrance _entrance;
    private bool _flag;

    public CrystalsView()
    {
        var twinkle = new ParticleSystem(Particles.Twinkle) { Stretch = true, PlaysWhenShown = true };
        _crystals = Add(new Button(new Image("free_crystals"), twinkle)
        {
            Name = "FreeCrystals",
            Active = false,
            Dock = Align.Bottom,
            OnClick = OnPressed,
        });
        _entrance = new(_crystals, ENTRY_ANIMATION, EXIT_ANIMATION, ExitSeconds);
        // The wiggle only turns the button while the entrance only scales it, so both can run at
        // once.
        var wiggle = _crystals.Add(new Animator(new AnimatorState(nameof(Wiggle), 0.8f, Wiggle)));
        _crystals.Add(new ReminderView(wiggle, nameof(Wiggle), remindAfterSeconds: 2, remindEverySeconds: 7));
    }

    protected override void OnUpdate()
    {
        _flag = Model.IsFreeHardCAvailable && Model.IsFreeHardCActive && Model.IsRoomClear;
        _entrance.Follow(_flag);
    }

    private void Wiggle(float t) => _crystals.Rotation = 9 * Curves.Wobble(t);

    private void OnPressed()
    {
        // The button stays active for the 0.6 seconds of its exit, so a press may still arrive
        // after the offer has ended.
        if (!_flag)
            return;
        // Noted before the broadcast, so that the opener is on record by the time the popup opens.
        App.AnalyticsModel.NoteOpener(AnalyticsModel.TriggerId.btn_freeHC, AnalyticsModel.OfferType.intrusive_btn);
        Bus.Broadcast(PopupEvents.OPEN_FREE_HARDC);
    }
}
