namespace Quembly.Packer.Sound;

/// <summary>Times are in seconds. The pitch, in semitones with middle C at 60, glides from the first value to the second.</summary>
public readonly record struct Note(double Start, double Length, int Pitch, int EndPitch, double Strength);
