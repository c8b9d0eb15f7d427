using Quembly.Core;
using Quembly.Lab;
using Quembly.Shop;

namespace Quembly.Tests.Core.Saves;

public sealed class CloudLoadTests : IDisposable
{
    private const string Apology = "SomethingWentWrongPopUp";

    private readonly TestGame _game = TestGame.AtLevel(5, activeSlots: 2);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cloud_copy_replaces_the_game_silently_and_is_saved_at_once()
    {
        GameState cloud = CloudCopy();
        (cloud.IsPayingUser, cloud.PrivacyAnalyticsOn) = (true, false);
        List<string> events = _game.RecordEvents();

        Take(cloud);

        Assert.DoesNotContain("currency.updated", events);
        Assert.Equal(PlayerType.Payer, _game.App.Segmentation.PlayerType);
        Assert.False(_game.App.Analytics.Helper.AnalyticsGDPRStatus);
        _game.Restart(crash: true);
        Assert.Equal(900, _game.Model.HardC);
    }

    [Fact]
    public void Taking_the_same_copy_again_forgets_what_was_bought_in_between()
    {
        Take(CloudCopy());
        _game.Model.UsedShopBonusItems.Add(1);

        _game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);

        Assert.Empty(_game.Model.UsedShopBonusItems);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("newer")]
    [InlineData("unfitting")]
    public void A_copy_that_cannot_be_used_brings_an_apology_and_changes_nothing(string fault)
    {
        GameState cloud = CloudCopy();
        if (fault == "newer")
            cloud.SaveVersion++;
        if (fault == "unfitting")
            cloud.Slots![1].AnimalId = 1000;
        string before = GameStateManager.SaveToJson(_game.Model);

        Take(fault == "missing" ? null : cloud);

        Assert.Equal(before, GameStateManager.SaveToJson(_game.Model));
        _game.RunUntil(() => _game.IsShowing(Apology));
        string askToUpdate = _game.App.Localization.GetLocalizedValue("16.2.1_Something_Went_Wrong.Text.GameVersionCloud");
        Assert.Equal(fault == "newer", _game.TextOf(Apology).Contains(askToUpdate));
    }

    private GameState CloudCopy()
    {
        GameState state = GameStateManager.LoadFromJson(GameStateManager.SaveToJson(_game.Model));
        state.HardValue = 900;
        return state;
    }

    private void Take(GameState? cloud)
    {
        _game.Model.CloudGameState = cloud;
        _game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
    }
}
