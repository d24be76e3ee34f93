using System.Collections;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Check;

/// <summary>Plays every sound of the table in turn, then the music clips, naming each as it plays.</summary>
public sealed class SoundParade : Behaviour
{
    public Text? label;

    /// <summary>The longest a clip is heard before the next one starts.</summary>
    public const float longest = 2.5f;

    protected override void Start() => StartCoroutine(Parade());

    IEnumerator Parade()
    {
        foreach (var row in AudioManager.sounds)
        {
            Say(Localizator.fGetRegexText("check_txt_sound", "%s", row.key.ToString()));
            row.source.Play();
            yield return new WaitForSeconds(MathF.Min(row.source.clip?.length ?? 0f, longest) + 0.2f);
            row.source.Stop();
        }
        var music = gameObject.AddComponent<AudioSource>();
        music.volume = Options.musicVolume;
        foreach (var clip in AudioTemplates.levelClips.Append(AudioTemplates.menuClip))
        {
            Say(Localizator.fGetRegexText("check_txt_music", "%s", clip.name));
            music.clip = clip;
            music.Play();
            yield return new WaitForSeconds(longest * 2f);
        }
        music.Stop();
        Say(Localizator.fGetText("check_txt_sounds_done"));
    }

    void Say(string text)
    {
        if (label != null) label.text = text;
    }
}
