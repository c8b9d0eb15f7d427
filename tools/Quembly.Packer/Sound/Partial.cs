namespace Quembly.Packer.Sound;

/// <summary>One sine of a tone.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
public readonly record struct Partial(double Ratio, double Level, double Decay);
