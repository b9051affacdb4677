namespace Brimlet.Game.Menu;

/// <summary>The pieces and texts that the menu's screens have in common.</summary>
public static class MenuTheme
{
    public const string Pressed = "Pressed";

    /// <summary>The seven stats that the hunter screens list.</summary>
    public static IReadOnlyList<DataType> Stats { get; } = [.. Enum.GetValues<DataType>().Where(stat => stat != DataType.None)];

    public static AnimatorGraph PressGraph { get; } =
        new AnimatorGraph()
            .On(Pressed, new AnimationClip(Pressed, 0.3f).Key(AnimationClip.Whole, Channel.Scale, 1, 1.25f, 0.95f, 1));

    public static string LevelText(int level) => "Lv.{0}".Fill(level);

    public static string HunterLevelText(int level) => level < HunterData.MaxLevel ? LevelText(level) : "Lv.MAX";

    public static string ExperienceText(int current, int maximum) => "EXP : " + BrimletUtils.OutOf(current, maximum);

    /// <summary>The highest rank goes by a shorter name where it is celebrated or aimed at.</summary>
    public static string RankName(HunterRank rank) => rank == HunterRank.Legendary ? "Legend" : Known(rank).ToString();

    public static Sprite RankSprite(HunterRank rank) => Sprite.Named("ranks/" + Known(rank).ToString().ToLowerInvariant());

    /// <summary>A sunny tile that sets a picture off.</summary>
    public static Widget Showcase(Image picture, params ReadOnlySpan<Widget> badges)
    {
        var side = picture.Width ?? 0;
        return new Image("ui/frame")
            .Tinted(Palette.Sky).Sized(side * 1.14f).With([Theme.Icon("ui/rays", side), picture, .. badges]);
    }

    /// <summary>A row of a table: a picture and a name, with whatever is told about them at the right.</summary>
    public static Line Fact(Sprite? icon, string? name, params ReadOnlySpan<Widget> values) =>
        Row(gap: 16, [new Image(icon).Sized(64), Theme.Strong(name ?? "", 36).Flush(Anchor.Left), .. values])
            .Sized(Widget.Fill, 80);

    public static Line StatFact(DataType stat, params ReadOnlySpan<Widget> values)
    {
        var data = GameManager.Instance.GeneralInfo.GetGeneralData(stat);
        return Fact(data?.Sprite, data?.DataName, values);
    }

    /// <summary>A small picture with its amount.</summary>
    public static Line Amount(Image icon, Label amount) => Row(gap: 8, icon, amount);

    /// <summary>Changes a title, which then rises into its place.</summary>
    public static void RiseTo(this Label title, string? text)
    {
        title.Text = text;
        title.Y = -40;
        title.Alpha = 0;
        title.TweenY(0, Motion.MenuSpeed).AsMenuMotion();
        title.TweenAlpha(1, Motion.MenuSpeed).AsMenuMotion();
    }

    /// <summary>Shows what is known in colour, and the rest as a black shape.</summary>
    public static void Reveal(this Image image, Sprite? sprite, bool isKnown) =>
        (image.Sprite, image.Tint) = (sprite, isKnown ? Color.White : Color.Black);

    private static HunterRank Known(HunterRank rank) =>
        rank is > HunterRank.Amateur and <= HunterRank.Legendary ? rank : HunterRank.Amateur;
}
