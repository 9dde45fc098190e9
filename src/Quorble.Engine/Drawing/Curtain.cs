namespace Quorble.Engine;

/// <summary>
/// Paints the window's backdrop again, margins included, and so hides what was drawn before it. Only its alpha counts.
/// </summary>
public sealed class Curtain : Graphic
{
    // The renderer paints it, because it reaches beyond the screen's clip.
    internal override void Draw(Painter painter, Color color)
    {
    }
}
