namespace Thornvale.Services;

/// <summary>The music of the menu scenes: its source plays its own looping clip.</summary>
public sealed class Audio_MainMusick : MusicPlayer
{
    static readonly string[] menuScenes = { "Map", "MainMenu", "Trophies" };

    public int currentClip;

    protected override string[] scenes => menuScenes;

    public void fPlayNextClip() { }
}
