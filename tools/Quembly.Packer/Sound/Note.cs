namespace Quembly.Packer.Sound;

/// <summary>Times are in seconds. Pitches are semitones, middle C being 60; a note glides from one to the other.</summary>
public readonly record struct Note(double Start, double Length, int Pitch, int EndPitch, double Strength);
