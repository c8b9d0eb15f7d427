using Quembly.Platform.Audio;

namespace Quembly.Shell;

/// <summary>The game scene's one sound player. A name that is not among the <see cref="Sounds"/> is silence.</summary>
public sealed class AudioManager(AudioMixer mixer) : GameElement
{
    public const float MinRandomPitch = 0.7f;
    public const float MaxRandomPitch = 1.3f;

    private const int EffectSourceCount = 10;
    private const int SpecialSourceCount = 5;
    private const float FullVolume = 1f;
    private const float NormalPitch = 1f;
    private const float PauseAfterJingle = 0.2f;

    /// <summary>Muting and the effects switch reach this many effect sources; the others play their clip out.</summary>
    private const int SwitchedSourceCount = 3;

    private readonly AudioSource _ambientAudioSource = mixer.CreateSource();
    private readonly AudioSource[] _effectsAudioSources = CreateSources(mixer, EffectSourceCount);
    private readonly AudioSource[] _specialAudioSources = CreateSources(mixer, SpecialSourceCount);
    private Routine? _startSoundRoutine;
    private bool _isMuted;
    private bool _isAmbientSoundOn = true;
    private bool _isSoundEffectsOn = true;

    public IReadOnlyDictionary<string, AudioClip> AmbientSounds { get; } = FindClips(mixer, Sounds.Ambient);

    public IReadOnlyDictionary<string, AudioClip> SoundEffects { get; } = FindClips(mixer, Sounds.Effects);

    /// <summary>Set while a rewarded video plays. It quietens what is sounding; what starts afterwards is heard.</summary>
    public bool IsMuted
    {
        get => _isMuted;
        set
        {
            _isMuted = value;
            _ambientAudioSource.Volume = VolumeIf(!value && _isAmbientSoundOn);
            SetEffectsVolume(VolumeIf(!value && _isSoundEffectsOn));
        }
    }

    public bool IsAmbientSoundsOn
    {
        get => _isAmbientSoundOn;
        set
        {
            (_isAmbientSoundOn, _isMuted) = (value, false);
            _ambientAudioSource.Volume = VolumeIf(value);
        }
    }

    public bool IsSoundEffectsOn
    {
        get => _isSoundEffectsOn;
        set
        {
            (_isSoundEffectsOn, _isMuted) = (value, false);
            SetEffectsVolume(VolumeIf(value));
        }
    }

    /// <param name="makeAmbientSoundFade">Marks a fanfare. The music is soft enough to play on under it unchanged.</param>
    /// <param name="useSpecialAudioSource">A special effect is always heard; a normal one is dropped when ten play.</param>
    public void PlaySoundEffect(
        string soundName, bool makeAmbientSoundFade = false, bool useSpecialAudioSource = false, bool useRandomPitch = false)
    {
        var source = useSpecialAudioSource
            ? Array.FindLast(_specialAudioSources, IsIdle) ?? _specialAudioSources[0]
            : Array.Find(_effectsAudioSources, IsIdle);
        if (source is null || !SoundEffects.TryGetValue(soundName, out var clip))
            return;

        float pitch = useRandomPitch ? Stage.Decor.Range(MinRandomPitch, MaxRandomPitch) : NormalPitch;
        Play(source, clip, loop: false, VolumeIf(_isSoundEffectsOn), pitch);
    }

    /// <summary>Plays a clip of either list; an ambient one replaces the music.</summary>
    public void PlaySound(string soundName, bool loop = false, float vol = FullVolume, float pitch = NormalPitch)
    {
        if (AmbientSounds.TryGetValue(soundName, out var clip))
            Play(_ambientAudioSource, clip, loop, _isAmbientSoundOn ? vol : 0, pitch);
        else if (SoundEffects.TryGetValue(soundName, out clip) && Array.Find(_effectsAudioSources, IsIdle) is { } source)
            Play(source, clip, loop, _isSoundEffectsOn ? vol : 0, pitch);
    }

    public void PlayAmbientSound(string soundName)
    {
        if (AmbientSounds.TryGetValue(soundName, out var clip))
            Play(_ambientAudioSource, clip, loop: true, VolumeIf(_isAmbientSoundOn), NormalPitch);
    }

    /// <summary>Plays a jingle and then the music, unless another jingle has been started by then.</summary>
    public void PlayStartSound(string soundName1, string soundName2)
    {
        _startSoundRoutine?.Stop();
        _startSoundRoutine = StartRoutine(JingleThenMusic(soundName1, soundName2));
    }

    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public float GetClipDuration(string soundName) =>
        (AmbientSounds.GetValueOrDefault(soundName) ?? SoundEffects.GetValueOrDefault(soundName))?.Length ?? 0;

    protected override void OnDestroy()
    {
        foreach (var source in _effectsAudioSources.Concat(_specialAudioSources).Append(_ambientAudioSource))
            source.Dispose();
    }

    private static AudioSource[] CreateSources(AudioMixer mixer, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => mixer.CreateSource())];

    private static Dictionary<string, AudioClip> FindClips(AudioMixer mixer, IEnumerable<string> names) =>
        names.Select(mixer.FindClip).OfType<AudioClip>().ToDictionary(clip => clip.Name);

    private static bool IsIdle(AudioSource source) => !source.IsPlaying;

    private static float VolumeIf(bool isOn) => isOn ? FullVolume : 0;

    private static void Play(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        source.Stop();
        (source.Clip, source.Loop, source.Volume, source.Pitch) = (clip, loop, volume, pitch);
        source.Play();
    }

    private IEnumerable<Wait> JingleThenMusic(string jingle, string music)
    {
        PlaySound(jingle);
        yield return Wait.Seconds(GetClipDuration(jingle) + PauseAfterJingle);
        PlayAmbientSound(music);
    }

    private void SetEffectsVolume(float volume)
    {
        foreach (var source in _effectsAudioSources.AsSpan(0, SwitchedSourceCount))
            source.Volume = volume;
    }
}
