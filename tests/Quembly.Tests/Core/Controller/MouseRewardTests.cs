/*
 * Catches mice by sending their click events with the dice forced to a known value. An ordinary
 * mouse pays at once, while a quick one makes an offer that is paid after its video. Every case
 * has a game of its own, as level and rounds decide what can be won.
 */
using static Quembly.Slots.MouseModel;

namespace Quembly.Tests.Core;

public sealed class MouseRewardTests
{
    /// <summary>
    /// Dice of 0 bring hearts, but not in round 0, where they bring 10 coins instead. Dice of 1
    /// bring coins even after a round.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 10, 0)]
    [InlineData(0f, 1, 0, 3)]
    [InlineData(1f, 1, 79, 0)]
    public void A_mouse_brings_hearts_only_now_and_then_after_the_first_round(float dice, int rounds, int coins, int hearts)
    {
        using var game = TestGame.AtLevel(7);
        (game.Random.Forced, game.Model.CurrentResetNumber) = (dice, rounds);
        game.Bus.Broadcast(GameEvents.MOUSE_CLICKED);
        Assert.Equal((coins, hearts, 1), (game.Model.SoftC.ToInt(), game.Model.ResetC.ToInt(), game.Model.MiceCatched));
    }

    [Theory]
    [InlineData(7, 0, 0f, QuickRewards.SoftCurrency, 1000)]
    [InlineData(7, 0, 0.5f, QuickRewards.SoftCurrency, 5500)]
    [InlineData(7, 1, 0.5f, QuickRewards.ResetCurrency, 105)]
    [InlineData(15, 1, 1f, QuickRewards.HardCurrency, 9)]
    [InlineData(16, 1, 1f, QuickRewards.Packages, 1)]
    public void A_quick_mouse_offers_only_what_the_player_knows_and_its_video_pays_that(
        int level, int rounds, float dice, QuickRewards kind, int amount)
    {
        using var game = TestGame.AtLevel(level, activeSlots: 0);
        var model = game.Model;
        (game.Random.Forced, model.CurrentResetNumber, model.ResetC) = (dice, rounds, 1000);
        game.Bus.Broadcast(GameEvents.QUICK_MOUSE_CLICKED);
        game.Bus.Broadcast(GameEvents.REWARD_MOUSE);
        game.RunUntil(() => !game.Controller.IsVideoPending);

        int[] expected = new int[QuickRewardsList.Count];
        // All other entries stay 0, so a payment in a second currency fails too. The hearts start
        // at 1000, which is taken off before comparing.
        expected[(int)kind] = amount;
        Assert.Equal(expected, new[] { model.SoftC.ToInt(), model.ResetC.ToInt() - 1000, (int)model.HardC, (int)model.GachaC });
    }
}
