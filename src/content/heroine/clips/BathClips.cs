/*
 * Builds the one-shot clips for bath time out of a few stances each. DollAnimators.OneShots
 * gathers them through All and gives each clip a trigger of the same name, so renaming a clip
 * changes the trigger that plays it. Each has her body start and end in Stand, so she leaves and
 * rejoins her standing pose without a jump.
 */
using static Zarelle.Content.Acting;
using static Zarelle.Content.Expression;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>What she does under the soap, the shower, the dryer and the brush.</summary>
public static class BathClips
{
    public static Clip[] All => [SplishySplashy(), ShowerDance(), HairDryer(), HairBrush()];

    static Clip SplishySplashy()
    {
        var splash = Stand.LeftHand(1, 1.95f, -0.35f).RightHand(0.8f, 1.25f, -0.45f).Wrists(70, 10).Chest(3, 0, -7).Head(-3, 0, -6)
            .Face(Laughing);
        // Seven beats run from 0.22 to 0.22 + 6 * 0.2 = 1.42, which leaves 0.43 to lower the arms.
        // Added beats must still end before the last key.
        return Once("SplishySplashy", [(0, Stand), .. Beats(0.22f, 0.2f, 7, splash, splash.Mirrored()), (1.85f, Stand.Face(Glad))]);
    }

    static Clip ShowerDance()
    {
        var wiggle = Stand.ArmsUp().LeftHand(1.08f, 1.8f, -0.2f).Shift(-0.07f, -0.05f).Hips(0, 0, 5).Chest(-4, 8, 6).Head(-10, 0, 7)
            .Face(Laughing);
        // Six beats, an even count, end on the mirrored wiggle at 0.45 + 5 * 0.3 = 1.95.
        return Once("ShowerDance",
        [
            (0, Stand), (0.15f, Stand.Crouch(0.1f).HandsClasped().Face(new(Lids.Squeezed, Lips.Oh, Brows.Raised))),
            .. Beats(0.45f, 0.3f, 6, wiggle, wiggle.Mirrored()), (2.4f, Stand.Face(Glad)),
        ]);
    }

    static Clip HairDryer()
    {
        var blown = Stand.ArmsOut().Chest(-8).Head(-7, 7, 3).Face(new(Lids.Squeezed, Lips.Laugh, Brows.Raised));
        return Once("HairDryer", [(0, Stand), (0.14f, Stand.Chest(4).Face(Amazed)), .. Beats(0.36f, 0.13f, 9, blown, blown.Mirrored()),
            (1.9f, Stand.Face(Glad))]);
    }

    static Clip HairBrush()
    {
        var dreamy = Stand.HandsClasped().Chest(0, 0, 4).Head(-4, 0, 9).Face(Serene);
        return Once("HairBrush", (0, Stand), (0.5f, dreamy), (1.2f, dreamy.Mirrored()), (1.9f, dreamy.Face(Blissful)), (2.4f, Stand));
    }
}
