/*
 * Tests parts of the desktop host one by one: mapping the mouse, reading the command line,
 * recognising software renderers and playing a clip.
 */
using Quembly.Desktop;
using Quembly.Desktop.Audio;
using Quembly.Desktop.Window;
using Quembly.Platform.Audio;

namespace Quembly.Tests.Desktop;

public sealed class HostPartsTests
{
    /// <summary>
    /// The view is 1920 by 1080. In the second case it shrinks by half to 960 by 540, which leaves
    /// bars of (2000 - 960) / 2 = 520 at the sides, so x = 520 is view x 0. In the third the
    /// density of 2 turns y = 250 into 500 pixels, exactly the bar above the view.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 640, 360, 960, 540)]
    [InlineData(2000, 540, 1, 520, 540, 0, 1080)]
    [InlineData(1920, 2080, 2, 960, 250, 1920, 0)]
    public void The_mouse_maps_to_the_view(int width, int height, float density, float x, float y, float viewX, float viewY) =>
        Assert.InRange(Vector2.Distance(new(viewX, viewY), new Letterbox(new(width, height), density).ToView(x, y)), 0, 0.01);

    [Fact]
    public void Options_are_read_in_any_order_and_a_wrong_one_is_refused()
    {
        Assert.Equal(new("my saves", OpenGlUse.Never), CommandLine.Parse(["--no-opengl", "--data-dir", "my saves"]));
        Assert.Equal(new("my saves", OpenGlUse.Always), CommandLine.Parse(["--data-dir", "my saves", "--opengl"]));
        Assert.Equal(new(), CommandLine.Parse([]));
        // In order: no value, an empty value, an option where the value belongs, an unknown
        // option, and two options that contradict each other.
        Assert.All<string[]>(
            [["--data-dir"], ["--data-dir", ""], ["--data-dir", "--no-opengl"], ["--fast"], ["--opengl", "--no-opengl"]],
            arguments => Assert.Throws<StartUpException>(() => CommandLine.Parse(arguments)));
    }

    /// <summary>
    /// Some hardware drivers name LLVM too, as the radeonsi case shows, so that word alone must not
    /// decide. An empty name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("swrast", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits))", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero)), SwiftShader driver)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("D3D12 (NVIDIA GeForce GTX 1650)", false)]
    [InlineData("Apple M1", false)]
    [InlineData("", false)]
    public void Only_a_renderer_that_draws_on_the_cpu_counts_as_software(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, OpenGlScreen.IsSoftware(renderer));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_playhead_goes_round_only_when_it_loops_and_fades_when_stopped(bool loop)
    {
        var clip = new AudioMixer(ResourceFolder.Shipped, new SilentAudioOutput()).FindClip(Sounds.UnitsBuy)!;
        using var playhead = new Playhead(clip, loop);
        // The buffer must be longer than the clip. Even a looping playhead stops at the clip's end
        // within one Take, and only the next Take starts over, so the order of these calls
        // matters.
        short[] whole = [.. playhead.Take(new short[AudioClip.SampleRate])];
        Assert.Equal(clip.Length, (float)whole.Length / AudioClip.Channels / AudioClip.SampleRate);
        Assert.Equal(loop ? whole[..600] : [], playhead.Take(new short[600]).ToArray());
        // The looping playhead is still sounding, so its fade starts at a sample other than 0 and
        // ends at 0. The other has run out and must not give that pattern.
        Assert.Equal(loop, playhead.FadeOut(new short[200]) is [not 0, .., 0]);
    }
}
