/*
 * Checks what happens when a cloud copy of the game is taken over a running one. A usable copy
 * replaces the model and outlives a crash, while an unusable one leaves the model as it was and
 * brings up a popup. CloudCopy makes a record from the running game, the test alters it, and Take
 * puts it into the model before broadcasting the event that loads it.
 */
namespace Quembly.Tests.Core;

public sealed class CloudLoadTests() : GameTest(TestGame.AtLevel(5, activeSlots: 2))
{
    private const string Apology = "SomethingWentWrongPopUp";

    [Fact]
    public void The_cloud_copy_replaces_the_game_silently_and_is_saved_at_once()
    {
        GameState cloud = CloudCopy();
        (cloud.IsPayingUser, cloud.PrivacyAnalyticsOn) = (true, false);
        List<string> events = Game.RecordEvents();

        Take(cloud);

        Assert.DoesNotContain("currency.updated", events);
        Assert.Equal(PlayerType.Payer, Game.App.Segmentation.PlayerType);
        Assert.False(Game.App.Analytics.Helper.AnalyticsGDPRStatus);
        // Restarting as after a crash shows that the 900 crystals were already on disk, not
        // waiting for a later save.
        Game.Restart(crash: true);
        Assert.Equal(900, Model.HardC);
    }

    [Fact]
    public void Taking_the_same_copy_again_forgets_what_was_bought_in_between()
    {
        Take(CloudCopy());
        Model.UsedShopBonusItems.Add(1);

        // The model still holds the copy from the first load. Its list must come back without item
        // 1, which would fail if the model had taken over the record's own list.
        Game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);

        Assert.Empty(Model.UsedShopBonusItems);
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
        string before = GameStateManager.SaveToJson(Model);

        Take(fault == "missing" ? null : cloud);

        Assert.Equal(before, GameStateManager.SaveToJson(Model));
        Game.RunUntil(() => Game.IsShowing(Apology));
        string askToUpdate = Game.App.Localization.GetLocalizedValue("16.2.1_Something_Went_Wrong.Text.GameVersionCloud");
        Assert.Equal(fault == "newer", Game.TextOf(Apology).Contains(askToUpdate));
    }

    private GameState CloudCopy()
    {
        GameState state = Game.CopyOfState();
        state.HardValue = 900;
        return state;
    }

    private void Take(GameState? cloud)
    {
        Model.CloudGameState = cloud;
        Game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
    }
}
