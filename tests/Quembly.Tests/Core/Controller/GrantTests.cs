/*
 * Asks for rewards over the bus, or from the gift controller directly, and checks what reaches the
 * model. The constructor's listener turns each currency notice into a line of _toasts, so a test
 * can compare kinds, amounts and order at once. Several tests send the same request twice to show
 * that the second one gives nothing.
 */
namespace Quembly.Tests.Core;

public sealed class GrantTests : GameTest
{
    private readonly List<string> _toasts = [];

    public GrantTests() : base(TestGame.AtLevel(16)) =>
        Game.Bus.AddListener(GameEvents.SHOW_CURRENCY_NOTICE, (toast, text) => _toasts.Add($"{toast} {text}"));

    [Fact]
    public void The_mailbox_pays_its_unlocked_rows_in_order_and_only_once()
    {
        Model.AccRewsUnlocked = 5;
        var events = Game.RecordEvents();
        Game.Bus.Broadcast(PopupEvents.ACC_REW_COLLECT, null);
        Game.Bus.Broadcast(PopupEvents.ACC_REW_COLLECT, null);

        string hearts = BigString.ToString(GameModel.RewardResetCMin), coins = BigString.ToString(GameModel.RewardSoftCMin);
        Assert.Equal(["NoticeHardC +10", "NoticeGachaC +2", $"NoticeResetC +{hearts}", $"NoticeSoftC +{coins}"], _toasts);
        Assert.Equal((10, 2), (Model.HardC, Model.GachaC));
        // The fifth unlocked row gives skipped time instead of a currency, so it shows up as an
        // event and not as a toast.
        Assert.Single(events, "rewind.time");
    }

    [Fact]
    public void Cards_get_a_toast_unless_they_bring_a_level()
    {
        const int Stranger = 20;
        var events = Game.RecordEvents();
        // This many cards is just enough for a level. The single card given afterwards is not, so
        // it gets the toast; the list of events only grows, which is why the absence is checked
        // first.
        Game.Controller.Gifts.GiveCards(Stranger, Model.GachaBonusSettings[2].CardsNumber);
        Assert.Equal(Stranger, Model.CurrentUnitIdToLevelUp);
        Assert.DoesNotContain("show.unit.cards.notice", events);

        Game.Controller.Gifts.GiveCards(Stranger, 1);
        Assert.Contains("show.unit.cards.notice", events);
    }

    [Fact]
    public void A_package_opens_only_if_there_is_one()
    {
        Game.Bus.Broadcast(GachaEvents.ADD_GACHA_PACKAGE, 1);
        Game.Bus.Broadcast(GameEvents.OPEN_GACHA_PACKAGE, true);
        // No package is left for this call, so it must not overwrite the guarantee that the first
        // one set to true.
        Game.Bus.Broadcast(GameEvents.OPEN_GACHA_PACKAGE, false);
        Assert.Equal((0, 1, true), (Model.GachaC, Model.GachaCOpened, Model.IsUnitCardGuaranteed));
    }

    [Fact]
    public void Signing_in_pays_once_and_free_crystals_offer_a_video_next()
    {
        Game.Bus.Broadcast(GameEvents.FACEBOOK_LOGGED_IN);
        Game.Bus.Broadcast(GameEvents.FACEBOOK_LOGGED_IN);
        Game.Bus.Broadcast(GameEvents.GET_FREE_HARDC);
        Assert.Equal(["NoticeHardC +50", "NoticeHardC + 15"], _toasts);
        Assert.Equal((65, false, true), (Model.HardC, Model.IsFreeHardCActive, Model.IsFreeHardCRewardedActive));
    }

    [Fact]
    public void Skipped_time_pays_at_the_full_rate_and_leaves_the_timers_alone()
    {
        Model.Slots[0].IsAutomated = true;
        // Times 60 takes the idle speed from a minute to the hour skipped, and the division takes
        // the idle reduction back out.
        var hourAtFullRate = Model.IdleIncomeSpeed * 60 / GameModel.IdleIncomeReductionFactor;
        // With 1 second left, both timers would run out if the skipped hour touched them.
        Model.AccRewsCurrentTime = Model.LTBDuration = 1;
        Game.Bus.Broadcast(GameEvents.REWIND_TIME, TimeSpan.FromHours(1));
        AssertClose(hourAtFullRate, Model.Slots[0].SoftValue, 0.01);
        Assert.Equal((1, 1), (Model.AccRewsCurrentTime, Model.LTBDuration));
    }
}
