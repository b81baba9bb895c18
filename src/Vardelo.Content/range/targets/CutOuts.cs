/*
 * Paints the people on the range's boards, six criminals and four bystanders, as flat figures
 * centred on x 150. Each person is a method that takes a CutOut and chains drawing calls on it;
 * the order of the calls is the layering, so a later shape lies over an earlier one. The two
 * arrays pair these methods with their names and are what other classes read. The hands and faces
 * tell the groups apart: each criminal raises a weapon, while the bystanders hold a flower, a loaf
 * or nothing and have kind eyes and a smile.
 */
using static Vardelo.Content.CutOut;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The people on the range's targets.</summary>
internal static class CutOuts
{
    private const uint Fair = 0xF3C9A2;
    private const uint Tan = 0xD9A074;
    private const uint Steel = 0xB9C2CE;
    /// <summary>
    /// A dark blue-grey (43, 44, 54 of 255) rather than pure black. It serves for cloth, hair,
    /// masks and the eye patch alike, so a change here shows on several people.
    /// </summary>
    private const uint Black = 0x2B2C36;

    /// <summary>
    /// The order counts: PopUpTargets.PoseForPicture picks people by index, so a new one belongs at
    /// the end. The painting methods are handed over as delegates here, not called.
    /// </summary>
    public static Picture[] Criminals { get; } =
    [
        Criminal(nameof(Burglar), Burglar),
        Criminal(nameof(Robber), Robber),
        Criminal(nameof(Boss), Boss),
        Criminal(nameof(Bandit), Bandit),
        Criminal(nameof(Bruiser), Bruiser),
        Criminal(nameof(Prowler), Prowler),
    ];

    /// <summary>
    /// Picked by index as well. The length of either array also sets how many hit effects its group
    /// pools, so adding a person needs no second change there.
    /// </summary>
    public static Picture[] Bystanders { get; } =
    [
        Bystander(nameof(Grandmother), Grandmother),
        Bystander(nameof(Baker), Baker),
        Bystander(nameof(Nurse), Nurse),
        Bystander(nameof(Grandfather), Grandfather),
    ];

    /// <summary>
    /// The mask goes on before Glare, or it would cover the eyes. The cap's band comes last: it
    /// spans y 60 to 82, which hides the cap's lower edge at y 74, and x 92 to 208, which juts out
    /// 6 beyond the cap on both sides.
    /// </summary>
    private static void Burglar(CutOut person) =>
        person
            .HangingArm(-1, Black)
            .RaisedArm(1, Black, Tan, Held("pistol", -80), Steel)
            .Torso(Black)
            .Line("M92 206 H208 M82 238 H218 M83 270 H217 M84 302 H216", 13, 0x8E93A2)
            .Head(Tan)
            .Mark("M101 130 Q150 142 199 130 Q190 171 150 171 Q110 171 101 130Z", Black, 0.3f)
            .Part("M98 88 H202 L200 120 Q172 132 150 114 Q128 132 100 120Z", Black)
            .Glare()
            .Snarl()
            .Part("M98 74 Q98 22 150 22 Q202 22 202 74Z", 0x3A3C4C)
            .Part(Box(92, 60, 116, 22, 9), 0x4A4D60);

    /// <summary>
    /// There is no Head call, since the hood's own outline stands in for it. The opening is a
    /// skin-coloured box laid on the hood, from x 106 to 194 and so centred on 150, and it must
    /// come before Glare.
    /// </summary>
    private static void Robber(CutOut person) =>
        person
            .RaisedArm(-1, 0x343A2E, Black, Held("sack"), 0xB8935A)
            .RaisedArm(1, 0x343A2E, Black, Held("pistol", -80), Steel)
            .Torso(0x3C4434)
            .Line("M150 190 V328")
            .Part(Box(124, 150, 52, 44, 14), Black)
            .Part("M96 92 Q96 32 150 32 Q204 32 204 92 L202 128 Q194 176 150 176 Q106 176 98 128Z", Black)
            .Part(Box(106, 88, 88, 36, 17), Fair)
            .Glare()
            .Snarl();

