namespace Vardelo.Content;

/// <summary>
/// A looping tune. Parts are written one character to a pulse: a digit is a degree of the mode (A, B and C go on to
/// 10, 11 and 12), a dash holds the note and a dot rests. Spaces mark the bars. A short part repeats to the end.
/// </summary>
public sealed class Score(Mode mode, float tonic, float pulse, int pulses)
{
    private readonly List<Action<Tape>> parts = [];

    /// <summary>Adds a part, some octaves above or below the tonic.</summary>
    public Score Part(Instrument instrument, int octave, float gain, string notes)
    {
        string line = Repeated(notes);
        parts.Add(tape => tape.Layer(gain, layer => Play(layer, instrument, tonic * MathF.Pow(2, octave), line)));
        return this;
    }

    /// <summary>Adds drums: T is the deep stroke, B the rim, b a soft rim, x the frame drum's rings.</summary>
    public Score Drums(float gain, string strokes)
    {
        string line = Repeated(strokes);
        parts.Add(tape => tape.Layer(gain, layer => Beat(layer, line)));
        return this;
    }

    public SoundClip Record(string name) =>
        Tape.Loop(
            name,
            pulses * pulse,
            tape =>
            {
                foreach (var part in parts)
                    part(tape);
                tape.HighPass(35).Reverb(size: 1.3f, wet: 0.45f).Drive(1.3f);
            }
        );

    private string Repeated(string written)
    {
        string line = string.Concat(written.Where(sign => !char.IsWhiteSpace(sign)));
        return pulses % line.Length == 0
            ? string.Concat(Enumerable.Repeat(line, pulses / line.Length))
            : throw new ArgumentException($"A part of {line.Length} pulses does not fit a tune of {pulses}: {written}");
    }

    private void Play(Tape tape, Instrument instrument, float root, string line)
    {
        for (int at = 0; at < line.Length; at++)
        {
            if (!char.IsAsciiHexDigit(line[at]))
                continue;

            int held = line.Skip(at + 1).TakeWhile(sign => sign == '-').Count();
            int degree = Convert.ToInt32(line[at].ToString(), fromBase: 16);
            instrument(tape, at * pulse, (held + 1) * pulse, root * mode.Ratio(degree));
        }
    }

    private void Beat(Tape tape, string line)
    {
        for (int at = 0; at < line.Length; at++)
        {
            _ = line[at] switch
            {
                'T' => tape.Thump(at * pulse, 62, decay: 0.11f),
                'B' => tape.Knock(at * pulse, 420, 0.8f),
                'b' => tape.Knock(at * pulse, 610, 0.3f),
                'x' => tape.Jingle(at * pulse, 0.14f),
                _ => tape,
            };
        }
    }
}
