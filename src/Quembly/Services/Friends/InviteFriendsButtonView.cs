/*
 * Asks for the invitation popup when clicked, and wears a crystal as long as the Facebook login
 * reward is still to be had.
 */
namespace Quembly.Services;

public sealed class InviteFriendsButtonView : UIButton
{
    private readonly Image _loginReward = new(Icons.Crystal, 50)
    {
        Name = "LoginReward",
        Floats = true,
        Anchor = Align.TopRight,
        Position = new(-10, 14),
        Rotation = 12,
    };

    public InviteFriendsButtonView() : base("icon_invite_friends") => Button.Face.Add(_loginReward);

    public override bool DisplayCondition => Model.IsInviteFriendsAvailable && Model.IsRoomClear;

    protected override void OnUpdate()
    {
        // Set anew on each update, because the player may log in or be rewarded while the button
        // is on screen.
        _loginReward.Active = !Model.IsFacebookLoginRewarded && !App.Facebook.IsLoggedIn;
        base.OnUpdate();
    }

    protected override void OnClick() => Bus.Broadcast(PopupEvents.SHOW_INVITE_FRIENDS_POPUP);
}