    /// <summary>
    /// Dark glasses take the place of Glare. The brim is painted last to cover the foot of the
    /// crown and its band: at x 106 its upper edge has risen from y 78 to about 69.8, just above
    /// their corners at y 70.
    /// </summary>
    private static void Boss(CutOut person) =>
        person
            .HangingArm(1, 0x3A2C4A)
            .RaisedArm(-1, 0x3A2C4A, Tan, Held("pistol", -80), 0xE6B840)
            .Torso(0x44345A)
            .Part("M120 177 L150 240 L180 177Z", Black)
            .Head(Tan)
            .Part("M150 190 L160 200 L150 240 L140 200Z", 0xC8252C)
            .Part("M104 96 H196 L190 118 Q170 126 156 108 H144 Q130 126 110 118Z", 0x121218)
            .Line("M118 104 L126 102 M168 104 L176 102", 3, 0x9FB4D0)
            .Line("M134 156 Q150 149 168 157")
            .Moustache(Black)
            .Part("M106 70 L114 24 Q150 36 186 24 L194 70Z", Black)
            .Mark("M109 54 H191 L194 70 H106Z", 0xC8252C)
            .Part("M72 78 Q150 54 228 78 Q150 98 72 78Z", Black);

    /// <summary>
    /// The scarf covers the face from y 122 down, so no mouth is drawn. Its folds are lines in a
    /// darker red and have to follow it.
    /// </summary>
    private static void Bandit(CutOut person) =>
        person
            .HangingArm(-1, 0x4A2E24)
            .RaisedArm(1, 0x4A2E24, Tan, Held("bomb"), 0x7C849C)
            .Torso(0x56362A)
            .Line("M104 186 L212 322", 16, Black)
            .Head(Tan)
            .Part(
                "M94 96 L84 52 L106 54 L108 26 L130 40 L150 18 L166 40 L194 26 L194 54 L216 54 L206 96 L192 70 Q150 82 108 70Z",
                Black
            )
            .Glare()
            .Part("M96 122 Q150 130 204 122 Q200 170 150 204 Q100 170 96 122Z", 0xB01E26)
            .Line("M116 144 Q150 158 184 144 M130 168 Q150 178 170 168", 3, 0x6E1016);

    /// <summary>
    /// The patch must come after Glare to hide one eye. The strap runs from (104, 70) to (200, 116)
    /// and passes x 173 at about y 103, inside the patch, which reaches from y 94 to 122.
    /// </summary>
    private static void Bruiser(CutOut person) =>
        person
            .HangingArm(1, Tan)
            .RaisedArm(-1, Tan, Tan, Held("axe"), Steel)
            .Torso(Black)
            .Head(Tan)
            .Part("M99 118 Q116 142 150 134 Q184 142 201 118 Q206 192 150 200 Q94 192 99 118Z", 0x3A2620)
            .Glare()
            .Snarl()
            .Line("M104 70 L200 116", 5)
            .Part(Disc(173, 108, 14), Black)
            .Line("M168 54 L182 78 M168 68 L180 62", 3, 0x9A4A3A);

    /// <summary>
    /// The hood has the torso's colour, so the two merge into one garment. It is painted whole and
    /// the face set upon it; the lighter rim then overlaps the forehead.
    /// </summary>
    private static void Prowler(CutOut person) =>
        person
            .HangingArm(-1, 0x263248)
            .RaisedArm(1, 0x263248, Fair, Held("knife-military", -25), Steel)
            .Torso(0x2C3A54)
            .Part("M150 20 Q222 44 218 140 Q206 196 150 202 Q94 196 82 140 Q78 44 150 20Z", 0x2C3A54)
            .Face(Fair)
            .Mark("M99 90 H201 V122 H99Z", Ink, 0.4f)
            .Part("M150 26 Q212 48 208 108 Q186 72 150 74 Q114 72 92 108 Q88 48 150 26Z", 0x364766)
            .Glare()
            .Snarl();

