/*
 * Checks what owning cards changes in a level 5 game: who can move in, which popups follow a gift,
 * and how an offered level is drawn. The base class receives the game that the tests drive through
 * bus events and clicks, then read back from the model and the views.
 */
namespace Quembly.Tests.Slots;

public sealed class CardTests() : GameTest(TestGame.AtLevel(5))
{
    private const int SpottedDog = 10;

    [Fact]
    public void Only_a_collected_species_can_move_in()
    {
        var slot = Model.Slots[1];
        // With the price covered, a refusal can only come from the missing cards.
        Model.SoftC = slot.ActivationCost;
        Game.Bus.Broadcast(SlotEvents.SELECT_UNIT, 1u);
        Game.Click(SelectUnitPopupView.ItemName(SpottedDog));
        Assert.False(slot.Active);
        // The refused click leaves the popup open, so it is closed before the slot is selected
        // again.
        Game.PressEscape();

        Model.UnitsSettings[SpottedDog].NumCards = Model.GachaBonusSettings[1].CardsNumber;
        Game.Bus.Broadcast(SlotEvents.SELECT_UNIT, 1u);
        Game.Click(SelectUnitPopupView.ItemName(SpottedDog));

        Assert.Equal((true, SpottedDog), (slot.Active, slot.UnitId));
        Assert.False(Game.IsShowing("SelectUnitPopupView"));
    }

    [Fact]
    public void A_new_animal_above_the_first_level_is_followed_by_its_level()
    {
        Game.Controller.Gifts.GiveCards(SpottedDog, Model.GachaBonusSettings[3].CardsNumber);
        Game.Click("NewUnitPopup/Submit");
        // The level popup waits for the first one to be submitted, then needs time to appear.
        Game.Run(1);

        Assert.EndsWith("Lv. 2 | +50%", Game.TextOf("UnitLevelUpPopup/Before"));
        Assert.EndsWith("Lv. 3 | +100%", Game.TextOf("UnitLevelUpPopup/After"));
    }

    [Theory]
    [InlineData(-1, "base_wood", "+0%")]
    [InlineData(2, "base_silver", "+50%")]
    [InlineData(99, "base_super_pillow", "+500%")]
    public void An_offered_level_is_held_within_the_table(int level, string stand, string bonus)
    {
        var view = Game.View.Add(new OfferedUnitView());
        view.SetUnit(SpottedDog, level);

        Assert.Equal((stand, bonus), (((Image)view.Find("Stand")!).Picture, view.Descendants<Label>().Single().Text));
    }
}
