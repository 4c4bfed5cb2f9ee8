using System.Text.RegularExpressions;

namespace Bake.Sounds;

/// <summary>A note to sound. Its pitch is in semitones above A4.</summary>
internal readonly record struct Note(double Start, double Duration, int Pitch, double Level);

/// <summary>
/// Reads a layer's line. Each word is a step: a note (<c>C5</c>, <c>F#3</c>), a chord (<c>C4+E4</c>), either played
/// softly (<c>C5?</c>), a hold (<c>-</c>) or a rest (<c>.</c>). Bar lines (<c>|</c>) take no time.
/// </summary>
internal static partial class Score
{
    private const double SoftLevel = 0.5;

    public static IEnumerable<Note> Read(Layer layer)
    {
        var line = layer.Notes.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        var steps = Enumerable.Repeat(line, layer.Times).SelectMany(words => words).ToArray();
        double TimeOf(int step) => layer.Start + (step + step % 2 * layer.Swing) * layer.Step;

        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." or "-")
                continue;

            var end = step + 1 + steps.Skip(step + 1).TakeWhile(word => word == "-").Count();
            var level = steps[step].EndsWith('?') ? SoftLevel : 1;
            foreach (var name in steps[step].TrimEnd('?').Split('+'))
                yield return new Note(TimeOf(step), TimeOf(end) - TimeOf(step), PitchOf(name), level);
        }
    }

    private static int PitchOf(string name)
    {
        if (!NoteName().IsMatch(name))
            throw new InvalidDataException($"'{name}' is not a note");

        const string octave = "C.D.EF.G.A.B";
        var sharp = name.Contains('#') ? 1 : 0;
        return octave.IndexOf(name[0]) + sharp - octave.IndexOf('A') + octave.Length * (name[^1] - '4');
    }

    [GeneratedRegex("^[A-G]#?[0-8]$")]
    private static partial Regex NoteName();
}
