/*
 * Tests the audio manager on a silent output, with a real mixer and a stage that moves time
 * forward. The manager is shown as the scene, and the tests look at the mixer's sources to see
 * what plays. Their order is fixed: one for music, ten for normal effects and the rest for special
 * ones. Run steps the stage so that clips end and delayed music starts.
 */
using Quembly.Platform.Audio;

namespace Quembly.Tests.Shell;

public sealed class AudioManagerTests : IDisposable
{
    private readonly AudioMixer _mixer = new(ResourceFolder.Shipped, new SilentAudioOutput());
    private readonly Stage _stage;
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        _stage = new(ResourceFolder.Shipped, _mixer, new RandomSource(1), new Log());
        _stage.ShowScene(_audio = new(_mixer));
    }

    private AudioSource Music => _mixer.Sources[0];

    private AudioSource[] Normal => [.. _mixer.Sources.Skip(1).Take(10)];

    /// <summary>
    /// Everything after the music and the ten normal sources; the test of special effects expects
    /// five.
    /// </summary>
    private AudioSource[] Special => [.. _mixer.Sources.Skip(11)];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_eleventh_effect_is_dropped_until_a_source_has_played_out()
    {
        // At double pitch the clip lasts half as long, so this source is the first to be free
        // again. Nine more fill the other sources, and both taps after them find no room.
        _audio.PlaySound(Sounds.Applause, pitch: 2);
        for (int i = 0; i < 9; i++)
            _audio.PlaySoundEffect(Sounds.Applause);
        _audio.PlaySoundEffect(Sounds.ButtonTap);
        _audio.PlaySound(Sounds.ButtonTap);
        Assert.All(Normal, source => Assert.Equal(Sounds.Applause, source.Clip!.Name));

        Run(_audio.GetClipDuration(Sounds.Applause) / 2 + 0.05);
        Assert.Equal(9, Normal.Count(source => source.IsPlaying));
        _audio.PlaySoundEffect(Sounds.ButtonTap, useRandomPitch: true);
        Assert.Equal(Sounds.ButtonTap, Normal[0].Clip!.Name);
        Assert.InRange(Normal[0].Pitch, 0.7f, 1.3f);
        // The seed of the stage's random source is fixed, so this cannot fail by a chance draw of
        // exactly 1.
        Assert.NotEqual(1, Normal[0].Pitch);
    }

    [Fact]
    public void Special_effects_fill_their_sources_from_the_last_and_a_sixth_interrupts_the_first()
    {
        string[] names = [.. Sounds.Effects.Take(6)];
        foreach (string name in names)
            _audio.PlaySoundEffect(name, useSpecialAudioSource: true);

        // The first five names go to the sources from last to first, so names[4] lands on
        // Special[0]. The sixth replaces it there, which is why names[4] is missing.
        Assert.Equal([names[5], names[3], names[2], names[1], names[0]], Special.Select(source => source.Clip!.Name));
    }

    [Fact]
    public void Names_that_are_not_in_the_list_leave_the_music_playing()
    {
        _audio.PlayAmbientSound(Sounds.MainMusic);
        // An effect is refused as music, music is refused as an effect, and a name outside the
        // list is refused altogether.
        _audio.PlayAmbientSound(Sounds.Applause);
        _audio.PlaySoundEffect(Sounds.PackageMusic);
        _audio.PlaySound("Applause");
        // One second past the clip's length shows that the music loops.
        Run(_audio.GetClipDuration(Sounds.MainMusic) + 1);

        Assert.Equal(Sounds.MainMusic, Assert.Single(_mixer.Sources, source => source.Clip is not null).Clip!.Name);
        Assert.True(Music.IsPlaying);
        Assert.Equal(0, _audio.GetClipDuration("Applause"));
    }

    [Fact]
    public void Only_the_latest_jingle_hands_over_to_its_music()
    {
        _audio.PlayStartSound(Sounds.StartJingle, Sounds.PackageMusic);
        Run(1);
        _audio.PlayStartSound(Sounds.StartJingle, Sounds.MainMusic);
        // The first jingle's handover would be due by now, so PackageMusic would show here if it
        // were still pending. The second has ended but waits a moment longer before its music
        // starts.
        Run(_audio.GetClipDuration(Sounds.StartJingle) + 0.1);
        Assert.Equal((Sounds.StartJingle, false), (Music.Clip!.Name, Music.IsPlaying));

        Run(0.15);
        Assert.Equal((Sounds.MainMusic, true), (Music.Clip.Name, Music.Loop));
    }

    [Fact]
    public void Muting_quietens_what_is_sounding_and_ends_where_the_switches_stand()
    {
        _audio.IsSoundEffectsOn = false;
        _audio.PlayAmbientSound(Sounds.MainMusic);
        _audio.PlaySoundEffect(Sounds.Applause);
        // A switched-off effect still plays and holds its source, only at volume 0.
        Assert.Equal((true, 0f), (Normal[0].IsPlaying, Normal[0].Volume));

        _audio.IsMuted = true;
        Assert.Equal(0, Music.Volume);
        _audio.IsMuted = false;
        Assert.Equal((1f, 0f), (Music.Volume, Normal[0].Volume));

        _audio.IsSoundEffectsOn = true;
        _audio.IsMuted = true;
        _audio.PlaySoundEffect(Sounds.PopupOpen);
        // Muting reaches what sounds at that moment; the effect started afterwards has full
        // volume.
        Assert.Equal((0f, 1f), (Normal[0].Volume, Normal[1].Volume));

        _audio.IsAmbientSoundsOn = true;
        // Switching the music on also lifts the mute.
        Assert.Equal((false, 1f), (_audio.IsMuted, Music.Volume));

        _audio.IsAmbientSoundsOn = false;
        _audio.PlayStartSound(Sounds.StartJingle, Sounds.MainMusic);
        Assert.Equal(0, Music.Volume);
    }

    [Fact]
    public void The_sound_ends_with_the_scene()
    {
        _audio.PlayAmbientSound(Sounds.MainMusic);
        // Replacing the scene must take its sources out of the mixer, or the music would play on.
        _stage.ShowScene(new Node());

        Assert.Empty(_mixer.Sources);
    }

    /// <summary>
    /// Advances by whole steps, so clips end at the first step after their length; the tests leave
    /// a small margin for that.
    /// </summary>
    private void Run(double seconds)
    {
        for (long step = Stage.StepsIn(seconds); step > 0; step--)
            _stage.Step();
    }
}
