namespace Quembly.Packer.Sound;

public static class Instruments
{
    private const double Held = 30;

    public static Instrument? Find(string name) => name switch
    {
        // Struck and plucked.
        "marimba" => new(new(1, 1, 0.34), new(4, 0.2, 0.07), new(9.9, 0.04, 0.02)) { Release = 0.6, Noise = new(2, 0.1, 0.008) },
        "musicbox" => new(new(1, 0.75, 0.75), new(1.002, 0.2, 1), new(2, 0.08, 0.4), new(6.27, 0.06, 0.05)) { Release = 1.3 },
        "bell" => new(new(1, 0.8, 0.9), new(2.001, 0.28, 0.5), new(3.01, 0.12, 0.28), new(4.17, 0.06, 0.12)) { Release = 1.5 },
        "coin" => new(new(1, 1, 0.11), new(2, 0.2, 0.06), new(2.76, 0.14, 0.035), new(5.4, 0.04, 0.015)) { Release = 0.3 },
        "pluck" => new(
            new(1, 0.85, 0.7), new(2, 0.42, 0.38), new(3, 0.2, 0.22), new(4.003, 0.1, 0.13), new(5.006, 0.05, 0.08),
            new(7.01, 0.025, 0.04))
        {
            Attack = 0.004,
            Release = 0.8,
        },
        "ukulele" => new(new(1, 0.8, 0.2), new(2, 0.45, 0.13), new(3, 0.28, 0.08), new(4, 0.12, 0.05), new(6, 0.05, 0.025)),
        "keys" => new(new(1, 0.9, 1.3), new(2, 0.22, 0.7), new(3, 0.07, 0.3), new(7, 0.02, 0.04))
        {
            Attack = 0.006,
            Release = 0.35,
        },
        "bass" => new(new(1, 0.9, 1), new(2, 0.45, 0.6), new(3, 0.18, 0.3), new(4, 0.06, 0.15)) { Attack = 0.01, Release = 0.12 },

        // Blown and bowed.
        "flute" => new(new(1, 0.6, 4), new(2, 0.1, 3), new(3, 0.04, 2))
        {
            Attack = 0.05,
            Release = 0.14,
            Vibrato = 0.11,
            Noise = new(2, 0.025, 0.25),
        },
        "horn" => new(new(1, 0.55, 2), new(2, 0.36, 1.5), new(3, 0.22, 1), new(4, 0.1, 0.6), new(5, 0.05, 0.4))
        {
            Attack = 0.02,
            Release = 0.08,
            Vibrato = 0.06,
            Bend = -0.8,
        },
        "pad" => new(new(1, 0.4, Held), new(1.003, 0.16, Held), new(1.998, 0.09, Held), new(3.002, 0.03, Held))
        {
            Attack = 0.7,
            Release = 1.1,
        },
        "motor" => new(new(1, 0.7, Held), new(2, 0.6, Held), new(3, 0.4, Held), new(4, 0.2, Held), new(6, 0.08, Held))
        {
            Attack = 0.15,
            Release = 0.45,
            Flutter = 17,
            Noise = new(5, 0.15, Held),
        },
        "spring" => new(new(1, 1, 0.25), new(2, 0.25, 0.15), new(3, 0.1, 0.08)) { Attack = 0.006, Release = 0.1, Flutter = 26 },

        // Knocks and noises; the note only says how bright they are.
        "bubble" => new(new(1, 1, 0.05), new(2, 0.08, 0.02)) { Release = 0.1, Bend = -10 },
        "wood" => new(new(1, 1, 0.022), new(2.6, 0.3, 0.01)) { Attack = 0.001, Release = 0.06, Noise = new(2, 0.25, 0.005) },
        "drum" => new(new(1, 1, 0.09), new(1.6, 0.2, 0.04)) { Bend = 12 },
        "shaker" => new() { Attack = 0.012, Release = 0.08, Noise = new(1, 1, 0.035) },
        "clap" => new() { Attack = 0.001, Release = 0.06, Noise = new(1, 1.6, 0.016) },
        "puff" => new() { Attack = 0.005, Release = 0.25, Noise = new(1, 1, 0.1) },
        "air" => new() { Attack = 0.12, Release = 0.16, Noise = new(1, 0.7, Held) },
        _ => null,
    };
}
