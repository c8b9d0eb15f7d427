/*
 * Shows one slot of the daily tasks and carries out the player's claim or discard. Init redraws
 * the whole card for one of three states, empty, open or done; it runs at start, after a data
 * load, when the controller reports a change to this slot, and after a button press. Between
 * those, OnUpdate refreshes only the countdown and the progress. The card pays a claim itself, but
 * leaves emptying and refilling the slot to the controller, which it reaches through REFRESH_TASK.
 */
namespace Quembly.Progression;

/// <summary>The card of one task slot: a task to work on, to claim or to discard, or the wait for the next.</summary>
public sealed class DailyTaskItemView : GameElement
{
    private const float CardWidth = 400;
    private const float InnerWidth = 340;
    private const float PictureSize = 150;

    private readonly Image _backing = new(Panel.Card) { Stretch = true };
    private readonly Image _halo = new Glow(1.6f * PictureSize) { Floats = true };
    private readonly Rays _rays = new(1.7f * PictureSize);
    private readonly Image _picture = new(null, PictureSize) { Name = "Picture" };
    private readonly Label _questionMark = new(Theme.Outlined(120), "?");
    private readonly TextLocalization _description = new("", Theme.Body) { Name = "Description", Size = new(InnerWidth, 104) };
    private readonly Row _reward = new() { Name = "Reward", Gap = 30 };
    private readonly AnimatedProgressBar _progress = new(InnerWidth, height: 44) { Name = "Progress" };
    private readonly ThemedButton _claim = new("Common.Collect") { Name = "Claim", Width = InnerWidth };

    private readonly Button _discard = new(new Image("button_round", 64), new Image("icon_cross", 34))
    {
        Name = "Discard",
        Dock = Align.TopRight,
        Position = new(-14, 14),
    };

    private readonly Countdown _timer = new(Theme.Outlined(44)) { Name = "Timer" };
    private readonly Row _wait;
    private readonly ParticleSystem _stars = new(Particles.Stars) { Floats = true };
    private Watched<(BigDouble, BigDouble)> _shownProgress;

    public DailyTaskItemView(int slotId)
    {
        (SlotId, Name, Size) = (slotId, $"Task_{slotId}", new(CardWidth, 484));
        _description.PostProcessText = UpdateDescription;
        _claim.Clicked += OnClaim;
        _discard.Clicked += OnRefresh;
        _reward.Add(new Amount(Icons.Crystal, text: NumberText.General(Crystals)));
        _reward.Add(new Amount(Icons.Star, text: NumberText.General(Experience)));
        _wait = new() { Gap = 10, Items = [new Image("icon_hourglass", 56), _timer] };
        Items =
        [
            _backing,
            new Column
            {
                Gap = 4,
                Items =
                [
                    new Node { Size = new(PictureSize), Items = [_halo, _rays, _picture, _questionMark] },
                    _description,
                    new Node { Height = 56, Items = [_reward] },
                    new Node { Height = ThemedButton.FullHeight, Items = [_progress, _claim, _wait] },
                ],
            },
            _discard,
            _stars,
        ];
    }

    public int SlotId { get; }

    // Looked up each time: a refill and a cloud load both replace the entry.
    private DailyTask Task => Model.DailyTasks[SlotId];

    /// <summary>
    /// An emptied slot keeps its entry with the type NotSet, so there is an entry to read even
    /// while the slot waits.
    /// </summary>
    private bool IsEmpty => Task.TaskTypeId == (int)DailyTaskType.NotSet;

    /// <summary>
    /// Set by slot, not by task type: slot 0 pays 3 crystals and 200 experience, slot 2 pays 9 and
    /// 750.
    /// </summary>
    private int Crystals => DailyTasksConfig.REWARD_HARD_CURRENCY[SlotId];

    private int Experience => DailyTasksConfig.REWARD_EXP[SlotId];

