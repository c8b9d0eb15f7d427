/*
 * Polls the model's idle income speed every half second instead of every frame, and rewrites the
 * label only when the speed or the language has changed. A click opens the hint popup, which
 * reuses Format so that both show the same text.
 */
namespace Quembly.Slots;

/// <summary>The counter of the coins earned a minute while the player is away.</summary>
public sealed class IdleIncomeSpeedView : CounterView
{
    public const string MINUTES_LOCALIZATION_KEY = "Common.Minutes";

    private const float UpdateStateDelay = 0.5f;

    private float _untilRefresh = UpdateStateDelay;
    private Watched<(BigDouble Speed, int Language)> _shown;

    public IdleIncomeSpeedView() : base("icon_idle", Icons.Info, width: 334, textSize: 34) => Label.Text = "0/min";

    public static string Format(BigDouble speed, LocalizationManager localization) =>
        $"{BigString.ToString(speed)}/{localization.GetLocalizedValue(MINUTES_LOCALIZATION_KEY)}";

    /// <summary>
    /// A counter that comes back into view refreshes on its first update instead of waiting out the
    /// delay.
    /// </summary>
    protected override void OnDisable() => _untilRefresh = 0;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _untilRefresh -= DeltaTime;
        if (_untilRefresh > 0 || !Model.IsDataModelLoaded)
            return;
        _untilRefresh = UpdateStateDelay;
        var speed = Model.IdleIncomeSpeed;
        if (_shown.Changed((speed, App.Localization.CurrentLocalization)))
            Label.Text = Format(speed, App.Localization);
    }

    protected override void OnClick() => Bus.Broadcast(PopupEvents.SHOW_IDLE_INCOME_HINT);
}
