/*
 * Moves one glow per colour along a shared looping path, with the spots spaced evenly in time.
 */
using SkiaSharp;

namespace Quembly.Progression;

/// <summary>Spots of coloured light that circle over the room.</summary>
public sealed class PartyLights : Node
{
    private const float RoundSeconds = 5;

    private static readonly SKColor[] Colours = [Theme.Pink, Theme.Gold, Theme.Blue, Theme.Violet, Theme.Green];
    private static readonly Vector2 Reach = new(780, 340);

    private readonly Image[] _spots =
        [.. Colours.Select(colour => new Glow(520) { Tint = colour.Paled(0.5f), Alpha = 0.65f })];

    public PartyLights()
    {
        Items = _spots;
        Add(Animator.Looping("Circle", RoundSeconds, Circle));
    }

    private void Circle(float t)
    {
        for (int i = 0; i < _spots.Length; i++)
        {
            // With five spots, spot 2 runs 0.4 of a round, or 2 seconds, ahead of spot 0. The sum
            // can pass 1, so the path relies on Wave repeating. Two vertical swings to one
            // horizontal draw a figure of eight.
            float own = t + (float)i / _spots.Length;
            _spots[i].Position = Reach * new Vector2(Curves.Wave(own), Curves.Wave(own, swings: 2));
        }
    }
}
