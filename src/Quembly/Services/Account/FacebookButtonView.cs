namespace Quembly.Services;

/// <summary>Opens the game's page on the social network.</summary>
public sealed class FacebookButtonView() : UIButton("icon_social")
{
    public override bool DisplayCondition => Model.IsMainModeActive && !Model.IsPopupDisplayed;

    protected override void OnClick() => Bus.Broadcast(GameEvents.OPEN_APPLICATION_FB_PAGE);
}
