namespace Quembly.Lab;

/// <summary>
/// Plays the opening without a window and writes down each scene: NAME.png is how it looks, and NAME.aim where to click.
/// .ci/window.sh holds the real window to these, and so needs no change when a button moves.
/// </summary>
public static class RehearseCommand
{
    private const string Guide = "TutorialCharacterView";

    /// <summary>Longer than any entrance.</summary>
    private const double SettleSeconds = 4;

    public static int Run(string folder)
    {
        using var game = new TestGame(clock: new() { UtcNow = DateTime.UtcNow });
        Scene("consent", "PrivacyConsentPopup/Submit");
        Scene("welcome", Guide);
        Scene("empty-room", "FreeSlot0");
        Scene("choice", SelectUnitPopupView.ItemName(0));
        Scene("praise", Guide);
        Scene("first-animal", "Animal0");
        game.PressEscape();
        Scene("leaving", "ExitPopUp/Submit", click: false);
        game.Restart();
        Scene("return", "IdleIncomePopup/Submit", click: false);

        // Where a late game, such as `late-game` makes, opens the shop: its window over the blurred room is the still one.
        using var late = new TestGame().JumpToLateGame();
        Scene("late-room", "ShopButton", late);
        Scene("shop", "ShopView/Close", late, click: false);
        return 0;

        void Scene(string name, string target, TestGame? other = null, bool click = true)
        {
            var played = other ?? game;
            played.RunUntil(() => played.CanReach(target), what: $"{target} can be clicked");
            played.Run(SettleSeconds);
            played.SavePicture(Path.Combine(folder, $"{name}.png"));

            var point = played.PointOn(played.Shown(target)!)!.Value * HeadlessGame.PictureWidth / Stage.ViewSize.X;
            File.WriteAllText(Path.Combine(folder, $"{name}.aim"), $"{point.X:F0} {point.Y:F0}\n");
            if (click)
                played.Click(target);
        }
    }
}
