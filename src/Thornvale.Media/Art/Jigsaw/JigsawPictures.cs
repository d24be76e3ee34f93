namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The picture of each jigsaw, one per background: two for each world, by the story's
/// places and the heroes met there.</summary>
public static class JigsawPictures
{
    public static void Paint(Picture p, int back)
    {
        switch (back)
        {
            case 0: GladeByDay.Paint(p); break;
            case 1: GladeByMoonlight.Paint(p); break;
            case 2: JungleMorning.Paint(p); break;
            case 3: JungleSunset.Paint(p); break;
            case 4: GlacierInSnow.Paint(p); break;
            case 5: GlacierAtNight.Paint(p); break;
            case 6: VolcanoAtDusk.Paint(p); break;
            case 7: EruptionAtNight.Paint(p); break;
            case 8: PassInTheMorning.Paint(p); break;
            default: PeaksAtSunset.Paint(p); break;
        }
    }
}
