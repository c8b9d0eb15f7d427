namespace Quembly.Progression;

/// <summary>A reward in the mailbox.</summary>
public sealed class AccumulativeRewardsData
{
    /// <summary>Its place in the order of unlocking, from 0.</summary>
    public int Id { get; set; }

    public AccRewTypes AccRewType { get; set; }

    /// <summary>A count, hours or a factor, by its kind.</summary>
    public float Value { get; set; }
}
