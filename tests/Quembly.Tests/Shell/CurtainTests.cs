/*
 * Keeps every button's position at the first frame in which the curtain turns transparent over the
 * consent popup, and expects the same positions a second later.
 */
namespace Quembly.Tests.Shell;

public class CurtainTests
{
    [Fact]
    public void NoButtonIsStillSlidingWhenTheCurtainLifts()
    {
        using var game = TestGame.Launched();
        game.RunUntil(() => game.IsShowing("PrivacyConsentPopup") && game.Shown("Curtain")?.Alpha < 1);
        var buttons = game.View.Descendants<UIButton>().ToList();
        var places = buttons.ConvertAll(button => button.Position);

        game.Run(1);

        Assert.Equal(places, buttons.Select(button => button.Position));
    }
}
