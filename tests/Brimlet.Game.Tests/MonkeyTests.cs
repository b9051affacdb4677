/*
 * Plays ten simulated minutes of seeded random input per case, and demands four screens so that a
 * stuck run cannot pass.
 */
namespace Brimlet.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(4, 0.3f)]
    public void Ten_minutes_of_random_input_break_nothing(int seed, float spoiltShare)
    {
        var report = Monkey.Play(seed, seconds: 600, spoiltShare);
        Assert.Empty(report.Faults);
        Assert.True(report.Screens >= 4, $"The monkey saw only {report.Screens} screens.");
    }
}
