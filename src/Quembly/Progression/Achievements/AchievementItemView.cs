/*
 * Shows one achievement as a row that is in one of three states: progress towards the next level,
 * a claim button, or a tick once the last level is claimed. OnUpdate compares the levels and the
 * counter with those last shown and calls RefreshItem only when they differ. RefreshItem derives
 * the whole look of the row from the item, so nothing else has to keep the parts in agreement.
 * OnClaim pays the reward, raises the claimed level and refreshes at once. The row itself never
 * raises the reached level.
 */
namespace Quembly.Progression;

/// <summary>The row of one achievement: its medal, its next goal, and the progress towards it or the claim.</summary>
public sealed class AchievementItemView : GameElement
{
    public const string MAX_LEVEL_KEY = "Achievements.Item.MaxLevel";

    /// <summary>
    /// Shared by the bar, the button and the node around them, so the row keeps its layout when one
    /// replaces the other.
    /// </summary>
    private const float ActionWidth = 290;
    private const int FlyingCrystals = 6;

    private readonly Image _backing = new(Panel.Card) { Stretch = true };
    private readonly Row _stars = new() { Gap = 4 };
    private readonly TextLocalization _description = new("", Theme.Body.LeftAligned()) { Size = new(570, 56) };
    private readonly Amount _reward = new(Icons.Crystal) { Name = "Reward", MaxWidth = 140 };
    private readonly AnimatedProgressBar _progress = new(ActionWidth, height: 44) { Name = "Progress" };
    private readonly Image _done = new(Icons.Tick, 80);
    private readonly ThemedButton _claim;
    /// <summary>
    /// The counter is watched along with the levels because the bar and its caption change between
    /// levels too.
    /// </summary>
    private Watched<(int Level, int Claimed, BigDouble Counter)> _shown;

    public AchievementItemView(int id)
    {
        (Id, Name, Size) = (id, $"Achievement_{(AchievementTypes)id}", new(1200, 146));
        // Fills in the goal of the next level to claim, not the next to reach: with level 3
        // reached and 1 claimed, the text names the threshold of level 2.
        _description.PostProcessText = text => text.Replace("<Value>", BigString.ToString(Item.ValueClaimable));
        _claim = new("Common.Collect", height: ThemedButton.SmallHeight) { Name = "Claim", Width = ActionWidth };
        _claim.Clicked += OnClaim;
        Items =
        [
            _backing,
            new Row
            {
                Gap = 14,
                Position = new(0, -5),
                Items =
                [
                    new Image($"icon_achievement_{id}", 112),
                    new Column { Gap = 0, Alignment = Align.Left, Items = [_description, _stars] },
                    new Node { Width = _reward.MaxWidth, Items = [_reward] },
                    new Node { Width = ActionWidth, Items = [_progress, _claim, _done] },
                ],
            },
        ];
    }

    public int Id { get; }

    // Looked up each time, because a cloud load replaces the items. They are in the order of their ids.
    private AchievementItem Item => Model.AchievementItems[Id];

    /// <summary>
    /// One star for each level. RefreshItem casts the children of _stars to ProgressStarView, so
    /// nothing else may be added to that row.
    /// </summary>
    protected override void OnCreate()
    {
        for (int level = 0; level < Item.LevelMax; level++)
            _stars.Add(new ProgressStarView());
    }

    protected override void OnEnable() => RefreshItem();

    protected override void OnUpdate()
    {
        if (_shown.Changed((Item.Level, Item.LevelClaimed, Item.ValueCurrent)))
            RefreshItem();
    }

    private void RefreshItem()
    {
        var item = Item;
        _done.Active = item.IsMaxLevelClaimed;
        _reward.Active = !item.IsMaxLevelClaimed;
        // At most one of button, bar and tick is active. With 5 levels, 3 reached and 1 claimed,
        // the button shows and one star is lit; once 3 are claimed, the bar returns with the goal
        // of level 4.
        _claim.Active = item.IsClaimable && !item.IsMaxLevelClaimed;
        _progress.Active = !item.IsClaimable && !item.IsMaxLevelClaimed;
        // Reads the Active flags set just above, so it has to come after them.
        _backing.Tint = _claim.Active ? Theme.Gold.Paled(0.6f) : _done.Active ? Theme.Sage.Paled(0.5f) : Theme.White;
        for (int i = 0; i < _stars.Children.Count; i++)
            ((ProgressStarView)_stars.Children[i]).IsOn = i < item.LevelClaimed;

        _reward.Text = $"{item.Reward}";
        _description.ShowKey(item.IsMaxLevelClaimed ? MAX_LEVEL_KEY : item.LocalizationKey ?? "");

        var (current, target) = (item.ValueCurrent, item.ValueClaimable);
        _progress.Caption.Text = $"{BigString.ToString(current)}/{BigString.ToString(target)}";
        // The target is 0 when no row follows the claimed level, as after the last claim, and the
        // test avoids dividing by it.
        _progress.SetProgress(target > 0 ? (current / target).ToFloat() : 0);
    }

    private void OnClaim()
    {
        var item = Item;
        // Nothing is paid unless a reached level is still unclaimed.
        if (!item.IsClaimable)
            return;
        // The reward must be read before LevelClaimed goes up, because Reward looks up the row of
        // LevelClaimed + 1. With 1 level claimed, this pays for level 2, while analytics receives
        // 1, the count before the claim.
        Controller.Gifts.GiveCrystals(item.Reward, "achievement");
        Bus.Broadcast(AnalyticsEvents.ACHIEVEMENT, item.Type, item.LevelClaimed);
        item.Item.LevelClaimed++;

        Game.Audio.PlaySoundEffect(Sounds.ButtonTap);
        View.QuickClaims.SpawnParticles(_reward.Icon, View.Counters.Crystals.Icon, FlyingCrystals, sprite: Icons.Crystal);
        RefreshItem();
        this.Bump();
    }
}
