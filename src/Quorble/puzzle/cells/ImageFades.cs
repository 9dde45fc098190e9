/// <summary>The layers of a tile or an answer box are white images that are shown, hidden and cross-faded.</summary>
internal static class ImageFades
{
    /// <summary>Shows the image in full, or hides it, transparent, so that its next fade starts there.</summary>
    public static void SetShown(this Image image, bool shown)
    {
        image.SceneObject.SetActive(shown);
        image.Color = Color.White.WithAlpha(shown ? 1 : 0);
    }

    /// <summary>Switches the image on and fades it from the opacity that it has.</summary>
    public static void Fade(this Image image, float alpha, float time, Curve? curve, string id, Action? callback)
    {
        image.SceneObject.SetActive(true);
        image.TweenAlpha(alpha, time).WithEase(curve).WithId(id).WhenDone(callback);
    }
}
