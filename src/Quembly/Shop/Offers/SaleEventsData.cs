namespace Quembly.Shop;

/// <summary>A stretch of every year in which an animal of the season is for sale. It goes by the player's calendar.</summary>
public sealed class SaleEventsData
{
    public int Id { get; set; }

    public int DayStart { get; set; }

    public int MonthStart { get; set; }

    /// <summary>Days.</summary>
    public int Duration { get; set; }

    /// <summary>Text key.</summary>
    public string Description { get; set; } = "";

    public DateTime DateStart(IClock clock) => new(clock.LocalNow.Year, MonthStart, DayStart);

    public DateTime DateFinish(IClock clock) => DateStart(clock).AddDays(Duration);

    /// <summary>False also where the start does not exist this year, as 29 February mostly does not.</summary>
    public bool IsCurrent(IClock clock) =>
        StartExistsIn(clock.LocalNow.Year) && DateStart(clock) <= clock.LocalNow && clock.LocalNow < DateFinish(clock);

    /// <summary>Seconds; negative once this year's event is over.</summary>
    public double TimeLeft(IClock clock) => (clock.ToUtc(DateFinish(clock)) - clock.UtcNow).TotalSeconds;

    private bool StartExistsIn(int year) =>
        MonthStart is >= 1 and <= 12 && DayStart >= 1 && DayStart <= DateTime.DaysInMonth(year, MonthStart);
}
