using System.Globalization;
using System.Text.RegularExpressions;

namespace Quembly.Packer.Sound;

/// <summary>Reads the notation that assets/sound/README.md describes.</summary>
public sealed partial class ScoreReader
{
    private const int Octave = 12;
    private const string Letters = "c.d.ef.g.a.b";
    private const double OffBeatStrength = 0.82;

    private readonly List<Score> _scores = [];
    private readonly Dictionary<string, List<string[]>> _phrases = [];

    private Score Current => _scores.Count > 0 ? _scores[^1] : throw new FormatException("no clip has been begun");

    public static IReadOnlyList<Score> Read(string path)
    {
        var reader = new ScoreReader();
        string text = Continuation().Replace(Comment().Replace(File.ReadAllText(path), ""), " | ");
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            try
            {
                reader.ReadLine(line);
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{Path.GetFileName(path)}: {fault.Message}, in \"{line}\"");
            }
        }

        if (reader._scores.Find(score => !score.Tracks.Exists(track => track.Notes.Count > 0)) is { } empty)
            throw new InvalidDataException($"{Path.GetFileName(path)}: \"{empty.Name}\" has no notes");

        return reader._scores;
    }

    private void ReadLine(string line)
    {
        if (line.Split('=') is [var name, var phrase])
            _phrases[name.Trim()] = ReadBars(phrase);
        else if (line.Split(':') is [var head, var bars])
            ReadTrack(Words(head), ReadBars(bars));
        else if (Words(line) is [var setting, var value])
            ReadSetting(setting, value);
        else
            throw new FormatException("this is no setting, phrase or track");
    }

    private void ReadSetting(string setting, string value)
    {
        switch (setting)
        {
            case "effect": _scores.Add(new Score(value, ClipKind.Effect)); break;
            case "tune": _scores.Add(new Score(value, ClipKind.Tune)); break;
            case "loop": _scores.Add(new Score(value, ClipKind.Loop)); break;
            case "bar": Current.BarSeconds = Number(value); break;
            case "swing": Current.Swing = Number(value); break;
            case "reverb": Current.Reverb = Number(value); break;
            case "trim": Current.TrimDecibels = Number(value); break;
            case "limit": Current.MaxSeconds = Number(value); break;
            default: throw new FormatException($"there is no setting \"{setting}\"");
        }
    }

    private void ReadTrack(string[] head, List<string[]> bars)
    {
        if (head.Length % 2 == 0 || Instruments.Find(head[0]) is not { } instrument)
            throw new FormatException("a track begins with an instrument, then pairs of option and value");

        double level = 1, pan = 0;
        int shift = 0;
        foreach (string[] option in head.Skip(1).Chunk(2))
        {
            switch (option[0])
            {
                case "level": level = Number(option[1]); break;
                case "pan": pan = Number(option[1]); break;
                case "octave": shift = Octave * (int)Number(option[1]); break;
                default: throw new FormatException($"there is no option \"{option[0]}\"");
            }
        }

        if (Current is { Kind: ClipKind.Loop, Tracks: [var first, ..] } && first.Bars != bars.Count)
            throw new FormatException($"this track has {bars.Count} bars and the loop has {first.Bars}");

        Current.Tracks.Add(new Track(instrument, level, pan, bars.Count, ReadNotes(bars, shift)));
    }

    private List<string[]> ReadBars(string text)
    {
        var bars = new List<string[]>();
        foreach (string bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] steps = Words(bar);
            int times = 1;
            if (steps is [_, .., ['x', .. var count]])
                (times, steps) = ((int)Number(count), steps[..^1]);

            var once = steps is [var name] && _phrases.TryGetValue(name, out var phrase) ? phrase : [steps];
            for (int i = 0; i < times; i++)
                bars.AddRange(once);
        }

        return bars;
    }

    private List<Note> ReadNotes(List<string[]> bars, int shift)
    {
        var notes = new List<Note>();
        int firstHeld = 0;
        foreach (var (bar, steps) in bars.Index())
        {
            double length = Current.BarSeconds / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    for (int i = firstHeld; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                    continue;
                }

                firstHeld = notes.Count;
                if (step == ".")
                    continue;

                bool offBeat = Current.Kind != ClipKind.Effect && steps.Length >= 8 && index % 2 == 1;
                double start = bar * Current.BarSeconds + (index + (offBeat ? Current.Swing : 0)) * length;
                double strength = offBeat ? OffBeatStrength : 1;
                foreach (string[] glide in step.Split('+').Select(tone => tone.Split('>')))
                    notes.Add(new Note(start, length, Pitch(glide[0]) + shift, Pitch(glide[^1]) + shift, strength));
            }
        }

        return notes;
    }

    private static int Pitch(string name)
    {
        if (name is not [>= 'a' and <= 'g', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"\"{name}\" is no note or phrase");

        return (name[^1] - '0' + 1) * Octave + Letters.IndexOf(name[0]) + name[1..^1] switch { "#" => 1, "b" => -1, _ => 0 };
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex("//.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"\n +\|")]
    private static partial Regex Continuation();
}
