/*
 * Polls the model and mirrors the mega goal: ticks for finished tasks, the offer or the running
 * bonus, and the chest. OnEnable and OnUpdate both go through ShowState, which sets all of these
 * together. The Active flag of _on doubles as the memory of what was last shown, so OnUpdate has
 * to compare it with the model before ShowState overwrites it.
 */
namespace Quembly.Progression;

/// <summary>The strip under the task cards: a tick for each claim, and the chest that eight of them open.</summary>
public sealed class MegaGoalPanelView : GameElement
{
    private const float TextWidth = 900;
    private const float ChestSize = 190;

    private readonly Image[] _checks =
        [.. Enumerable.Range(0, DailyTasksConfig.MEGA_GOAL_TASKS).Select(_ => new Image("check_off", 64))];

    private readonly Image _chest = new(null, ChestSize);
    private readonly Rays _rays = new(1.4f * ChestSize);
    private readonly ParticleSystem _confetti = new(Particles.Confetti) { Floats = true };
    private readonly TextLocalization _duration = Line("MegaGoal.TimeLeft", Theme.Small);
    private readonly Column _off;
    private readonly Column _on;
    private Watched<long> _shownSeconds;

    public MegaGoalPanelView()
    {
        _off = new() { Gap = 0, Items = [Line("MegaGoal.Bonus", Theme.Heading), Line("MegaGoal.Text", Theme.Small)] };
        _on = new() { Gap = 0, Items = [Line("MegaGoal.BonusActive", Theme.Outlined(40, Theme.Gold)), _duration] };
        // This replaces the processor set in Line, so <timeLeft> is the one placeholder filled in
        // here.
        _duration.PostProcessText = text =>
            text.Replace("<timeLeft>", App.Utility.SecondsToString(SecondsLeft, showZeroes: true));
        Add(new Panel
        {
            new Row
            {
                new Column { Width = TextWidth, Gap = 14, Items = [_off, _on, new Row { Name = "Checks", Items = _checks }] },
                new Node { Size = new(272, ChestSize), Items = [_rays, _chest, _confetti] },
            },
        });
    }

    private double SecondsLeft => Math.Max(0, Model.MegaGoalDuration);

    /// <summary>
    /// Brings _on up to date at once, so a goal already running when the panel opens is not cheered
    /// again by OnUpdate.
    /// </summary>
    protected override void OnEnable() => ShowState();

    protected override void OnUpdate()
    {
        // True just in the update where the goal turns active, since ShowState then switches _on.
        if (Model.IsMegaGoalActive && !_on.Active)
        {
            _confetti.Play();
            Game.Audio.PlaySoundEffect(Sounds.Applause);
        }

        ShowState();
    }

    private static TextLocalization Line(string key, TextStyle style) => new(key, style)
    {
        MaxWidth = TextWidth,
        PostProcessText = text => text
            .Replace("<MegaGoalBonus>", NumberText.General(DailyTasksConfig.MEGA_GOAL_BONUS))
            .Replace("<MegaGoalTasks>", NumberText.General(DailyTasksConfig.MEGA_GOAL_TASKS)),
    };

    private void ShowState()
    {
        // With 3 tasks done, indexes 0 to 2 are ticked. A count above the array length simply
        // ticks them all.
        for (int i = 0; i < _checks.Length; i++)
            _checks[i].Picture = i < Model.MegaGoalTasksCurrent ? "check_on" : "check_off";
        _on.Active = _rays.Active = Model.IsMegaGoalActive;
        _off.Active = !_on.Active;
        _chest.Picture = _on.Active ? "mega_chest_open" : "mega_chest_closed";
        // The cast drops the fraction: 59.9 and 59.2 both give 59, so the text is rebuilt once a
        // second and not on each update.
        if (_shownSeconds.Changed((long)SecondsLeft))
            _duration.UpdateLocalization();
    }
}
