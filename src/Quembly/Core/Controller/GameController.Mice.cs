/*
 * Draws what a clicked mouse is worth and pays it. An ordinary mouse pays at once, while a quick
 * one stores a kind and a value in App.MouseModel and shows a popup. OnRWMouse later pays from
 * that stored pair, so both halves must be set together. Where income or hearts are too small to
 * give a fair amount, a flat range takes over.
 */
using QuickRewards = Quembly.Slots.MouseModel.QuickRewards;

namespace Quembly.Core;

// What a caught mouse is worth. Coins are counted in seconds of income, hearts as a share of those the player holds.
public sealed partial class GameController
{
    // Of whole numbers, the upper bound is never drawn.
    private static readonly (int Min, int Max) MouseCoins = (10, 80), MouseHearts = (3, 11);
    /// <summary>
    /// Crystals therefore come as 5 to 9.
    /// </summary>
    private static readonly (int Min, int Max) QuickMouseCoins = (1000, 10000), QuickMouseCrystals = (5, 10);
    private static readonly (float Min, float Max) MouseSeconds = (0.1f, 3), MouseHeartsShare = (0.01f, 0.05f);
    private static readonly (float Min, float Max) QuickMouseSeconds = (8, 20), QuickMouseHeartsShare = (0.06f, 0.15f);

    private void ListenForMice()
    {
        Bus.AddListener(GameEvents.MOUSE_CLICKED, OnMouseClick);
        Bus.AddListener(GameEvents.QUICK_MOUSE_CLICKED, OnQuickMouseClick);
    }

    private void OnMouseClick()
    {
        var coins = DrawMouseCoins();
        var hearts = DrawMouseHearts();
        // Hearts need at least one finished reset. Before that, a lucky draw still pays coins.
        if (App.Random.Value <= MouseModel.ResetCurrencyChance && Model.CurrentResetNumber > 0)
            Gifts.GiveHearts(hearts, Gifts.SpacedPlus);
        else
            Gifts.GiveCoins(coins, Gifts.SpacedPlus);
        Model.MiceCatched++;
    }

    private BigDouble DrawMouseCoins()
    {
        int handful = App.Random.Range(MouseCoins);
        var speed = Model.IdleIncomeSpeed;
        // The test uses the smallest income share, so a share that is paid always beats the
        // handful. At a speed of 1000 and a handful of 50, 100 is more than 50 and 100 to 3000 is
        // paid; at 200, 20 is not, and the 50 stands.
        return speed * MouseSeconds.Min > handful ? speed * App.Random.Range(MouseSeconds) : handful;
    }

    private BigDouble DrawMouseHearts()
    {
        const int SmallestShare = 10;
        var share = Model.ResetC * App.Random.Range(MouseHeartsShare);
        // A player with 100 hearts draws a share of 1 to 5 and gets 3 to 10 instead; with 2000 the
        // share is 20 to 100 and stands.
        return share < SmallestShare ? App.Random.Range(MouseHearts) : share;
    }

    private void OnQuickMouseClick()
    {
        var kind = DrawQuickRewardKind();
        App.MouseModel.QuickCurrentRewardType = kind;
        App.MouseModel.QuickCurrentRewardValue = kind switch
        {
            QuickRewards.SoftCurrency => DrawQuickCoins(),
            QuickRewards.ResetCurrency => Model.ResetC * App.Random.Range(QuickMouseHeartsShare),
            QuickRewards.HardCurrency => App.Random.Range(QuickMouseCrystals),
            _ => 1,
        };
        Model.MiceCatched++;
        View.ShowMouseRewardPopup();
    }

    private QuickRewards DrawQuickRewardKind()
    {
        // Rewards that are ruled out leave the sum too, so the others become likelier in
        // proportion.
        var eligible = MouseModel.QuickRewardsList.Where(reward => reward.RewardType switch
        {
            QuickRewards.ResetCurrency => Model.CurrentResetNumber > 0,
            QuickRewards.Packages => Model.IsGachaAvailable,
            _ => true,
        }).ToList();

        float draw = App.Random.Range(0f, eligible.Sum(reward => reward.Chance));
        // Stays the answer when the draw is exactly 0, which exceeds no bound, or when the list is
        // empty.
        var kind = QuickRewards.SoftCurrency;
        float passed = 0;
        foreach (var reward in eligible)
        {
            // The last reward whose lower bound lies below the draw wins. With chances 50, 30 and
            // 20, a draw of 60 passes the bounds 0 and 50 but not 80, so the second is taken.
            if (draw > passed)
                kind = reward.RewardType;
            passed += reward.Chance;
        }

        return kind;
    }

    private BigDouble DrawQuickCoins()
    {
        var coins = Model.IdleIncomeSpeed * App.Random.Range(QuickMouseSeconds);
        // Without any income a share would be worth nothing, so 1000 to 9999 coins are drawn.
        return coins == BigDouble.ZERO ? App.Random.Range(QuickMouseCoins) : coins;
    }

    private void OnRWMouse()
    {
        // The value fixed at the click is paid, so income or hearts gained since then do not
        // change it.
        var value = App.MouseModel.QuickCurrentRewardValue;
        switch (App.MouseModel.QuickCurrentRewardType)
        {
            case QuickRewards.SoftCurrency:
                Gifts.GiveCoins(value, Gifts.SpacedPlus);
                break;
            case QuickRewards.ResetCurrency:
                Gifts.GiveHearts(value, Gifts.SpacedPlus);
                break;
            case QuickRewards.HardCurrency:
                Gifts.GiveCrystals(value.ToFloat(), "ads_mouse", Gifts.SpacedPlus);
                break;
            case QuickRewards.Packages:
                Gifts.GivePackages(value.ToInt());
                break;
        }
    }
}
