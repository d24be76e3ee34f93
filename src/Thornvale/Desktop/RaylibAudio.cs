using System.Runtime.InteropServices;
using Raylib_cs;
using Thornvale.Content.Sound;
using Thornvale.Engine;
using Thornvale.Services;

namespace Thornvale.Desktop;

/// <summary>Sound through the device. Short clips play as sounds (one voice per source, sharing
/// the clip's samples); looping or long clips stream, so that they loop without a gap. With no
/// sound device the game runs silent after one warning.</summary>
internal sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    /// <summary>Clips at least this long, or looping, stream instead of playing from memory.</summary>
    const float streamFrom = 4f;

    sealed class Voice
    {
        public AudioClip? clip;
        public Sound sound;
        public bool isSound;
        public Music music;
        public bool isMusic;
        public byte* wav;
        public bool playing;
    }

    readonly Dictionary<AudioClip, Sound> clipSounds = new();
    readonly Dictionary<AudioSource, Voice> voices = new();
    readonly List<Voice> streaming = new();

    public RaylibAudio()
    {
        QuietStderr.Run(Raylib.InitAudioDevice);
        ready = Raylib.IsAudioDeviceReady();
        if (!ready) Log.Warning("No sound device could be opened: the game runs silent.");
    }

    public bool ready { get; }

    public void Play(AudioSource source)
    {
        if (!ready || source.clip == null) return;
        var voice = VoiceFor(source);
        if (voice == null) return;
        if (voice.isMusic)
        {
            Raylib.StopMusicStream(voice.music);
            voice.music.Looping = source.loop;
            Raylib.SetMusicVolume(voice.music, source.volume);
            Raylib.PlayMusicStream(voice.music);
            if (!streaming.Contains(voice)) streaming.Add(voice);
        }
        else
        {
            Raylib.SetSoundVolume(voice.sound, source.volume);
            Raylib.PlaySound(voice.sound);
        }
        voice.playing = true;
    }

    public void Stop(AudioSource source)
    {
        if (!ready || !voices.TryGetValue(source, out var voice)) return;
        if (voice.isMusic) Raylib.StopMusicStream(voice.music);
        else if (voice.isSound) Raylib.StopSound(voice.sound);
        voice.playing = false;
        streaming.Remove(voice);
    }

    public void SetVolume(AudioSource source)
    {
        if (!ready || !voices.TryGetValue(source, out var voice)) return;
        if (voice.isMusic) Raylib.SetMusicVolume(voice.music, source.volume);
        else if (voice.isSound) Raylib.SetSoundVolume(voice.sound, source.volume);
    }

    public void Update()
    {
        if (!ready) return;
        for (int i = streaming.Count - 1; i >= 0; i--)
        {
            var v = streaming[i];
            Raylib.UpdateMusicStream(v.music);
            if (!Raylib.IsMusicStreamPlaying(v.music))
            {
                v.playing = false;
                streaming.RemoveAt(i);
            }
        }
    }

    public void Release(AudioSource source)
    {
        if (!voices.Remove(source, out var voice)) return;
        Unload(voice);
    }

    Voice? VoiceFor(AudioSource source)
    {
        var clip = source.clip!;
        if (voices.TryGetValue(source, out var voice) && voice.clip == clip) return voice;
        if (voice != null)
        {
            Unload(voice);
            voices.Remove(source);
        }
        float[] samples = clip.samples;
        if (samples.Length == 0) return null;
        voice = new Voice { clip = clip };
        if (source.loop || clip.length >= streamFrom)
        {
            int bytes = 44 + samples.Length * 2;
            voice.wav = (byte*)NativeMemory.Alloc((nuint)bytes);
            WriteWav(voice.wav, samples, clip.frequency);
            sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
            voice.music = Raylib.LoadMusicStreamFromMemory(type, voice.wav, bytes);
            voice.isMusic = true;
        }
        else
        {
            if (!clipSounds.TryGetValue(clip, out var baseSound))
            {
                baseSound = LoadSound(samples, clip.frequency);
                clipSounds[clip] = baseSound;
            }
            voice.sound = Raylib.LoadSoundAlias(baseSound);
            voice.isSound = true;
        }
        voices[source] = voice;
        return voice;
    }

    static Sound LoadSound(float[] samples, int frequency)
    {
        short* pcm = (short*)NativeMemory.Alloc((nuint)(samples.Length * 2));
        try
        {
            for (int i = 0; i < samples.Length; i++) pcm[i] = ToPcm(samples[i]);
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)frequency, SampleSize = 16, Channels = 1, Data = pcm };
            return Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            NativeMemory.Free(pcm);
        }
    }

    static short ToPcm(float s) => (short)Math.Clamp(MathF.Round(s * 32767f), -32768f, 32767f);

    static void WriteWav(byte* p, float[] samples, int frequency)
    {
        int dataBytes = samples.Length * 2;
        void Text(int at, string s) { for (int i = 0; i < 4; i++) p[at + i] = (byte)s[i]; }
        void Int(int at, int v) => *(int*)(p + at) = v;
        void Short(int at, short v) => *(short*)(p + at) = v;
        Text(0, "RIFF"); Int(4, 36 + dataBytes); Text(8, "WAVE");
        Text(12, "fmt "); Int(16, 16); Short(20, 1); Short(22, 1); Int(24, frequency); Int(28, frequency * 2); Short(32, 2); Short(34, 16);
        Text(36, "data"); Int(40, dataBytes);
        short* pcm = (short*)(p + 44);
        for (int i = 0; i < samples.Length; i++) pcm[i] = ToPcm(samples[i]);
    }

    void Unload(Voice voice)
    {
        if (!ready) return;
        if (voice.isMusic)
        {
            Raylib.StopMusicStream(voice.music);
            Raylib.UnloadMusicStream(voice.music);
            streaming.Remove(voice);
            NativeMemory.Free(voice.wav);
        }
        else if (voice.isSound) Raylib.UnloadSoundAlias(voice.sound);
    }

    public void Dispose()
    {
        foreach (var v in voices.Values) Unload(v);
        voices.Clear();
        if (!ready) return;
        foreach (var s in clipSounds.Values) Raylib.UnloadSound(s);
        clipSounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
