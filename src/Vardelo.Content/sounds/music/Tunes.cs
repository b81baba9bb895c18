/*
 * Holds the music as text scores and turns a Tune into a looping clip. Record asks Compose for a
 * new Score, whose parts only queue up until Score.Record plays them onto one tape. Spaces and
 * line breaks in a part are dropped, and the characters left must divide the tune's pulses exactly
 * or Score throws. Parts shorter than the tune repeat, so a melody that should sound once per loop
 * is padded with rests to full length.
 */
using static Vardelo.Content.Instruments;

namespace Vardelo.Content;

/// <summary>The game's music, in the order of the audio manager's categories.</summary>
public enum Tune
{
    /// <summary>
    /// Values follow position, from 0 here to 7 for Lose, so inserting or moving a name renumbers
    /// those after it.
    /// </summary>
    Menu,
    Mission,

    /// <summary>For when the fugitive is in sight.</summary>
    Chase,
    FreeRide,
    TimeTrial,
    Range,
    Win,
    Lose,
}

internal static class Tunes
{
    /// <summary>
    /// Tonics in hertz, the pitch of degree 1 at octave 0. Each octave step in a part doubles or
    /// halves them, so a bass at -2 on this one starts from about 65 Hz.
    /// </summary>
    private const float C = 261.63f;
    private const float D = 293.66f;
    private const float G = 196f;

    /// <summary>
    /// The enum name becomes the clip's name, and that also seeds the tape's noise, so renaming a
    /// tune slightly changes its sound.
    /// </summary>
    public static SoundClip Record(Tune tune) => Compose(tune).Record(tune.ToString());

    /// <summary>
    /// Lose is the default arm: a Tune with no arm of its own plays Lose's score and raises no
    /// error.
    /// </summary>
    private static Score Compose(Tune tune) =>
        tune switch
        {
            Tune.Menu => Menu(),
            Tune.Mission => Mission(),
            Tune.Chase => Chase(),
            Tune.FreeRide => FreeRide(),
            Tune.TimeTrial => TimeTrial(),
            Tune.Range => Range(),
            Tune.Win => Win(),
            _ => Lose(),
        };

    /// <summary>
    /// 96 pulses of 0.23 seconds make a loop of about 22 seconds. Each text row is 48 pulses, and
    /// in the second the santur mostly waits while the ney leads. The dashes also decide the
    /// santur's tremolo: two pulses last 0.46 seconds and get one stroke, six last 1.38 and get
    /// eleven.
    /// </summary>
    private static Score Menu() =>
        new Score(Mode.Esfahan, G, pulse: 0.23f, pulses: 96)
            .Part(
                Santur,
                octave: 1,
                gain: 0.8f,
                """
                5-5654 3-4323 1-2345 5----- 8-8765 6-7654 3-4320 1-----
                ...... ...123 ...... ...345 ...... ...654 3-2-0- 1-----
                """
            )
            .Part(
                Ney,
                octave: 1,
                gain: 0.7f,
                """
                ...... ...... ...... ...... ...... ...... ...... ......
                5--8-7 8----- 9-A987 8----- 6--7-8 5----- 5-4-2- 3-----
                """
            )
            .Part(Drone, -1, 0.5f, "1----------- 1----------- 4----------- 5-----1-----")
            .Part(Bass, -2, 0.5f, "1--5-. 1--5-. 1--3-. 5--1-. 4--8-. 4--6-. 5--5-. 1--5-.")
            .Drums(0.45f, "T.bB.b T.bBbb");

    /// <summary>
    /// Three santur rows of 64 pulses fill the 24 seconds. The rests that open the first and third
    /// leave setar, bass and drums alone for 4 and 3.5 seconds.
    /// </summary>
    private static Score Mission() =>
        new Score(Mode.Homayoun, D, pulse: 0.125f, pulses: 192)
            .Part(Setar, 0, 0.6f, "1.11.121 3.2.1.0. 1.11.123 4.3.2.3.")
            .Part(
                Santur,
                octave: 1,
                gain: 0.6f,
                """
                ........ ........ ........ ........ 5---4-3- 4-3-2--- 3-4-5-6- 5-------
                8---7-6- 7-6-5--- 4-5-6-4- 3---2--- 3-4-3-2- 3-2-1--- 0-1-2-3- 1-------
                ........ ........ ........ ....1234 5-5-6-5- 4-4-5-4- 3-3-4-32 1-------
                """
            )
            .Part(Bass, -2, 0.7f, "1-.1-.1- 1-.1-.0- 1-.1-.1- 4-.4-.2-")
            .Drums(0.7f, "T.xTB.x. T.xTB.xb T.xTB.x. T.xTBbBb");

    /// <summary>
    /// Lead and santur take turns, a row of 6.4 seconds each, so a change to one row needs its
    /// partner checked. B means degree 11 in a melody, an octave above degree 4, but a rim stroke
    /// in the drums.
    /// </summary>
    private static Score Chase() =>
        new Score(Mode.Chahargah, C, pulse: 0.1f, pulses: 192)
            .Part(Setar, 0, 0.55f, "11211311 21131121")
            .Part(
                Lead,
                octave: 0,
                gain: 0.75f,
                """
                6-8-8--- 6-8-8--- 9-8-7-6- 5------- 6-8-8--- 6-8-9--- A-9-8-7- 8-------
                ........ ........ ........ ........ ........ ........ ........ ........
                B-A-9-A- 9-8-7-8- 7-6-5-6- 5-4-3--- 3-4-5-6- 7-8-9-A- 9-8-7-6- 5---7---
                """
            )
            .Part(
                Santur,
                octave: 1,
                gain: 0.6f,
                """
                ........ ........ ........ ........ ........ ........ ........ ........
                5654345- 4543234- 3432123- 2-1-0-1- 5656787- 6565434- 3454321- 0-2-1---
                ........ ........ ........ ........ ........ ........ ........ ........
                """
            )
            .Part(Bass, -2, 0.75f, "1-1-1-11 1-1-1-11 4-4-4-44 5-5-5-55")
            .Drums(0.8f, "TxxxBxxT xxTxBxxx TxxxBxxT xxTxBbBB");

