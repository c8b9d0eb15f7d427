/*
 * Exercises the species book with a level 5 game that the class builds and disposes itself. The
 * flow is to prepare crystals or cards in the model, open the book, click cards and popups by
 * path, and then check both what is shown and what was stored. Raising a species passes from card
 * to offer to level-up popup, and lack of crystals leads from the offer to the store. Other tests
 * cover closing stories, text fit in six languages and the book's look during a boost.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Platform.Animation;
using Quembly.Platform.Scene;
using Quembly.Platform.Ui;
using Quembly.Progression;
using Quembly.Services;
using Quembly.Shell;
using static Quembly.Platform.Services.Languages;

namespace Quembly.Tests.Progression;

public sealed class EncyclopaediaTests : IDisposable
{
    private const string Card = "WikiUnitCard_0";
    private const string Offer = "WikiLevelUpPopup";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the cards or
    /// crystals left by another.
    /// </summary>
    private readonly TestGame _game = TestGame.AtLevel(5);

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_species_is_raised_for_the_price_of_its_missing_cards_even_after_a_cloud_load()
    {
        (Model.HardC, Model.UnitsSettings[0].NumCards) = (500, 1);
        // The reload comes before the book is opened, so the cards must work on the loaded species
        // and still show the one card set above.
        _game.ReloadFromCloud();
        _game.Click("Book");
        Assert.Equal(Model.UnitsSettings.Count, _game.View.Descendants<WikiUnitCardView>().Count());
        Assert.Equal(("1/3", "120"), (_game.TextOf($"{Card}/Progress"), _game.TextOf($"{Card}/LevelUp")));

        _game.Click($"{Card}/LevelUp");
        _game.Click($"{Offer}/Submit");
        // Time must pass between paying and the level-up popup, whose button is clicked next.
        _game.Run(3);
        _game.Click("UnitLevelUpPopup/Submit");

        // 500 − 120 leaves 380, and the next level asks for 5 cards where the first asked for 3.
        Assert.Equal((380, 5), ((int)Model.HardC, Model.UnitsSettings[0].TotalCardsNumber));
        Assert.Contains("Lv. 2 | +50% | 0/5", _game.TextOf(Card));
    }

    [Fact]
    public void Too_few_crystals_lead_to_the_store()
    {
        _game.Click("Book");
        // Here the card itself is clicked, not its button; both ways lead to the same offer.
        _game.Click(Card);
        _game.Click($"{Offer}/Submit");

        _game.RunUntil(() => _game.IsShowing("BuyHardCPopup"), withinSeconds: 1);
        // Three missing cards at 60 crystals make 180, and the species must gain nothing while the
        // purchase is unpaid.
        Assert.Equal((180, 0), ((int)Model.CurrentHardCCost, Model.UnitsSettings[0].NumCards));
        Assert.Equal(AnalyticsModel.TriggerId.wiki_btn_upgrade, _game.App.AnalyticsModel.IAPCurrentConversion.TriggerId);
    }

    [Theory]
    [InlineData(0, 99, true, "Top level")]
    [InlineData(1, 4, false, "1/5")]
    [InlineData(9, 1, false, "1/2")]
    public void A_species_at_the_top_or_not_yet_met_sells_nothing(int id, int cards, bool isMet, string progress)
    {
        string card = $"WikiUnitCard_{id}";
        Model.UnitsSettings[id].NumCards = cards;
        _game.Click("Book");

        _game.Click(card);
        _game.Step(2);

        Assert.False(_game.IsShowing(Offer) || _game.IsShowing($"{card}/LevelUp"));
        // The story button and the level text must come and go together with having met the
        // species.
        Assert.Equal((isMet, isMet), (_game.IsShowing($"{card}/Info"), _game.TextOf(card).Contains("Lv.")));
        Assert.Contains(progress, _game.TextOf($"{card}/Progress"));
    }

    [Fact]
    public void The_story_closes_by_a_click_that_buys_nothing_or_after_its_own_seven_seconds()
    {
        _game.Click("Book");
        _game.Click($"{Card}/Info");
        _game.Run(3);
        _game.Click(Card);
        // Half a second gives a wrongly opened offer the time to appear before its absence is
        // checked.
        _game.Run(0.5);
        Assert.False(_game.IsShowing(Offer));

        _game.Click($"{Card}/Info");
        // This stops just short of seven seconds. The next second crosses the limit, at 7.5, and
        // the story button must be reachable again.
        _game.Run(6.5);
        Assert.Contains(_game.App.Localization.GetLocalizedValue(Model.UnitsSettings[0].Description), _game.TextOf(Card));
        _game.Run(1);
        Assert.True(_game.CanReach($"{Card}/Info"));
    }

    [Fact]
    public void Every_story_fits_its_card_in_every_language()
    {
        _game.Click("Book");
        Node[] backs = [.. _game.View.FindAll("WikiView/Description")];
        // Stories are hidden until asked for, so they are activated by hand to have their labels
        // measured.
        Array.ForEach(backs, back => back.Active = true);

        foreach (int language in (int[])[English, Russian, German, French, Spanish, Chinese])
        {
            _game.App.Localization.CurrentLocalization = language;
            // The texts are refreshed explicitly after the switch, so that the measured labels
            // hold the new language.
            _game.App.Localization.UpdateAll();
            Assert.Empty(backs.SelectMany(back => back.Descendants<Label>()).Where(label => label.Overflows).Select(l => l.Text));
        }
    }

    [Fact]
    public void The_book_dances_through_a_short_boost_and_stays_shut()
    {
        var animator = _game.Shown("Book")!.Descendants<Animator>().Single();
        _game.Bus.Broadcast(PopupEvents.ACTIVATE_STB);
        _game.Run(3);
        _game.Click("Book");
        Assert.False(Model.IsShopDisplayed);
        // The faster dance proves the boost is on, so the shut book is due to it and not to a
        // missed click.
        Assert.Equal(("Idle2Loop", 4f), (animator.CurrentState, animator.Speed));

        _game.RunUntil(() => !Model.IsSTBActive, withinSeconds: 120);
        // The wait ends as soon as the model's flag drops; the animator is given a further step to
        // return to idle at normal speed.
        _game.Step();
        Assert.Equal(("Idle", 1f), (animator.CurrentState, animator.Speed));
    }
}
