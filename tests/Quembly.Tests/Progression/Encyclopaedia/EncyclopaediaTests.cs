/*
 * Plays the species book of a level 5 game through its cards, offers and stories. Tests set the
 * card counts or the purse before the book is opened, then click by node path and compare the
 * shown text with the model. Species 0 is the usual subject, and its prices follow from the cards
 * it lacks. The last test covers the book button itself, whose animation follows the short boost.
 */
using Quembly.Platform.Animation;

namespace Quembly.Tests.Progression;

public sealed class EncyclopaediaTests() : GameTest(TestGame.AtLevel(5))
{
    private const string Card = "WikiUnitCard_0";
    private const string Offer = "WikiLevelUpPopup";

    [Fact]
    public void A_species_is_raised_for_the_price_of_its_missing_cards_even_after_a_cloud_load()
    {
        (Model.HardC, Model.UnitsSettings[0].NumCards) = (500, 1);
        Game.ReloadFromCloud();
        Game.Click("Book");
        Assert.Equal(Model.UnitsSettings.Count, Game.View.Descendants<WikiUnitCardView>().Count());
        // Two of three cards are missing and cost 60 crystals each, hence 120; the purse then
        // falls from 500 to 380.
        Assert.Equal(("1/3", "120"), (Game.TextOf($"{Card}/Progress"), Game.TextOf($"{Card}/LevelUp")));

        Game.Click($"{Card}/LevelUp");
        Game.Click($"{Offer}/Submit");
        Game.Run(3);
        Game.Click("UnitLevelUpPopup/Submit");

        // TotalCardsNumber is what the next level asks for, the same 5 that the card shows as
        // "0/5", not the number owned.
        Assert.Equal((380, 5), ((int)Model.HardC, Model.UnitsSettings[0].TotalCardsNumber));
        Assert.Contains("Lv. 2 | +50% | 0/5", Game.TextOf(Card));
    }

    [Fact]
    public void Too_few_crystals_lead_to_the_store()
    {
        Game.Click("Book");
        Game.Click(Card);
        Game.Click($"{Offer}/Submit");

        Game.RunUntil(() => Game.IsShowing("BuyHardCPopup"), withinSeconds: 1);
        // With no card owned, all three are missing: 3 × 60 = 180. The cost is noted for the
        // store, and no card is handed over.
        Assert.Equal((180, 0), ((int)Model.CurrentHardCCost, Model.UnitsSettings[0].NumCards));
        Assert.Equal(AnalyticsModel.TriggerId.wiki_btn_upgrade, Game.App.AnalyticsModel.IAPCurrentConversion.TriggerId);
    }

    [Theory]
    [InlineData(0, 99, true, "Top level")]
    [InlineData(1, 4, false, "1/5")]
    [InlineData(9, 1, false, "1/2")]
    public void A_species_at_the_top_or_not_yet_met_sells_nothing(int id, int cards, bool isMet, string progress)
    {
        string card = $"WikiUnitCard_{id}";
        Model.UnitsSettings[id].NumCards = cards;
        Game.Click("Book");

        Game.Click(card);
        Game.Step(2);

        Assert.False(Game.IsShowing(Offer) || Game.IsShowing($"{card}/LevelUp"));
        Assert.Equal((isMet, isMet), (Game.IsShowing($"{card}/Info"), Game.TextOf(card).Contains("Lv.")));
        Assert.Contains(progress, Game.TextOf($"{card}/Progress"));
    }

    [Fact]
    public void The_story_closes_by_a_click_that_buys_nothing_or_after_its_own_seven_seconds()
    {
        Game.Click("Book");
        Game.Click($"{Card}/Info");
        Game.Run(3);
        // The card would normally open the offer, but while the story is up the same click has to
        // be spent on closing it.
        Game.Click(Card);
        Game.Run(0.5);
        Assert.False(Game.IsShowing(Offer));

        Game.Click($"{Card}/Info");
        // The first story's seven seconds would run out 3.5 seconds into this one. Still reading
        // it at 6.5 shows that each opening has its own timer.
        Game.Run(6.5);
        Assert.Contains(Game.App.Localization.GetLocalizedValue(Model.UnitsSettings[0].Description), Game.TextOf(Card));
        Game.Run(1);
        Assert.True(Game.CanReach($"{Card}/Info"));
    }

    [Fact]
    public void Every_story_fits_its_card_in_every_language()
    {
        Game.Click("Book");
        Node[] backs = [.. Game.View.FindAll("WikiView/Description")];
        // The stories are switched on together, so that one pass per language can measure them
        // all.
        Array.ForEach(backs, back => back.Active = true);

        foreach (int language in TestGame.AllLanguages)
        {
            Game.App.Localization.CurrentLocalization = language;
            Assert.Empty(backs.SelectMany(back => back.Descendants<Label>()).Where(ScreenCheck.IsCramped).Select(l => l.Text));
        }
    }

    [Fact]
    public void The_book_dances_through_a_short_boost_and_stays_shut()
    {
        var animator = Game.Shown("Book")!.Descendants<Animator>().Single();
        Game.Bus.Broadcast(PopupEvents.ACTIVATE_STB);
        Game.Run(3);
        Game.Click("Book");
        Assert.False(Model.IsShopDisplayed);
        Assert.Equal(("Idle2Loop", 4f), (animator.CurrentState, animator.Speed));

        Game.RunUntil(() => !Model.IsSTBActive, withinSeconds: 120);
        // One more step lets the animator take up the end of the boost after the model has.
        Game.Step();
        Assert.Equal(("Idle", 1f), (animator.CurrentState, animator.Speed));
    }
}
