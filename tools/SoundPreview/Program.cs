/*
 * Turns the command-line names into a lazy list of sounds, each with a render function and a loop
 * flag, then handles them one at a time. Each sound is rendered once for the first timing and five
 * more times for the warm one. The samples of the last run feed the printed figures, the picture
 * and the WAV file, so all three describe the same data.
 */
using System.Diagnostics;
using Thornvale.Content;
using Thornvale.Media.Sound;
using Thornvale.Services;

namespace Thornvale.SoundPreview;

/// <summary>Renders chosen sounds to pictures (waveform, spectrogram, loop seam) and WAV files,
/// and prints their figures, so a sound can be checked by eye and by number.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string folder = Path.Combine(Path.GetTempPath(), "sound-preview");
        Directory.CreateDirectory(folder);
        var names = args.Length == 0 ? new[] { "all" } : args;
        Console.WriteLine("name        seconds  peak   rms    loud   dc       start    end      seam/step  first  warm ms");
        foreach (var (name, render, loop) in Select(names))
        {
            var clock = Stopwatch.StartNew();
            // Timed apart from the warm runs, because a first call can also pay for just-in-time
            // compilation.
            render();
            double first = clock.Elapsed.TotalMilliseconds;
            // the quickest of a few warm runs, so other work on the machine does not blur the figure
            float[] samples = System.Array.Empty<float>();
            double ms = double.MaxValue;
            for (int run = 0; run < 5; run++)
            {
                clock.Restart();
                samples = render();
                ms = Math.Min(ms, clock.Elapsed.TotalMilliseconds);
            }
            var figures = Figures.Of(samples, loop);
            Console.WriteLine($"{name,-11} {figures}  {first,6:0.0} {ms,6:0.00}");
            // Files are named after the sound, so running again replaces the earlier ones.
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), Picture.Draw(samples, loop));
            File.WriteAllBytes(Path.Combine(folder, name + ".wav"), Wav.Encode(samples, SoundBank.sampleRate));
        }
        Console.WriteLine($"pictures and WAV files in {folder}");
        return 0;
    }

    static IEnumerable<(string name, Func<float[]> render, bool loop)> Select(string[] names)
    {
        foreach (string name in names)
        {
            // Group names are tested separately, so "all" passes through both this block and the
            // music one.
            if (name is "all" or "effects")
                foreach (var key in Enum.GetValues<AudioKey>()) yield return (key.ToString(), () => SoundKeys.Effect(key), SoundKeys.IsLoop(key));
            if (name is "all" or "music")
            {
                for (int i = 0; i < SoundBank.levelMusicCount; i++)
                {
                    // A lambda captures the variable, not its value, and i is shared by all
                    // passes; the copy ties each render to its own level.
                    int index = i;
                    yield return ($"level{i}", () => SoundBank.LevelMusic(index), true);
                }
                yield return ("menu", SoundBank.MenuMusic, true);
            }
            // Single names come last: an exact, case-sensitive key, then a level such as "level3",
            // which gives 3, then the menu. A name that matches nothing yields no sound and no
            // message.
            if (Enum.TryParse(name, out AudioKey one)) yield return (name, () => SoundKeys.Effect(one), SoundKeys.IsLoop(one));
            else if (name.StartsWith("level") && int.TryParse(name[5..], out int level)) yield return (name, () => SoundBank.LevelMusic(level), true);
            else if (name == "menu") yield return (name, SoundBank.MenuMusic, true);
        }
    }
}
