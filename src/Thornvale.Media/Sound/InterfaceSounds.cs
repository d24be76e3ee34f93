namespace Thornvale.Media.Sound;

/// <summary>Sounds of buttons, menus, tooltips, pages and the shop.</summary>
public static class InterfaceSounds
{
    /// <summary>A button press: short, soft and wooden.</summary>
    public static float[] Button()
    {
        var tape = Tape.OneShot(0.12);
        Modal.Strike(tape, 0, 1100f, Material.wood, 0.8f, 0.5f);
        Whoosh.Play(tape, 0, 0.01f, 3000f, 2000f, 0.8f, 0.25f, 0.1f, 1);
        Svf.LowPass(tape, 5000f);
        return tape.FinishEffect();
    }

    /// <summary>A pack chosen on the map: a rounder knock with a small glass ring.</summary>
    public static float[] PackClick()
    {
        var tape = Tape.OneShot(0.6);
        Modal.Strike(tape, 0, 740f, Material.wood, 0.8f, 0.8f);
        Modal.Strike(tape, 0.008, Pitch.Hz("F#6"), Material.glass, 0.25f, 0.4f);
        Reverb.Apply(tape, 0.2f, 0.3f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A piece set in place (and the volume sample): a satisfying wooden clack with a bright tone.</summary>
    public static float[] Place()
    {
        var tape = Tape.OneShot(0.8);
        Modal.Strike(tape, 0, 294f, Material.wood, 0.6f, 1f);
        Modal.Strike(tape, 0.004, Pitch.Hz("D5"), Material.marimba, 0.7f, 0.7f);
        Modal.Strike(tape, 0.012, Pitch.Hz("A6"), Material.glass, 0.12f, 0.4f);
        Reverb.Apply(tape, 0.2f, 0.3f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A purchase: coins dropped on the counter and a bright little bell.</summary>
    public static float[] Buy()
    {
        var tape = Tape.OneShot(1.4);
        Modal.Strike(tape, 0, 2200f, Material.coin, 0.35f, 0.5f);
        Modal.Strike(tape, 0.05, 2620f, Material.coin, 0.3f, 0.5f);
        Modal.Strike(tape, 0.09, 2410f, Material.coin, 0.28f, 0.5f);
        Modal.Strike(tape, 0.14, Pitch.Hz("C6"), Material.bell, 0.55f, 0.6f);
        Modal.Strike(tape, 0.2, Pitch.Hz("G6"), Material.bell, 0.4f, 0.6f);
        Reverb.Apply(tape, 0.3f, 0.45f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>A tooltip appears: a small, high glass pling.</summary>
    public static float[] Tooltip()
    {
        var tape = Tape.OneShot(0.7);
        Modal.Strike(tape, 0, Pitch.Hz("A6"), Material.glass, 0.5f, 0.45f);
        Modal.Strike(tape, 0.02, Pitch.Hz("E7"), Material.glass, 0.15f, 0.3f);
        Reverb.Apply(tape, 0.25f, 0.35f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A page of a dialogue turned over.</summary>
    public static float[] PageTurn()
    {
        var tape = Tape.OneShot(0.45);
        Whoosh.Play(tape, 0, 0.3f, 1200f, 3500f, 0.6f, 0.6f, 0.6f, 50);
        Whoosh.Play(tape, 0.27, 0.03f, 2600f, 1800f, 1f, 0.5f, 0.15f, 501);
        Svf.LowPass(tape, 7000f);
        return tape.FinishEffect();
    }

    /// <summary>A page slid across the table: a flap, then a softer slide.</summary>
    public static float[] PageSlide()
    {
        var tape = Tape.OneShot(0.45);
        Whoosh.Play(tape, 0, 0.025f, 2800f, 2000f, 1f, 0.5f, 0.1f, 51);
        Whoosh.Play(tape, 0.01, 0.34f, 3000f, 1300f, 0.7f, 0.55f, 0.35f, 511);
        Svf.LowPass(tape, 6500f);
        return tape.FinishEffect();
    }

    /// <summary>Two quick harp notes, a friendly "ready".</summary>
    public static float[] TwoNotes()
    {
        var tape = Tape.OneShot(1.2);
        Pluck.Play(tape, 0, Pitch.Hz("G5"), 0.6f, 0.9f, 0.5f, 13);
        Pluck.Play(tape, 0.11, Pitch.Hz("D6"), 0.6f, 0.9f, 0.5f, 131);
        Reverb.Apply(tape, 0.3f, 0.4f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A small rounded-off harp run ending in a bell.</summary>
    public static float[] Finish()
    {
        var tape = Tape.OneShot(1.6);
        string[] run = { "C5", "E5", "G5", "C6" };
        for (int i = 0; i < run.Length; i++) Pluck.Play(tape, i * 0.07, Pitch.Hz(run[i]), 0.5f, 1f, 0.5f, (uint)(100 + i));
        Modal.Strike(tape, 0.28, Pitch.Hz("C6"), Material.celesta, 0.45f, 0.8f);
        Reverb.Apply(tape, 0.3f, 0.45f, 0.5f);
        return tape.FinishEffect();
    }
}
