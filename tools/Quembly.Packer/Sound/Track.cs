namespace Quembly.Packer.Sound;

/// <param name="Pan">From -1 (left) to 1 (right).</param>
public sealed record Track(Instrument Instrument, double Level, double Pan, int Bars, IReadOnlyList<Note> Notes);
