namespace Thornvale.Media.Art.Dialogue;

/// <summary>The figures of the dialogues by the names the scripts cast them under.</summary>
public static class FigureDesigns
{
    public static FigureDesign? Of(string who) => who switch
    {
        "hazel" => HazelPainter.design,
        "nib" => NibPainter.design,
        "cobble" => CobblePainter.design,
        "ember" => EmberPainter.design,
        "ysolde" => YsoldePainter.design,
        "king" => ThornKingPainter.design,
        _ => null,
    };
}
