/*
 * Checks how income that waited in the slots is offered and paid, and how the speed counter
 * explains itself. Welcome fills two slots and opens the popup, after which a test submits it or
 * watches a video to double the sum. Amounts are compared as the short text a player sees. A new
 * game is made for every case and ended by Dispose.
 */
using System.Numerics;
using Quembly.Core;
using Quembly.Lab;
using Quembly.Slots;

namespace Quembly.Tests.Slots;

public sealed class OfflineIncomeTests : IDisposable
{
    /// <summary>
    /// A spot outside the popups, used to try to dismiss them.
    /// </summary>
    private static readonly Vector2 Background = new(60, 1040);

    private readonly TestGame _game = TestGame.AtLevel(5, activeSlots: 2);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NothingWaitingMeansNoWelcome()
    {
        // Both slots are empty, so the request must leave no popup and no popup flag behind.
        _game.View.ShowIdleIncomePopup();
        _game.Step(3);

        Assert.False(_game.IsShowing("IdleIncomePopup") || _game.Model.IsPopupDisplayed);
    }

    [Fact]
    public void CollectingTakesWhatWasShown()
    {
        Welcome();
        _game.Click(Background);
        // The popup has to survive this and the click before it, since its text is read next.
        _game.PressEscape();
        Assert.Equal("3.00M", _game.TextOf("IdleIncomePopup/Income"));
        var events = _game.RecordEvents();

        _game.Click("IdleIncomePopup/Submit");
        _game.Run(3);

        Assert.Contains("not.converted", events);
        Assert.Equal("3.00M", BigString.ToString(_game.Model.SoftC));
    }

    /// <summary>
    /// The chance of a package ends between 0.59 and 0.61. With the guarantee set, a draw of 1
    /// still brings one.
    /// </summary>
    [Theory]
    [InlineData(0.59f, false, 1)]
    [InlineData(0.61f, false, 0)]
    [InlineData(1f, true, 1)]
    public void AVideoDoublesItAndMayBringOnePackage(float luck, bool isGuaranteed, int packages)
    {
        (_game.Random.Forced, _game.Model.GuaranteedBoostGachaC) = (luck, isGuaranteed);
        Welcome();
        _game.Click("IdleIncomePopup/Video");
        _game.RunUntil(() => _game.IsShowing("IdleIncomeDoubledPopup"));
        // Watching the video pays nothing by itself; the 6 million follow with the submit below.
        Assert.Equal(("6.00M", BigDouble.ZERO), (_game.TextOf("IdleIncomeDoubledPopup/Income"), _game.Model.SoftC));

        _game.Click("IdleIncomeDoubledPopup/Submit");
        _game.Run(3);

        Assert.Equal(("6.00M", packages), (BigString.ToString(_game.Model.SoftC), _game.Model.GachaC));
        Assert.False(_game.Model.IsDailyDoubleVideoWatched);
    }

    [Fact]
    public void TheCounterFollowsTheSpeedAndExplainsIt()
    {
        (_game.Model.Slots[0].IsAutomated, _game.Model.LTBDuration) = (true, 600);
        _game.Run(1);
        string speed = $"{BigString.ToString(_game.Model.IdleIncomeSpeed)}/m";
        Assert.Equal(speed, _game.TextOf(nameof(IdleIncomeSpeedView)));

        _game.Click(nameof(IdleIncomeSpeedView));
        _game.Run(1);
        Assert.Equal(speed, _game.TextOf("IdleIncomeHintPopup/Speed"));
        Assert.Equal($"+{_game.Model.LTBPercent}% | Jukebox", _game.TextOf("IdleIncomeHintPopup/Bonuses"));

        // Unlike the welcome popup, the hint closes on a click outside.
        _game.Click(Background);
        Assert.False(_game.IsShowing("IdleIncomeHintPopup"));
    }

    private void Welcome()
    {
        (_game.Model.Slots[0].SoftValue, _game.Model.Slots[1].SoftValue) = (1e6, 2e6);
        _game.View.ShowIdleIncomePopup();
        _game.Run(1);
    }
}
