using Quembly.Desktop;
using Quembly.Desktop.Audio;
using Quembly.Desktop.Window;
using Quembly.Platform.Audio;

namespace Quembly.Tests.Desktop;

public sealed class HostPartsTests
{
    [Theory]
    [InlineData(1280, 720, 1, 640, 360, 960, 540)]
    [InlineData(2000, 540, 1, 520, 540, 0, 1080)]
    [InlineData(1920, 2080, 2, 960, 250, 1920, 0)]
    public void The_mouse_maps_to_the_view(int width, int height, float density, float x, float y, float viewX, float viewY) =>
        Assert.InRange(Vector2.Distance(new(viewX, viewY), new Letterbox(new(width, height), density).ToView(x, y)), 0, 0.01);

    [Fact]
    public void Options_are_read_in_any_order_and_a_wrong_one_is_refused()
    {
        Assert.Equal(new("my saves", AllowsOpenGl: false), CommandLine.Parse(["--no-opengl", "--data-dir", "my saves"]));
        Assert.All<string[]>(
            [["--data-dir"], ["--data-dir", ""], ["--data-dir", "--no-opengl"], ["--fast"]],
            arguments => Assert.Throws<StartUpException>(() => CommandLine.Parse(arguments)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_playhead_goes_round_only_when_it_loops_and_fades_when_stopped(bool loop)
    {
        var clip = new AudioMixer(ResourceFolder.Shipped, new SilentAudioOutput()).FindClip(Sounds.UnitsBuy)!;
        using var playhead = new Playhead(clip, loop);
        short[] whole = [.. playhead.Take(new short[AudioClip.SampleRate])];
        Assert.Equal(clip.Length, (float)whole.Length / AudioClip.Channels / AudioClip.SampleRate);
        Assert.Equal(loop ? whole[..600] : [], playhead.Take(new short[600]).ToArray());
        Assert.Equal(loop, playhead.FadeOut(new short[200]) is [not 0, .., 0]);
    }
}
