/*
 * Builds an audio mixer over the shipped resources with one entry missing or replaced, and expects
 * its constructor to throw. A fault in the sounds thus shows at the start and not when a clip is
 * first played.
 */
using Quembly.Platform.Audio;

namespace Quembly.Tests.Platform;

public sealed class AudioMixerTests
{
    private const string Clip = "9.0.0_Buttons.Tap";

    [Theory]
    [InlineData("sounds/index.txt", "\"sounds/index.txt\"")]
    [InlineData($"sounds/{Clip}.wav", $"\"sounds/{Clip}.wav\"")]
    public void A_sound_that_cannot_be_played_stops_the_start_and_names_itself(string missing, string named)
    {
        var resources = new Sounds(ResourceFolder.Shipped, missing);

        var fault = Assert.Throws<BrokenResourceException>(() => new AudioMixer(resources, new SilentAudioOutput()));

        Assert.Contains(named, fault.Message);
    }

    [Fact]
    public void A_clip_of_the_wrong_length_is_broken()
    {
        // Long enough to hold a header, with two bytes after it, so the file is not merely cut
        // short.
        var resources = new Sounds(ResourceFolder.Shipped, "") { [$"sounds/{Clip}.wav"] = new byte[AudioClip.HeaderBytes + 2] };

        Assert.Throws<BrokenResourceException>(() => new AudioMixer(resources, new SilentAudioOutput()));
    }

    /// <summary>The shipped resources with one of them gone, and others swapped.</summary>
    private sealed class Sounds(IResources shipped, string missing) : Dictionary<string, byte[]>, IResources
    {
        /// <summary>
        /// The missing name is checked first, then the swaps, then the shipped files; null tells
        /// the mixer that there is no such resource.
        /// </summary>
        byte[]? IResources.Load(string name) => name == missing ? null : (TryGetValue(name, out var swapped) ? swapped : shipped.Load(name));
    }
}