    private static void Grandmother(CutOut person)
    {
        person
            .HangingArm(-1, 0xCDB8F0)
            .RaisedArm(1, 0xCDB8F0, Fair, Held("flower-tulip"), 0xFF8FB8)
            .Torso(0xDAC8F6)
            .Part("M150 176 L118 216 L140 214 L150 196 L160 214 L182 216Z", 0xFFF3D8)
            .Part("M150 26 Q216 30 214 120 Q208 180 150 190 Q92 180 86 120 Q84 30 150 26Z", 0xFFF3D8)
            .Face(Fair)
            .Part("M99 92 Q100 44 150 44 Q200 44 201 92 Q172 80 150 62 Q128 80 99 92Z", 0xE4E6EC)
            .KindEyes()
            .Smile();
        // Comes after the chain, so that the rims lie over the finished eyes.
        Spectacles(person);
    }

    private static void Baker(CutOut person) =>
        person
            .RaisedArm(1, 0xFFFFFF, Tan)
            .RaisedArm(-1, 0xFFFFFF, Tan, Held("baguette", -30), 0xE8A94E)
            .Torso(0xFFFFFF)
            .Part("M108 206 H192 L204 330 H96Z", 0xBFE4FA)
            .Head(Tan)
            .KindEyes()
            .Smile()
            .Moustache(0x4A3428)
            .Part("M104 72 L102 54 Q84 26 120 26 Q150 8 180 26 Q216 26 198 54 L196 72Z", 0xFFFFFF);

    /// <summary>
    /// Both arms are raised without a Held argument, which leaves the hands empty. The blue-green
    /// veil surrounds the head, so it has to be painted before Face.
    /// </summary>
    private static void Nurse(CutOut person) =>
        person
            .RaisedArm(-1, 0xFFFFFF, Fair)
            .RaisedArm(1, 0xFFFFFF, Fair)
            .Torso(0xFFFFFF)
            .Part("M150 28 Q214 32 210 124 Q218 190 150 214 Q82 190 90 124 Q86 32 150 28Z", 0x8FDDE6)
            .Face(Fair)
            .Part("M98 88 Q98 40 150 40 Q202 40 202 88 Q150 54 98 88Z", 0xFFFFFF)
            .KindEyes()
            .Smile();

    /// <summary>
    /// The tufts of hair are two outlines in one path, mirrored about x 150: each x on the right is
    /// 300 less its partner, as with 82 and 218. Move both together.
    /// </summary>
    private static void Grandfather(CutOut person)
    {
        person
            .RaisedArm(-1, 0xFFF0B8, Fair)
            .RaisedArm(1, 0xFFF0B8, Fair)
            .Torso(0xFFE08A)
            .Part("M120 177 L150 220 L180 177Z", 0xFFFFFF)
            .Head(Fair)
            .Part("M100 104 Q82 86 104 64 L110 80Z M200 104 Q218 86 196 64 L190 80Z", 0xFFFFFF)
            .Part("M106 68 Q108 22 150 22 Q192 22 194 68 Q150 56 106 68Z", 0xEADBC0)
            .KindEyes()
            .Smile()
            .Moustache(0xFFFFFF);
        Spectacles(person);
    }

    /// <summary>
    /// Each rim is one arc that ends 0.1 below its start, because an SVG arc with equal ends draws
    /// nothing. The opposite sweep flags put the centres at x 127 and 173, and H156 draws the
    /// bridge between them.
    /// </summary>
    private static void Spectacles(CutOut person) =>
        person.Line("M144 107 a17 16 0 1 0 0 0.1 H156 a17 16 0 1 1 0 0.1", 3.5f, 0x7A5A30);
}
