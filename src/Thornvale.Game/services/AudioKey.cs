/*
 * Keys that tie a request to play a sound to its row in the sound table; AudioManager takes the
 * first row whose key matches.
 */
namespace Thornvale.Services;

/// <summary>The names of the game's sound effects: click = 0, finish = 1, soundN = N + 1.</summary>
public enum AudioKey
{
    /// <summary>
    /// Later names count on from finish, so inserting one midway shifts the values after it.
    /// </summary>
    click = 0, finish = 1,
    sound1, sound2, sound3, sound4, sound5, sound6, sound7, sound8, sound9, sound10,
    sound11, sound12, sound13, sound14, sound15, sound16, sound17, sound18, sound19, sound20,
    sound21, sound22, sound23, sound24, sound25, sound26, sound27, sound28, sound29, sound30,
    /// <summary>
    /// AudioManager.fPlaySound also dips the music for sound39, sound40 and sound47.
    /// </summary>
    sound31, sound32, sound33, sound34, sound35, sound36, sound37, sound38, sound39, sound40,
    sound41, sound42, sound43, sound44, sound45, sound46, sound47, sound48, sound49, sound50,
    sound51, sound52, sound53,
}
