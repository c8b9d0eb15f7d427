/*
 * Pictures the level bar, the level-up message, the list of levels and the popup for claiming one.
 * TakeClaim follows a single level from earning to reward, including an advert shown on a card,
 * and then shows the claim popup for three features. TakeRewardLevels uses a second game for the
 * rewards of higher levels.
 */
using Quembly.Desktop.Services;

namespace Quembly.Lab;

public static class LevelShots
{
    public static void Take(Studio studio)
    {
        TakeClaim(studio);
        TakeRewardLevels(studio);
    }

    private static void TakeClaim(Studio studio)
    {
        using var game = studio.AtLevel(3, activeSlots: 2);
        game.UseAdCard();
        // Half of what row 4 asks for, so the bar is pictured partly filled.
        game.Model.ExpC += game.Model.PlayerLevels[4].ExpC / 2;
        studio.Take(game, "level-bar", 1);
        game.EarnLevel(4);
        studio.Take(game, "level-up-message", 1.25);
        game.FollowLevelUpMessage();
        studio.Take(game, "PlayerLevelsPopup");
        studio.TakePopup(game, () => game.Click("PlayerLevelsPopup/Hint"));
        game.PressEscape();
        studio.TakePopup(game, () => game.Click("Level4/Claim"));
        game.Click("PlayerLevelsClaimPopup/Video");
        studio.Take(game, "ad-card", 2.5);
        // The card has already been up for 2.5 seconds, so this wait ends half a second after its
        // full time: 2.5 + Seconds - 2 = Seconds + 0.5.
        studio.Take(game, "ad-card-watched", AdCardView.Seconds - 2);
        game.Click("AdCardView/Continue");
        studio.Take(game, "PlayerLevelsPopup-claimed", 0.35);
        game.Run(4);

        foreach (var feature in (FeatureLevels[])[FeatureLevels.Pets, FeatureLevels.Reset, FeatureLevels.Gacha])
        {
            // The popup is for the level after the present one, so the player is put one below the
            // feature: for a feature at level 10 this would be 9.
            game.Model.PlayerLevel = (uint)feature - 1;
            game.View.ShowPlayerLevelsClaimPopup();
            studio.Take(game, $"PlayerLevelsClaimPopup-{feature}");
        }
    }

    private static void TakeRewardLevels(Studio studio)
    {
        using var game = studio.AtLevel(19, activeSlots: 6);
        // Two levels are gained from 19, so that level 20 is waiting to be claimed.
        game.EarnLevel(21);
        game.FollowLevelUpMessage();
        game.Click("Level20/Claim");
        studio.Take(game, "time-skip", 0.5);
        studio.Take(game, "PlayerLevelsPopup-rewards", 4);
    }
}
