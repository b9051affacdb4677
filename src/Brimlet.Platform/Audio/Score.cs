namespace Brimlet.Platform.Audio;

/// <summary>The recipe of a sound or a piece of music.</summary>
/// <param name="Step">The seconds that one word of a line lasts.</param>
/// <param name="Steps">How many steps a piece of music lasts; its lines repeat to fill them. An effect rings out instead.</param>
/// <param name="Loops">Whether what rings on past the end is heard at the start, so that the seam is silent.</param>
/// <param name="Level">Its loudness, where 1 is that of most effects.</param>
/// <param name="Room">How much of it the walls throw back.</param>
public sealed record Score(float Step, ScoreLine[] Lines, int Steps = 0, bool Loops = false, float Level = 1, float Room = 0);

/// <summary>One instrument's part in a score.</summary>
/// <param name="Notes">
/// A word to a step: "C5" or "F#3+A3" starts notes, "-" holds, "." rests. Rows and "|" are for the eye.
/// </param>
/// <param name="From">The step at which it comes in.</param>
/// <param name="Until">The step at which it drops out.</param>
public sealed record ScoreLine(string Instrument, string[] Notes, float Volume = 1, int From = 0, int Until = int.MaxValue)
{
    public string[] Words { get; } =
        [.. Notes.SelectMany(row => row.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>The frequency of a note's name, or null if it is none.</summary>
    internal static float? Frequency(string note) =>
        note.Length is 2 or 3 && "C D EF G A B".IndexOf(note[0]) is >= 0 and var tone && char.IsAsciiDigit(note[^1])
        && note[1..^1] switch { "" => 0, "#" => 1, "b" => -1, _ => (int?)null } is { } accidental
            ? 440 * MathF.Pow(2, (tone + accidental - 9) / 12f + note[^1] - '4')
            : null;
}

/// <summary>How a note sounds: sine partials and filtered noise under one envelope.</summary>
/// <param name="Partials">For each: its multiple of the note's frequency, its strength, and how much faster it dies away.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
/// <param name="Sustains">Whether it sounds as long as the note is held, and decays only then.</param>
/// <param name="Glide">The semitones away from the note at which it starts, closing in over <paramref name="GlideTime"/>.</param>
/// <param name="Noise">The strength of a hiss whose colour follows the note's pitch.</param>
/// <param name="Vibrato">The depth of its wobble, in semitones.</param>
public sealed record Instrument(
    float[][] Partials, float Decay, float Attack = 0.003f, bool Sustains = false,
    float Glide = 0, float GlideTime = 0.05f, float Noise = 0, float Vibrato = 0, float VibratoRate = 5.5f);
