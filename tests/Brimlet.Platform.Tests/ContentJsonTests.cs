/*
 * Feeds small JSON texts to ContentJson.Parse and checks that it either builds the whole record or
 * throws a ContentException naming the file and the field. A null field in the test data marks the
 * text that must be accepted.
 */
using System.Text;

namespace Brimlet.Platform.Tests;

// A bundle from the server is read like a shipped file: what is not plainly right is refused, not guessed at.
public class ContentJsonTests
{
    public enum Mood { Calm, Angry }

    [Theory]
    [InlineData("""{ "name": "Slime", "legs": 0, "mood": "Angry" }""", null)]
    [InlineData("""{ "name": null, "legs": 0, "mood": "Calm" }""", "name")]
    [InlineData("""{ "legs": 0, "mood": "Calm" }""", "name")]
    [InlineData("""{ "name": "Slime", "name": "Wolf", "legs": 0, "mood": "Calm" }""", "name")]
    [InlineData("""{ "name": "Slime", "legs": 0, "mood": 1 }""", "mood")]
    public void A_null_missing_or_doubled_field_or_a_number_for_a_name_is_refused_with_its_file_and_field(
        string json, string? field)
    {
        var read = () => ContentJson.Parse<Creature>("creature.json", Encoding.UTF8.GetBytes(json));
        if (field is null)
        {
            // The text leaves out Nickname, which is allowed because that parameter has a default;
            // Name has none and is required.
            Assert.Equal(new Creature("Slime", 0, Mood.Angry), read());
            return;
        }

        var message = Assert.Throws<ContentException>(read).Message;
        Assert.StartsWith("creature.json", message);
        Assert.Contains(field, message);
    }

    public sealed record Creature(string Name, int Legs, Mood Mood, string? Nickname = null);
}
