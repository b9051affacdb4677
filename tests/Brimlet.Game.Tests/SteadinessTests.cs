/*
 * Compares whole runs under different conditions: two frame rates, long stalls, and two number
 * formats. The first two tests build on the shared Yard fixture and drive a TestRun's host; the
 * last plays a full game through an Installation and gathers its texts and its upload.
 */
using System.Globalization;

namespace Brimlet.Game.Tests;

/// <summary>The game plays alike whatever the machine's speed and language.</summary>
public class SteadinessTests
{
    private static readonly Fixture Yard =
        new() { Objects = [Fixture.Put<WaterTank>(0, 4), Fixture.Put<Well>(0, -5)], Tiers = 9 };

    [Fact]
    public void The_same_keys_carry_the_same_water_at_30_and_60_frames_a_second()
    {
        // The keys are timed in seconds and not in frames, so both rates get the same input over
        // 12.5 seconds.
        static (float Water, float Z, double Seconds) Fetch(float frameRate)
        {
            using var run = new TestRun(Yard with { Host = new() { FrameRate = frameRate } });
            run.Host.Hold(1, Key.Down);
            run.Host.Run(6);
            run.Host.Hold(1.5f, Key.Up);
            run.Host.Run(4);
            return (run.Run.WaterLevel, run.Hunter.Transform.Position.Z, run.Run.GameplayTime.TotalSeconds);
        }

        var (slow, fast) = (Fetch(30), Fetch(60));
        // Without this, two runs that fetched no water would agree and pass.
        Assert.True(fast.Water > 15);
        Assert.Equal(fast.Water, slow.Water, 1f);
        Assert.Equal(fast.Z, slow.Z, 0.2f);
        // Water and position may differ slightly through step size, but the clock must match
        // exactly.
        Assert.Equal(fast.Seconds, slow.Seconds);
    }

    [Fact]
    public void A_stall_of_two_seconds_costs_no_time_and_throws_nobody_through_a_rock()
    {
        using var run = new TestRun(Yard with { Rocks = [new(new Vector2(2, 0), 0.5f)] });
        var left = run.Run.GameplayTime;
        run.Host.Engine.Input.PressKey(Key.Right);
        // Five frames of two seconds make ten seconds of stall, yet the clock may lose at most
        // one.
        for (var stalls = 0; stalls < 5; stalls++) run.Host.Frame(2);
        // The upper bound is the rock's 2 less its 0.5; the lower one shows that the hunter did
        // move.
        Assert.InRange(run.Hunter.Transform.Position.X, 0.5f, 1.5f);
        Assert.InRange((left - run.Run.GameplayTime).TotalSeconds, 0, 1);
    }

    [Fact]
    public void Decimal_commas_reach_neither_the_screen_nor_the_server()
    {
        static List<string> Play(CultureInfo culture)
        {
            CultureInfo.CurrentCulture = culture;
            using var installation = new Installation();
            using var game = installation.Launch(SampleAccounts.Mid);
            var (seen, frames) = (new List<string>(), 0);
            // Texts are sampled on every twentieth frame, and not while UI_Home exists.
            game.FramePlayed += () => seen.AddRange(++frames % 20 == 0 && UI_Home.Instance is null ? game.Texts : []);
            game.Enter();
            game.TapThrough("Play", "Start");
            game.WaitFor<UI_ArcanaSelection>();
            new Bot(game).PlayToTheEnd();
            game.WaitFor<UI_EndGameResult>();
            var upload = installation.Network.Posted.Single(post => post.Endpoint == "UploadScore").Form;
            // The token is left out of the comparison; the other uploaded values are compared
            // along with the texts.
            return [.. seen.Distinct(), .. upload.Where(field => field.Key != ParamKeys.Token).Select(field => field.Value)];
        }

        // The invariant culture is read-only, hence the clone. With the separators swapped,
        // 1,234.5 would be formatted as 1.234,5.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        var withCommas = Play(commas);
        // Sorting makes the comparison one of content, whatever order the texts appeared in.
        Assert.Equal(Play(CultureInfo.InvariantCulture).Order(), withCommas.Order());
    }
}
