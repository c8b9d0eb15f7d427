namespace Quembly.Progression;

/// <summary>One day of the calendar. A click claims it when it is today's, or opens its pet offer while it lies ahead.</summary>
public sealed partial class DailyRewardItemView : GameElement
{
    private const float ClaimedAlpha = 0.6f;
    private const float StampScale = 1.3f;
    private const float StampSeconds = 0.2f;
    private const float SwellScale = 1.2f;
    private const float SwellSeconds = 0.15f;

    private readonly DailyRewardBonus _bonus = new();

    public int RewardId { get; }

    private bool IsCurrent => RewardId == Model.CurrentDailyReward;

    private bool IsClaimable => IsCurrent && !Model.IsCurrentDailyRewardClaimed;

    private bool IsOnOffer => _bonus.UnitOffer && RewardId > Model.CurrentDailyReward;

    public void Init()
    {
        new RewardCalendar(Model).Resolve(RewardId, _bonus);
        ShowReward();
        SetBgState();
    }

    protected override void OnStart()
    {
        Bus.AddListener(DailyRewardsEvents.NEW_DAILY_REWARD_AVAILABLE, SetBgState);
        Bus.AddListener(DailyRewardsEvents.GENERATE_DAILY_REWARDS, Init);
        Bus.AddListener(DailyRewardsEvents.DAILY_REWARD_CLAIM_INTENT, () =>
        {
            if (IsCurrent)
                OnThisButtonPressed();
        });
    }

    private void OnThisButtonPressed()
    {
        if (IsClaimable)
        {
            Claim();
        }
        else if (IsOnOffer)
        {
            // Only a click names the animal: the calendar is refreshed again while the purchase is under way.
            Model.DailyRewardOfferAnimalId = _bonus.UnitData!.Id;
            View.ShowDailyRewardsOfferPopup();
        }
    }

    private void Claim()
    {
        // Noted before the grant, because skipping time saves the game.
        Model.IsCurrentDailyRewardClaimed = true;
        Model.LastTimeDailyRewardClaimed = App.Clock.LocalNow;
        Game.Audio.PlaySoundEffect(Sounds.ButtonTap);
        Bus.Broadcast(DailyRewardsEvents.CLAIM_DAILY_REWARD, _bonus);

        SetBgState();
        _stars.Play();
        (_reward.Alpha, _check.Scale, _check.Alpha) = (1, new(StampScale), ClaimedAlpha);
        _reward.ScaleTo(SwellScale, SwellSeconds)
            .Then().On(_check).ScaleTo(1, StampSeconds, Ease.InBack).FadeTo(1, StampSeconds)
            .Then().On(_reward).ScaleTo(1, SwellSeconds)
            .OnComplete(SetBgState);
    }
}
