namespace Quorble.Templates;

/// <summary>
/// Lets a card grow with a tablet's screen, where a phone's card would stand small in the middle, as far as
/// the screen's height allows: a tall card is kept a margin from the top and the bottom.
/// </summary>
internal sealed class TabletCard : Component
{
    private const float Growth = 1.2f;

    protected override void OnCreated() => Fit();

    protected override void OnRectChanged() => Fit();

    private void Fit()
    {
        var height = SceneObject.Size.Y;
        if (!ScreenUtils.isPad() || height <= 0)
            return;

        var scale = MathF.Min(Growth, (Display.Height - (2 * Theme.Margin)) / height);
        SceneObject.LocalScale = new Vector3(scale, scale, 1);
    }
}
