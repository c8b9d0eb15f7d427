namespace Quembly.Packer.Sound;

/// <summary>One clip as it is written down; assets/sound/README.md explains each setting.</summary>
public sealed class Score(string name, ClipKind kind)
{
    public string Name => name;

    public ClipKind Kind => kind;

    public double BarSeconds { get; set; } = 1;

    public double Swing { get; set; }

    public double Reverb { get; set; } = kind == ClipKind.Effect ? 0.12 : 0.3;

    public double TrimDecibels { get; set; }

    public double MaxSeconds { get; set; } = 600;

    public List<Track> Tracks { get; } = [];

    public double Seconds => Tracks.Max(track => track.Bars) * BarSeconds;
}
