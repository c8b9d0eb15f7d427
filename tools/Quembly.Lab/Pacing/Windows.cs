namespace Quembly.Lab;

/// <summary>How the player answers each popup: by taking what is free, and closing the rest.</summary>
public sealed class Windows(HeadlessGame game, Hands hands, Habits habits)
{
    private static readonly string[] WaysOut = ["Close", "Decline", "Submit"];

    private GameModel Model => game.Model;

    /// <returns>False if no popup is open.</returns>
    public bool Answer()
    {
        if (game.View.Popups.Children.LastOrDefault(window => window is PopupView { Active: true }) is not { } popup)
            return false;
        hands.Click(Choose(popup) ?? WaysOut.Select(name => Button(popup, name)).FirstOrDefault(button => button is not null));
        return true;
    }

    private static Node? Button(Node popup, string path) => popup.FindAll(path).FirstOrDefault(node => node.IsShown);

    private Node? Choose(Node popup) => popup.Name switch
    {
        "SelectUnitPopupView" => Button(popup, SelectUnitPopupView.ItemName(BestSpecies())),
        "PlayerLevelsPopup" when Model.IsPlayerLevelupPending => Button(popup, $"Level{Model.PlayerLevel + 1}/Claim"),
        "DailyRewardsPopup" when !Model.IsCurrentDailyRewardClaimed => Button(popup, $"Day_{Model.CurrentDailyReward}"),
        "DailyTasksPopup" or "AchievementsPopup" => Button(popup, "Claim"),
        "GachaPopup" => popup.Descendants<CardView>().FirstOrDefault(card => card is { IsShown: true, IsOpened: false }),
        "ResetPopup" => Button(popup, "Submit") ?? Button(popup, "Video"),

        // Once the jukebox plays, it is left alone.
        "LTBExtendPopup" => null,
        _ when habits == Habits.Videos && Button(popup, "Video") is { } video => video,
        "PlayerLevelsClaimPopup" or "IdleIncomePopup" or "PrivacyConsentPopup" => Button(popup, "Submit"),
        _ => null,
    };

    /// <summary>The one that a task asks for, or else the one with the most cards.</summary>
    private int BestSpecies() => Model.UnitsSettings
        .Where(unit => unit.SlotId == Model.CurrentSlotActivationId && unit.GetLevel(Model.GachaBonusSettings) > 0)
        .MaxBy(unit => (Model.DailyTasks.Exists(task => !task.IsCompleted && task.AnimalId == unit.Id), unit.TotalCardsNumber))!
        .Id;
}
