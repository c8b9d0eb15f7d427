namespace Quembly.Core;

// Timers are seconds. All that can grow long are doubles, even those saved as floats: a float stops taking a frame's
// sixtieth of a second after six days, and runs visibly wrong long before.
public sealed partial class GameModel
{
    public const double SaveGameStateMaxTime = 13;
    public const double SaveBackupGameStateMaxTime = 180;
    public const double PlayerBoredTimeMax = 10;

    public double SaveGameStateCurrentTime { get; set; }

    public double SaveBackupGameStateCurrentTime { get; set; }

    public double TotalTimePlayed { get; set; }

    /// <summary>Since this launch.</summary>
    public double TimePlayed { get; set; }

    /// <summary>Time in the main mode with nothing on offer. Views that show an offer or an attention mark clear it.</summary>
    public double PlayerBoredTime { get; set; }

    public bool IsPlayerBored => PlayerBoredTime > PlayerBoredTimeMax;

    /// <summary>Until the player may be asked again to allow the long-term boost's reminder.</summary>
    public double CheckNotificationLTBTime { get; set; }

    /// <summary>Until the player may be asked again to allow the reset round's reminder.</summary>
    public double CheckNotificationResetTime { get; set; }

    /// <summary>When the player last left; unset in a game that has never been left.</summary>
    public DateTime LastTimeStamp { get; set; }

    /// <summary>The time since <see cref="LastTimeStamp"/> is still owed: the game is paused, or just loaded.</summary>
    public bool IsCatchUpDue { get; set; } = true;

    /// <summary>The stamp for a save made now. Should a crash follow, the time played so far must not be paid again.</summary>
    public DateTime TimeStampToSave => IsCatchUpDue ? LastTimeStamp : App.Clock.UtcNow;

    /// <summary>The time since <see cref="LastTimeStamp"/>; none if that is unset or lies in the future.</summary>
    public TimeSpan Absence
    {
        get
        {
            if (LastTimeStamp == default)
                return TimeSpan.Zero;

            var elapsed = App.Clock.UtcNow - LastTimeStamp.ToUniversalTime();
            return elapsed > TimeSpan.Zero ? elapsed : TimeSpan.Zero;
        }
    }
}
