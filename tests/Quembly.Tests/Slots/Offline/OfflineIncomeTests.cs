/*
 * Tests the welcome popup that pays out waiting income, plus the counter that shows the speed of
 * earning while away. Welcome leaves 3 million coins in two slots and opens the popup; the tests
 * then take the plain amount or the doubled one. Coins reach the wallet only after a submit.
 */
namespace Quembly.Tests.Slots;

public sealed class OfflineIncomeTests() : GameTest(TestGame.AtLevel(5, activeSlots: 2))
{
    [Fact]
    public void Nothing_waiting_means_no_welcome()
    {
        Game.View.ShowIdleIncomePopup();
        Game.Step(3);

        Assert.False(Game.IsShowing("IdleIncomePopup") || Model.IsPopupDisplayed);
    }

    [Fact]
    public void Collecting_takes_what_was_shown()
    {
        Welcome();
        // Neither a click outside nor escape may dismiss the popup, or the income could be passed
        // over.
        Game.Click(Background);
        Game.PressEscape();
        Assert.Equal("3.00M", Game.TextOf("IdleIncomePopup/Income"));
        var events = Game.RecordEvents();

        Game.Click("IdleIncomePopup/Submit");
        Game.Run(3);

        Assert.Contains("not.converted", events);
        Assert.Equal("3.00M", BigString.ToString(Model.SoftC));
    }

    /// <summary>
    /// A draw of 0.59 brings the package and 0.61 does not; the guarantee overrides even the worst
    /// draw.
    /// </summary>
    [Theory]
    [InlineData(0.59f, false, 1)]
    [InlineData(0.61f, false, 0)]
    [InlineData(1f, true, 1)]
    public void A_video_doubles_it_and_may_bring_one_package(float luck, bool isGuaranteed, int packages)
    {
        (Game.Random.Forced, Model.GuaranteedBoostGachaC) = (luck, isGuaranteed);
        Welcome();
        Game.Click("IdleIncomePopup/Video");
        Game.RunUntil(() => Game.IsShowing("IdleIncomeDoubledPopup"));
        // The doubled sum is on display, but the wallet is still empty until the second popup is
        // submitted.
        Assert.Equal(("6.00M", BigDouble.ZERO), (Game.TextOf("IdleIncomeDoubledPopup/Income"), Model.SoftC));

        Game.Click("IdleIncomeDoubledPopup/Submit");
        Game.Run(3);

        Assert.Equal(("6.00M", packages), (BigString.ToString(Model.SoftC), Model.GachaC));
        Assert.False(Model.IsDailyDoubleVideoWatched);
    }

    [Fact]
    public void The_counter_follows_the_speed_and_explains_it()
    {
        (Model.Slots[0].IsAutomated, Model.LTBDuration) = (true, 600);
        Game.Run(1);
        string speed = $"{BigString.ToString(Model.IdleIncomeSpeed)}/m";
        Assert.Equal(speed, Game.TextOf(nameof(IdleIncomeSpeedView)));

        Game.Click(nameof(IdleIncomeSpeedView));
        Game.Run(1);
        Assert.Equal(speed, Game.TextOf("IdleIncomeHintPopup/Speed"));
        Assert.Equal($"+{Model.LTBPercent}% | Jukebox", Game.TextOf("IdleIncomeHintPopup/Bonuses"));

        Game.Click(Background);
        Assert.False(Game.IsShowing("IdleIncomeHintPopup"));
    }

    private void Welcome()
    {
        (Model.Slots[0].SoftValue, Model.Slots[1].SoftValue) = (1e6, 2e6);
        Game.View.ShowIdleIncomePopup();
        Game.Run(1);
    }
}
