/// <summary>Cycles its image's blend, and loads the tweens by starting three new ones in every frame.</summary>
public sealed class TestBlend : Component
{
    private const float Seconds = 10;

    private float i = 1;

    protected override void OnStep()
    {
        i -= 0.01f;
        if (i < 0)
            i = 1;

        // Images have no materials, so the blend shows as a tint.
        var image = SceneObject.Get<Image>()!;
        image.Tint = Color.Lerp(Color.White, Theme.Action, i);
        SceneObject.Children[0].TweenLocalX(600, Seconds);
        image.TweenAlpha(0, Seconds);
        SceneObject.TweenLocalX(300, Seconds);
    }
}
