namespace Brimlet.Game.Menu;

/// <summary>A row of stars, of which the first few are lit.</summary>
public sealed class Pips : Line
{
    private readonly Image[] _stars;

    public Pips(int count, float side) : base(vertical: false, gap: side / 12)
    {
        _stars = [.. Enumerable.Range(0, count).Select(_ => Add(Theme.Icon(side)))];
        Light(0);
    }

    public void Light(int count)
    {
        for (var i = 0; i < _stars.Length; i++) _stars[i].Sprite = Sprite.Named(i < count ? "icons/star" : "icons/star-empty");
    }

    /// <summary>Lights a star for every whole range that a value goes beyond.</summary>
    public void Rate(int value, int range) => Light((value - 1) / range);
}
