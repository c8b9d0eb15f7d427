/*
 * Plays card collecting through the real popups of a level 5 game: moving a species in, gaining a
 * new one, and showing an offered level. xUnit builds a new instance for every case, so cards and
 * coins set in one case never reach another, and Dispose ends that case's game.
 */
using Quembly.Lab;
using Quembly.Platform.Ui;
using Quembly.Slots;

namespace Quembly.Tests.Slots;

public sealed class CardTests : IDisposable
{
    private const int SpottedDog = 10;

    private readonly TestGame _game = TestGame.AtLevel(5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyACollectedSpeciesCanMoveIn()
    {
        var slot = _game.Model.Slots[1];
        // The exact price is in the wallet, so only the missing cards can stop the first click.
        _game.Model.SoftC = slot.ActivationCost;
        _game.Bus.Broadcast(SlotEvents.SELECT_UNIT, 1u);
        _game.Click(SelectUnitPopupView.ItemName(SpottedDog));
        Assert.False(slot.Active);
        _game.PressEscape();

        _game.Model.UnitsSettings[SpottedDog].NumCards = _game.Model.GachaBonusSettings[1].CardsNumber;
        _game.Bus.Broadcast(SlotEvents.SELECT_UNIT, 1u);
        _game.Click(SelectUnitPopupView.ItemName(SpottedDog));

        Assert.Equal((true, SpottedDog), (slot.Active, slot.UnitId));
        Assert.False(_game.IsShowing("SelectUnitPopupView"));
    }

    [Fact]
    public void ANewAnimalAboveTheFirstLevelIsFollowedByItsLevel()
    {
        // Enough cards for level 3 arrive at once. The new-animal popup comes first, and the level
        // popup only follows once it is submitted.
        _game.Controller.Gifts.GiveCards(SpottedDog, _game.Model.GachaBonusSettings[3].CardsNumber);
        _game.Click("NewUnitPopup/Submit");
        _game.Run(1);

        Assert.EndsWith("Lv. 2 | +50%", _game.TextOf("UnitLevelUpPopup/Before"));
        Assert.EndsWith("Lv. 3 | +100%", _game.TextOf("UnitLevelUpPopup/After"));
    }

    [Theory]
    [InlineData(-1, "base_wood", "+0%")]
    [InlineData(2, "base_silver", "+50%")]
    [InlineData(99, "base_super_pillow", "+500%")]
    public void AnOfferedLevelIsHeldWithinTheTable(int level, string stand, string bonus)
    {
        var view = _game.View.Add(new OfferedUnitView());
        view.SetUnit(SpottedDog, level);

        Assert.Equal((stand, bonus), (((Image)view.Find("Stand")!).Picture, view.Descendants<Label>().Single().Text));
    }
}
