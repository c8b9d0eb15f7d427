namespace Quembly.Shell;

// The little shows that take the whole room: the wall and the limousine of the reset round, the jukebox's entrance.
public sealed partial class GameView
{
    private const float WallOpenSeconds = 1;
    private const float WallCloseSeconds = 1.5f;

    public void PlayCarAnimation()
    {
        if (Room.Car.Active)
            return;
        Room.Car.DriveUp();
        Game.Audio.PlaySoundEffect(Sounds.LimoArrive);
    }

    public void ShowStartResetAnimations()
    {
        Room.CandyRain.Active = false;
        StartRoutine(OpenWall());
    }

    public void PlayCompleteResetAnimation() => StartRoutine(CloseWall());

    public void ShowStartLTBAnimation() => Room.Wall.SwingDoor();

    public void PlayTimeRewindAnimation()
    {
        _timeRewindIndicator.Play();
        Game.Audio.PlaySoundEffect(Sounds.AddTime, makeAmbientSoundFade: true);
    }

    private IEnumerable<Wait> OpenWall()
    {
        Bus.Broadcast(GameEvents.START_RESET_SLOTS);
        Room.Wall.SlideAway();

        // After a launch without offline income nothing has called the limousine yet.
        PlayCarAnimation();
        yield return Wait.Seconds(WallOpenSeconds);
        Model.IsResetReady = true;
    }

    private IEnumerable<Wait> CloseWall()
    {
        Room.Wall.SlideBack();
        Room.Car.DriveOff();
        Game.Audio.PlaySoundEffect(Sounds.LimoDeparture);
        yield return Wait.Seconds(WallCloseSeconds);
        Room.Car.Active = false;
        ShowResetResultsPopup();
    }
}