    protected override void OnStart()
    {
        Bus.AddListener(DailyTasksEvents.GENERATE_TASK, OnTaskChanged);
        Bus.AddListener(DailyTasksEvents.COMPLETE_TASK, OnTaskChanged);
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, Init);
        // Reads the slot's entry at once, so the model's list must reach this slot by the time the
        // card starts.
        Init();
    }

    protected override void OnUpdate()
    {
        // The extra second keeps the countdown from showing 0 before the next check has brought the task.
        if (IsEmpty)
            _timer.Show(Math.Max(0, DailyTasksController.SecondsUntilRefill(Task, App.Clock) + 1));

        var (current, target) = (Task.ValueCurrent, Task.ValueToComplete);
        if (!_shownProgress.Changed((current, target)))
            return;
        _progress.Caption.Text = $"{BigString.ToString(current)}/{BigString.ToString(target)}";
        // Progress can run past the target, so 15 of 12 is held at 1, while 3 of 12 gives 0.25. A
        // target of 0 gives an empty bar instead of a division by zero.
        _progress.SetProgress(target > 0 ? BigDouble.Min(current / target, 1).ToFloat() : 0);
    }

    /// <summary>
    /// Animal tasks show the species they name. NotSet and values unknown to the enum give null, so
    /// an unfamiliar saved type leaves the card without a picture.
    /// </summary>
    private static string? PictureOf(DailyTask task) => (DailyTaskType)task.TaskTypeId switch
    {
        DailyTaskType.Prestige => "icon_reset",
        DailyTaskType.LongTimeBonus => "icon_long_boost",
        DailyTaskType.ShortTimeBonus => "icon_short_boost",
        DailyTaskType.Comfort or DailyTaskType.InviteAnimal => Icons.Unit(task.AnimalId),
        DailyTaskType.SkipTime => "icon_skip_time",
        DailyTaskType.BuySoftBonus => "icon_task_buy_soft",
        DailyTaskType.GetPackages => "icon_task_get_packages",
        DailyTaskType.OpenPackages => "icon_task_open_packages",
        DailyTaskType.BuyResetBonus => "icon_task_buy_reset",
        DailyTaskType.GetSoftCurrency => Icons.CoinPile,
        DailyTaskType.GetResetCurrency => Icons.HeartPile,
        DailyTaskType.DoubleIdleIncome => "icon_task_double_idle",
        DailyTaskType.GetHardCurrency => Icons.CrystalPile,
        DailyTaskType.LevelUp => "icon_task_level_up",
        _ => null,
    };

    private void OnTaskChanged(int slot)
    {
        if (slot == SlotId)
            Init();
    }

    /// <summary>
    /// Empty shows the question mark and the wait; open shows picture, reward, progress and
    /// discard; done swaps progress and discard for the claim button and the rays.
    /// </summary>
    private void Init()
    {
        bool isDone = !IsEmpty && Task.IsCompleted;
        _backing.IsGrey = _questionMark.Active = _wait.Active = IsEmpty;
        _picture.Active = _reward.Active = !IsEmpty;
        _discard.Active = _progress.Active = !IsEmpty && !isDone;
        _claim.Active = _rays.Active = isDone;
        _backing.Tint = IsEmpty ? Theme.Muted.Paled(0.7f) : isDone ? Theme.Gold.Paled(0.65f) : Theme.White;
        _halo.Tint = IsEmpty || isDone ? Theme.White : Theme.Sky;
        _picture.Picture = PictureOf(Task);
        _description.ShowKey(IsEmpty ? "02.3_DailyTasks.Task.None" : Task.LocalizationKey ?? "Common.Empty");
        // Fills in the countdown and the progress now, so that the card does not keep the old
        // numbers until the next frame.
        OnUpdate();
    }

    private string UpdateDescription(string text) => text
        .Replace("<AnimalName>", Model.SpeciesName(Task.AnimalId))
        .Replace("<Number>", BigString.ToString(Task.ValueToComplete));

    /// <summary>
    /// Relies on Init, which shows the claim button only for a completed task.
    /// </summary>
    private void OnClaim()
    {
        // Sent while the reward row is still shown, since OnRefresh below empties the card and
        // hides it.
        Bus.Broadcast(GameEvents.SPAWN_COLLECTABLE, CollectableObjectView.ObjectType.Experience, _reward);
        Model.ExpC += Experience;
        Controller.Gifts.GiveCrystals(Crystals, "daily_task");
        // Counts claims, not completions; a discarded task adds nothing.
        Model.MegaGoalTasksCurrent++;
        _stars.Play();
        OnRefresh();
    }

    private void OnRefresh()
    {
        Game.Audio.PlaySoundEffect(Sounds.ButtonTap);
        this.Bump();
        // The controller's handler marks the slot empty and starts its 12-hour wait, so Init has
        // to come after this to draw the wait.
        Bus.Broadcast(DailyTasksEvents.REFRESH_TASK, SlotId);
        Init();
    }
}