    /// <summary>
    /// The setar rests on the first and fourth pulse of each six, just where the bass strikes. The
    /// santur's closing 2, 3, 4 climbs into the 5 that opens the loop, so the seam falls inside a
    /// phrase.
    /// </summary>
    private static Score FreeRide() =>
        new Score(Mode.Mahur, C, pulse: 0.17f, pulses: 144)
            .Part(
                Santur,
                octave: 0,
                gain: 0.85f,
                """
                5-88-8 9-8765 6-7865 5--345 6-66-5 4-5654 3-4532 1-----
                8-9A-A B-A9-8 9-A987 8--567 8-7654 5-6543 2-3420 1-----
                ...... ...... ...... ...... ...... ...... ...... ...234
                """
            )
            .Part(
                Ney,
                octave: 1,
                gain: 0.7f,
                """
                ...... ...... ...... ...... ...... ...... ...... ......
                ...... ...... ...... ...... ...... ...... ...... ......
                3--5-- 6----5 4--6-- 5----- 4-3-2- 3--5-- 2-3-2- 1-----
                """
            )
            .Part(Setar, -1, 0.35f, ".58.58 .58.58 .68.68 .58.58 .68.68 .68.68 .57.57 .58.58")
            .Part(Bass, -2, 0.65f, "1-.5-. 1-.5-. 4-.8-. 1-.5-. 4-.8-. 2-.6-. 5-.5-. 1-.5-.")
            .Drums(0.6f, "T.bBxb TxbBxb");

    /// <summary>
    /// Degree 0 is the step below the tonic, in this mode 200 cents down: a D of 293.66 Hz gives
    /// about 261.6, two octaves lower in the bass. The lead ends on 2 and 3 to run into its opening
    /// 4.
    /// </summary>
    private static Score TimeTrial() =>
        new Score(Mode.Shur, D, pulse: 0.105f, pulses: 128)
            .Part(Setar, 0, 0.5f, "15851585 14841484 03730373 14541232")
            .Part(
                Lead,
                octave: 0,
                gain: 0.7f,
                """
                4--4--5- 4-3-2-3- 4--4--5- 6-5-4--- 7--7--6- 5-6-5-4- 3-4-3-2- 1-------
                8--8--9- 8-7-6-7- 8--9--A- 9-8-7--- B-A-9-8- 9-8-7-6- 5-4-3-2- 1---2-3-
                """
            )
            .Part(Bass, -2, 0.75f, "1.1.1.11 4.4.4.44 0.0.0.00 1.1.1.11")
            .Drums(0.8f, "T.x.B.x. T.xTB.xx");

    /// <summary>
    /// Bars have seven pulses, so parts must come in sevens. The 56 rests and the ney's eight bars
    /// together make the 112 pulses; change one and the other must follow.
    /// </summary>
    private static Score Range() =>
        new Score(Mode.Shur, G, pulse: 0.16f, pulses: 112)
            .Part(Setar, 1, 0.7f, "1.1.232 1.1.0.. 1.1.234 3.2.1.. 4.4.565 4.3.2.. 3.4.323 2.0.1..")
            .Part(
                Ney,
                1,
                0.5f,
                $"{new string('.', 56)} 5------ 4---3-- 4------ 5------ 8---7-- 6---5-- 4---2-- 1------"
            )
            .Part(Bass, -2, 0.7f, "1-.1-5- 1-.1-0-")
            .Drums(0.65f, "T.x.Bxb T.xTB.b");

    /// <summary>
    /// The 84 rests bring the lead's 12 pulses up to 96. Without them the fanfare would still fit,
    /// but would repeat eight times under the santur, which doubles it an octave higher only at the
    /// start.
    /// </summary>
    private static Score Win() =>
        new Score(Mode.Mahur, C, pulse: 0.15f, pulses: 96)
            .Part(Lead, 0, 0.6f, $"1358-5 8----- {new string('.', 84)}")
            .Part(
                Santur,
                octave: 1,
                gain: 0.7f,
                """
                1358-5 8----- ...... 5-6-5- 4--3-- 2-3-4- 5----- ......
                6-7-8- 5--3-- 4-3-2- 3--1-- 2-3-2- 1----- ...... ......
                """
            )
            .Part(Drone, -1, 0.5f, "1----------------------- 4-----------5-----------")
            .Drums(0.4f, "T..b.b T..B..");

    /// <summary>
    /// There is no bass or drums, so the pace rests on the setar. The drone is struck again every
    /// 12 pulses, and its 0.4 extra seconds let each note fade beneath the next.
    /// </summary>
    private static Score Lose() =>
        new Score(Mode.Homayoun, G, pulse: 0.27f, pulses: 48)
            .Part(Ney, 1, 0.8f, "5-4-3- 2----- 1----- ...... 3-4-32 3--2-- 1----- ......")
            .Part(Setar, 0, 0.35f, "1..5.. 2..5.. 1..5.. 1.....")
            .Part(Drone, -1, 0.6f, "1-----------");
}
