namespace Quembly.Progression;

/// <summary>Shows a mark while today's reward is waiting.</summary>
public sealed class DailyRewardIndicatorView(Node indicator) : GameElement
{
    protected override void OnUpdate() => indicator.Active = !Model.IsCurrentDailyRewardClaimed;
}
