using Quembly.Core;
using Quembly.Lab;
using Quembly.Shell;
using Quembly.Shop;

namespace Quembly.Tests.Core;

public sealed class GrantTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(16);
    private readonly List<string> _toasts = [];

    public GrantTests() =>
        _game.Bus.AddListener(GameEvents.SHOW_CURRENCY_NOTICE, (toast, text) => _toasts.Add($"{toast} {text}"));

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMailboxPaysItsUnlockedRowsInOrderAndOnlyOnce()
    {
        Model.AccRewsUnlocked = 5;
        var events = _game.RecordEvents();
        _game.Bus.Broadcast(PopupEvents.ACC_REW_COLLECT, null);
        _game.Bus.Broadcast(PopupEvents.ACC_REW_COLLECT, null);

        string hearts = BigString.ToString(GameModel.RewardResetCMin), coins = BigString.ToString(GameModel.RewardSoftCMin);
        Assert.Equal(["NoticeHardC +10", "NoticeGachaC +2", $"NoticeResetC +{hearts}", $"NoticeSoftC +{coins}"], _toasts);
        Assert.Equal((10, 2), (Model.HardC, Model.GachaC));
        Assert.Single(events, "rewind.time");
    }

    [Fact]
    public void CardsGetAToastUnlessTheyBringALevel()
    {
        const int Stranger = 20;
        var events = _game.RecordEvents();
        _game.Controller.Gifts.GiveCards(Stranger, Model.GachaBonusSettings[2].CardsNumber);
        Assert.Equal(Stranger, Model.CurrentUnitIdToLevelUp);
        Assert.DoesNotContain("show.unit.cards.notice", events);

        _game.Controller.Gifts.GiveCards(Stranger, 1);
        Assert.Contains("show.unit.cards.notice", events);
    }

    [Fact]
    public void APackageOpensOnlyIfThereIsOne()
    {
        _game.Bus.Broadcast(GachaEvents.ADD_GACHA_PACKAGE, 1);
        _game.Bus.Broadcast(GameEvents.OPEN_GACHA_PACKAGE, true);
        _game.Bus.Broadcast(GameEvents.OPEN_GACHA_PACKAGE, false);
        Assert.Equal((0, 1, true), (Model.GachaC, Model.GachaCOpened, Model.IsUnitCardGuaranteed));
    }

    [Fact]
    public void SigningInPaysOnceAndFreeCrystalsOfferAVideoNext()
    {
        _game.Bus.Broadcast(GameEvents.FACEBOOK_LOGGED_IN);
        _game.Bus.Broadcast(GameEvents.FACEBOOK_LOGGED_IN);
        _game.Bus.Broadcast(GameEvents.GET_FREE_HARDC);
        Assert.Equal(["NoticeHardC +50", "NoticeHardC + 15"], _toasts);
        Assert.Equal((65, false, true), (Model.HardC, Model.IsFreeHardCActive, Model.IsFreeHardCRewardedActive));
    }

    [Fact]
    public void SkippedTimePaysAtTheFullRateAndLeavesTheTimersAlone()
    {
        Model.LTBDuration = 60;
        var speed = Model.IdleIncomeSpeed;
        _game.Bus.Broadcast(GameEvents.REWIND_TIME, TimeSpan.FromHours(1));
        Assert.True(Model.SoftC + Model.Slots[0].SoftValue > speed * 3000);
        Assert.Equal(60, Model.LTBDuration);
    }
}
