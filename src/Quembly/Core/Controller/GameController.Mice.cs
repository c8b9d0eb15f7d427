using QuickRewards = Quembly.Slots.MouseModel.QuickRewards;

namespace Quembly.Core;

// What a caught mouse is worth. Coins are counted in seconds of income, hearts as a share of those the player holds.
public sealed partial class GameController
{
    private void ListenForMice()
    {
        Bus.AddListener(GameEvents.MOUSE_CLICKED, OnMouseClick);
        Bus.AddListener(GameEvents.QUICK_MOUSE_CLICKED, OnQuickMouseClick);
    }

    private void OnMouseClick()
    {
        var coins = DrawMouseCoins();
        var hearts = DrawMouseHearts();
        if (App.Random.Value <= MouseModel.ResetCurrencyChance && Model.CurrentResetNumber > 0)
            Gifts.GiveHearts(hearts, Gifts.SpacedPlus);
        else
            Gifts.GiveCoins(coins, Gifts.SpacedPlus);
        Model.MiceCatched++;
    }

    private BigDouble DrawMouseCoins()
    {
        const float MinSeconds = 0.1f, MaxSeconds = 3;
        int handful = App.Random.Range(10, 80);
        var speed = Model.IdleIncomeSpeed;
        return speed * MinSeconds > handful ? speed * App.Random.Range(MinSeconds, MaxSeconds) : handful;
    }

    private BigDouble DrawMouseHearts()
    {
        const int SmallestShare = 10;
        var share = Model.ResetC * App.Random.Range(0.01f, 0.05f);
        return share < SmallestShare ? App.Random.Range(3, 11) : share;
    }

    private void OnQuickMouseClick()
    {
        var kind = DrawQuickRewardKind();
        App.MouseModel.QuickCurrentRewardType = kind;
        App.MouseModel.QuickCurrentRewardValue = kind switch
        {
            QuickRewards.SoftCurrency => DrawQuickCoins(),
            QuickRewards.ResetCurrency => Model.ResetC * App.Random.Range(0.06f, 0.15f),
            QuickRewards.HardCurrency => App.Random.Range(5, 10),
            _ => 1,
        };
        Model.MiceCatched++;
        View.ShowMouseRewardPopup();
    }

    private QuickRewards DrawQuickRewardKind()
    {
        var eligible = MouseModel.QuickRewardsList.Where(reward => reward.RewardType switch
        {
            QuickRewards.ResetCurrency => Model.CurrentResetNumber > 0,
            QuickRewards.Packages => Model.IsGachaAvailable,
            _ => true,
        }).ToList();

        float draw = App.Random.Range(0f, eligible.Sum(reward => reward.Chance));
        var kind = QuickRewards.SoftCurrency;
        float passed = 0;
        foreach (var reward in eligible)
        {
            if (draw > passed)
                kind = reward.RewardType;
            passed += reward.Chance;
        }

        return kind;
    }

    private BigDouble DrawQuickCoins()
    {
        var coins = Model.IdleIncomeSpeed * App.Random.Range(8f, 20f);
        return coins == BigDouble.ZERO ? App.Random.Range(1000, 10000) : coins;
    }

    private void OnRWMouse()
    {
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
