namespace Brimlet.Game.Menu;

/// <summary>A cream row or tile that can be pressed.</summary>
public abstract class LIST_Card : Button
{
    protected LIST_Card(float height) : base(Sprite.Named("ui/card"))
    {
        PressedScale = 0.97f;
        this.Sized(Fill, height).Padded(new Edges(20, 18, 20, 26));
    }
}
