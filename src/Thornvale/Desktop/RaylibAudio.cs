using Raylib_cs;
using Thornvale.Engine.Core;

namespace Thornvale.Desktop;

/// <summary>Sound through the device. Short clips play as sounds (one voice per source, sharing
/// the clip's samples); looping or long clips stream straight from the clip's 16-bit samples, so
/// that they loop without a gap and are held in memory once. A clip not yet synthesized is made on
/// a worker and starts when it is ready. With no sound device nothing is synthesized and the game
/// runs silent after one warning.</summary>
internal sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    /// <summary>Clips at least this long, or looping, stream instead of playing from memory.</summary>
    const float streamFrom = 4f;

    /// <summary>Samples per stream buffer: two of them are queued, over half a second, so that a
    /// loop at rest, which feeds them a few dozen times a second, never runs dry.</summary>
    const int streamChunk = 8192;

    sealed class Voice
    {
        public AudioClip? clip;
        public Sound sound;
        public bool isSound;
        public AudioStream stream;
        public bool isStream;
        public bool loop;
        public int position;
        public int drained;
        public bool playing;
    }

    readonly Dictionary<AudioClip, Sound> clipSounds = new();
    readonly Dictionary<AudioSource, Voice> voices = new();
    readonly List<Voice> streaming = new();
    readonly List<AudioSource> waiting = new();
    readonly short[] chunk = new short[streamChunk];

    public RaylibAudio()
    {
        // the sound device may open before the window: the window library's own lines are kept
        // to its errors from here on too, so its warning never comes before the game's own
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        QuietStderr.Run(Raylib.InitAudioDevice);
        ready = Raylib.IsAudioDeviceReady();
        if (!ready) Log.Warning("No sound device could be opened: the game runs silent.");
        else Raylib.SetAudioStreamBufferSizeDefault(streamChunk);
    }

    public bool ready { get; }

    public void Play(AudioSource source)
    {
        if (!ready || source.clip == null) return;
        if (!source.clip.isReady)
        {
            source.clip.Prepare();
            if (!waiting.Contains(source)) waiting.Add(source);
            return;
        }
        Start(source);
    }

    void Start(AudioSource source)
    {
        var voice = VoiceFor(source);
        if (voice == null) return;
        if (voice.isStream)
        {
            Raylib.StopAudioStream(voice.stream);
            voice.loop = source.loop;
            voice.position = 0;
            voice.drained = 0;
            voice.playing = true;
            Raylib.SetAudioStreamVolume(voice.stream, source.volume);
            Feed(voice);
            Raylib.PlayAudioStream(voice.stream);
            if (!streaming.Contains(voice)) streaming.Add(voice);
        }
        else
        {
            Raylib.SetSoundVolume(voice.sound, source.volume);
            Raylib.PlaySound(voice.sound);
            voice.playing = true;
        }
    }

    public void Stop(AudioSource source)
    {
        waiting.Remove(source);
        if (!ready || !voices.TryGetValue(source, out var voice)) return;
        if (voice.isStream) Raylib.StopAudioStream(voice.stream);
        else if (voice.isSound) Raylib.StopSound(voice.sound);
        voice.playing = false;
        streaming.Remove(voice);
    }

    public void SetVolume(AudioSource source)
    {
        if (!ready || !voices.TryGetValue(source, out var voice)) return;
        if (voice.isStream) Raylib.SetAudioStreamVolume(voice.stream, source.volume);
        else if (voice.isSound) Raylib.SetSoundVolume(voice.sound, source.volume);
    }

    public void Update()
    {
        if (!ready) return;
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var source = waiting[i];
            if (source.clip is not { isReady: true }) continue;
            waiting.RemoveAt(i);
            Start(source);
        }
        for (int i = streaming.Count - 1; i >= 0; i--)
        {
            var v = streaming[i];
            Feed(v);
            if (!v.playing)
            {
                Raylib.StopAudioStream(v.stream);
                streaming.RemoveAt(i);
            }
        }
    }

    /// <summary>Refills the stream's spent buffers from the clip; a clip that does not loop ends
    /// once its last samples have been played.</summary>
    void Feed(Voice v)
    {
        var samples = v.clip!.samples;
        while (v.playing && Raylib.IsAudioStreamProcessed(v.stream))
        {
            if (!v.loop && v.position >= samples.Length)
            {
                // both queued buffers have played out
                if (++v.drained > 2) v.playing = false;
                System.Array.Clear(chunk);
            }
            else
            {
                for (int filled = 0; filled < chunk.Length;)
                {
                    if (v.position >= samples.Length)
                    {
                        if (!v.loop)
                        {
                            System.Array.Clear(chunk, filled, chunk.Length - filled);
                            break;
                        }
                        v.position = 0;
                    }
                    int n = Math.Min(chunk.Length - filled, samples.Length - v.position);
                    System.Array.Copy(samples, v.position, chunk, filled, n);
                    v.position += n;
                    filled += n;
                }
            }
            fixed (short* p = chunk) Raylib.UpdateAudioStream(v.stream, p, chunk.Length);
        }
    }

    public void Release(AudioSource source)
    {
        waiting.Remove(source);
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
        short[] samples = clip.samples;
        if (samples.Length == 0) return null;
        voice = new Voice { clip = clip };
        if (source.loop || clip.length >= streamFrom)
        {
            voice.stream = Raylib.LoadAudioStream((uint)clip.frequency, 16, 1);
            voice.isStream = true;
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

    static Sound LoadSound(short[] samples, int frequency)
    {
        fixed (short* pcm = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)frequency, SampleSize = 16, Channels = 1, Data = pcm };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    void Unload(Voice voice)
    {
        if (!ready) return;
        if (voice.isStream)
        {
            Raylib.StopAudioStream(voice.stream);
            Raylib.UnloadAudioStream(voice.stream);
            streaming.Remove(voice);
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
