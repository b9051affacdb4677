/*
 * Loads the named sounds from JSON and checks them as they load, so that a bad note or instrument
 * fails with its file and clip name rather than during synthesis. The first use of All, Find or
 * Named reads the whole catalogue, and one faulty entry makes that read fail. A clip holds only
 * its score and instruments; Mixer has the samples rendered.
 */
namespace Brimlet.Platform.Audio;

/// <summary>A sound or a piece of music from <c>content/audio</c>. Only whoever plays it aloud ever synthesises it.</summary>
public sealed class AudioClip
{
    private static readonly Lazy<Dictionary<string, AudioClip>> Catalogue = new(ReadCatalogue);

    private AudioClip(string file, string name, Score score, Dictionary<string, Instrument> instruments)
    {
        (Name, Score, Instruments) = (name, score, instruments);
        foreach (var line in score.Lines)
        {
            if (line.Words.Length == 0) throw new ContentException($"{file} at {name}: a line has no notes.");
            // The instrument is checked first, then each note of each chord: a word such as "a+b"
            // is tested as "a" and "b", while "." and "-" pass without a frequency.
            var wrong = !instruments.ContainsKey(line.Instrument) ? line.Instrument
                : line.Words.SelectMany(word => word.Split('+'))
                    .FirstOrDefault(note => note is not ("." or "-") && ScoreLine.Frequency(note) is null);
            if (wrong is not null) throw new ContentException($"{file} at {name}: \"{wrong}\" is no instrument or note.");
        }

        // A score with a step count lasts exactly that long: 64 steps of 0.125 s give 8 s.
        // Otherwise the line that rings longest decides, plus the room's tail.
        Length = score.Steps > 0
            ? score.Steps * score.Step
            : score.Lines.Max(line => Synthesiser.RingsUntil(line, instruments[line.Instrument], score.Step))
                + (score.Room > 0 ? Room.Tail : 0);
    }

    public static IEnumerable<AudioClip> All => Catalogue.Value.Values;

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Score Score { get; }

    internal Dictionary<string, Instrument> Instruments { get; }

    public static AudioClip? Find(string name) => Catalogue.Value.GetValueOrDefault(name);

    public static AudioClip Named(string name) =>
        Find(name) ?? throw new ContentException($"audio: there is no clip named \"{name}\".");

    private static Dictionary<string, AudioClip> ReadCatalogue()
    {
        var instruments = ContentJson.Read<Dictionary<string, Instrument>>("audio/instruments.json");
        // Both files share one set of names, compared without case, so a name used twice throws
        // here.
        return ((string[])["audio/effects.json", "audio/music.json"])
            .SelectMany(ReadScores, (file, entry) => new AudioClip(file, entry.Key, entry.Value, instruments))
            .ToDictionary(clip => clip.Name, StringComparer.OrdinalIgnoreCase);

        static Dictionary<string, Score> ReadScores(string file) => ContentJson.Read<Dictionary<string, Score>>(file);
    }
}
