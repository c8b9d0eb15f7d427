/*
 * Pictures signing in, inviting friends, the choice between a local and a cloud save, the list of
 * other games and the debug console. The first game signs in and leaves its save in its cloud
 * folder; TakeChoice then needs that folder to give a second game something to conflict with.
 * TakeExtras comes last because it swaps services and restarts the first game.
 */
using Quembly.Platform.Input;
using Quembly.Services;
using SkiaSharp;

namespace Quembly.Lab;

public static class OnlineShots
{
    public static void Take(Studio studio)
    {
        using var game = studio.AtLevel(18, activeSlots: 7);
        // A long playing time, so that this save differs clearly from the twelve minutes of the
        // second game in TakeChoice.
        game.Model.TotalTimePlayed = TimeSpan.FromHours(31.5).TotalSeconds;
        TakeFriends(studio, game);
        TakeChoice(studio, game);
        TakeExtras(studio, game);
    }

    private static void TakeFriends(Studio studio, TestGame game)
    {
        // Must come before the sign-in, which is answered on the cards that this puts in place.
        game.UseSocialCards();
        studio.Take(game, "friends-button", 4);
        studio.TakePopup(game, () => game.Click("InviteFriendsButtonView"));
        game.Click("FBConnectPopUp/Submit");
        studio.Take(game, "sign-in-card");
        game.Click("SignInCardView/Confirm");
        studio.Take(game, "SyncCompletePopup", 4);
        studio.TakePopup(game, game.View.ShowSyncInProgressPopup);
        game.View.RemoveAllPopups();

        game.Click("InviteFriendsButtonView");
        game.Click("InviteFriendsPopup/Submit");
        game.Click("Neighbour2");
        game.Click("Neighbour3");
        studio.Take(game, "invitation-card");
        game.Click("InvitationCardView/Confirm");
        studio.Take(game, "InviteFriendsPopup", 3);
        game.Click("InviteFriendsPopup/Video");
        studio.Take(game, "InviteFriendsPopup-boosted", 2);
    }

    private static void TakeChoice(Studio studio, TestGame first)
    {
        // The second game gets the cloud folder and the user name of the first, so signing in
        // finds a save with 31.5 hours against its own 12 minutes and has to ask which to keep.
        using var game = studio.AtLevel(4, activeSlots: 2);
        (game.Cloud.Folder, game.Social.ProfileName) = (first.Cloud.Folder, first.App.Facebook.UserName);
        (game.Model.TotalTimePlayed, game.Model.IsFacebookLoginRewarded) = (TimeSpan.FromMinutes(12).TotalSeconds, true);
        studio.TakePopup(game, game.SignIn);
        studio.TakePopup(game, () => game.Click("Local/Choose"));
        // The choice is shown again, because the other answer is pictured too.
        game.View.ShowLocalOrCloudPopup();
        studio.TakePopup(game, () => game.Click("Cloud/Choose"));
    }

    private static void TakeExtras(Studio studio, TestGame game)
    {
        game.View.RemoveAllPopups();
        game.Run(1);
        // The room as it looks now is drawn onto a small surface and serves as the only frame of
        // the video.
        using var film = SKSurface.Create(new SKImageInfo(416, 234));
        game.Stage.Draw(film.Canvas, film.Canvas.DeviceClipBounds);
        // Has to live until the end of the method, since the restarted game shows this image.
        using var still = film.Snapshot();
        game.ChangeServices = services => services with { Video = new StillVideo(still) };
        // An empty file is enough, because StillVideo supplies the picture. The file, the
        // promotion, the services and the build flag are all set before Restart, so that the game
        // starts up with them.
        game.Folder.Replace($"{QBRemoteStorage.SmallAdsFolder}/other.webm", []);
        game.Promote("other.webm");
        game.IsDevelopmentBuild = true;
        game.Restart();
        game.View.RemoveAllPopups();
        game.Click("ShopButton");
        studio.Take(game, "shop-more-games");

        game.Stage.Input.PressKey(Key.Console);
        studio.Take(game, "debug-console");
    }
}
