/*
 * Answers three separate questions about an audio key through switches and one range test, with no
 * table or stored state between them. Effect calls the key's generator on every request and keeps
 * no result, and a key with no arm ends in Unknown, which returns silence. BaseVolume has a
 * default too: sound11 has no arm there, so it plays at 0.7. IsLoop compares the enum's numeric
 * values, so it holds only while sound4 to sound8 stay next to each other in AudioKey. A new key
 * therefore needs an arm in Effect, but one in BaseVolume only if 0.7 does not suit it.
 */
using Thornvale.Media.Sound;
using Thornvale.Services;

namespace Thornvale.Content;

/// <summary>The sound each of the game's keys makes: its synthesis, the volume it plays at before
/// the player's, and whether it loops.</summary>
public static class SoundKeys
{
    /// <summary>The effect of a key; for the level ambiences (sound4 … sound8) their loops.</summary>
    public static float[] Effect(AudioKey key) => key switch
    {
        AudioKey.click => InterfaceSounds.PackClick(),
        AudioKey.finish => InterfaceSounds.Finish(),
        AudioKey.sound1 => InterfaceSounds.Button(),
        AudioKey.sound2 => InterfaceSounds.Place(),
        AudioKey.sound3 => InterfaceSounds.Buy(),
        AudioKey.sound4 => Ambience.Forest(),
        AudioKey.sound5 => Ambience.Swamp(),
        AudioKey.sound6 => Ambience.Ice(),
        AudioKey.sound7 => Ambience.Volcano(),
        AudioKey.sound8 => Ambience.Mountains(),
        AudioKey.sound9 => CardSounds.Take(),
        AudioKey.sound10 => CardSounds.StockTurn(),
        AudioKey.sound11 => RewardSounds.ComboChime(),
        AudioKey.sound12 => RewardSounds.ComboBanked(),
        AudioKey.sound13 => InterfaceSounds.TwoNotes(),
        AudioKey.sound14 => RewardSounds.BigCombo(),
        AudioKey.sound15 => CardSounds.Undo(),
        AudioKey.sound16 => FanfareSounds.HeroIntro(),
        AudioKey.sound17 => LockAndVineSounds.LeafTwang(),
        AudioKey.sound18 => LockAndVineSounds.LatchesClick(),
        AudioKey.sound19 => LockAndVineSounds.LianasGrow(),
        AudioKey.sound20 => LockAndVineSounds.VinesCut(),
        AudioKey.sound21 => LockAndVineSounds.LocksClose(),
        AudioKey.sound22 => LockAndVineSounds.KeyUnlocks(),
        AudioKey.sound23 => LockAndVineSounds.VineBoing(),
        AudioKey.sound24 => IceAndFireSounds.Freeze(),
        AudioKey.sound25 => IceAndFireSounds.Shatter(),
        AudioKey.sound26 => IceAndFireSounds.Ignite(),
        AudioKey.sound27 => IceAndFireSounds.Steam(),
        AudioKey.sound28 => IceAndFireSounds.LavaBubbles(),
        AudioKey.sound29 => StoneSounds.PebbleClack(),
        AudioKey.sound30 => StoneSounds.RockCrack(),
        AudioKey.sound31 => StoneSounds.SlabsFall(),
        AudioKey.sound32 => StoneSounds.Pickaxe(),
        AudioKey.sound33 => RewardSounds.BonusAppears(),
        AudioKey.sound34 => HeroSounds.Sword(),
        AudioKey.sound35 => HeroSounds.Trick(),
        AudioKey.sound36 => StoneSounds.RockHit(),
        AudioKey.sound37 => HeroSounds.DragonFire(),
        AudioKey.sound38 => HeroSounds.Spell(),
        AudioKey.sound39 => FanfareSounds.Success(),
        AudioKey.sound40 => FanfareSounds.NoStars(),
        AudioKey.sound41 => CardSounds.WildLanded(),
        AudioKey.sound42 => CardSounds.Deal(),
        AudioKey.sound43 => RewardSounds.CoinFlying(),
        AudioKey.sound44 => RewardSounds.CoinJingle(),
        AudioKey.sound45 => CardSounds.Wrong(),
        AudioKey.sound46 => RewardSounds.Blip(),
        AudioKey.sound47 => FanfareSounds.Trophy(),
        AudioKey.sound48 => CardSounds.PieceGrab(),
        AudioKey.sound49 => RewardSounds.Completed(),
        AudioKey.sound50 => InterfaceSounds.PageTurn(),
        AudioKey.sound51 => InterfaceSounds.PageSlide(),
        AudioKey.sound52 => InterfaceSounds.Tooltip(),
        AudioKey.sound53 => RewardSounds.Poof(),
        _ => Unknown(key),
    };

    /// <summary>The volume (0..1) a key plays at before the player's sound volume: frequent
    /// sounds sit lower, fanfares higher, the ambiences low under everything.</summary>
    public static float BaseVolume(AudioKey key) => key switch
    {
        AudioKey.sound9 => 0.4f,
        AudioKey.sound1 or AudioKey.sound10 or AudioKey.sound52 or AudioKey.sound43 => 0.45f,
        AudioKey.click or AudioKey.sound42 or AudioKey.sound45 or AudioKey.sound48 or AudioKey.sound50 or AudioKey.sound51 => 0.5f,
        AudioKey.sound4 or AudioKey.sound5 or AudioKey.sound6 or AudioKey.sound7 or AudioKey.sound8 => 0.35f,
        AudioKey.sound39 or AudioKey.sound47 => 0.95f,
        AudioKey.sound40 or AudioKey.sound14 or AudioKey.sound49 or AudioKey.sound16 => 0.85f,
        _ => 0.7f,
    };

    /// <summary>True for the level ambiences, which the replay channel loops.</summary>
    public static bool IsLoop(AudioKey key) => key is >= AudioKey.sound4 and <= AudioKey.sound8;

    /// <summary>
    /// Effect's default arm. It returns float[] so that it can stand as a value in the switch
    /// expression, which would otherwise throw for a key with no arm. A missing sound thus costs a
    /// warning and silence instead of stopping the caller. The warning is written again on each
    /// such request, since nothing here remembers the keys already reported.
    /// </summary>
    static float[] Unknown(AudioKey key)
    {
        // The cast prints the key's number instead of its name, so a value made by casting an
        // integer outside the enum reads the same way: (AudioKey)99 is logged as audio key 99.
        Log.Warning($"no sound is made for audio key {(int)key}; it plays silence");
        // A new array is filled with zeros, so this is a single silent sample. The caller gets an
        // array that is neither null nor empty and can treat it like any other effect.
        return new float[1];
    }
}
