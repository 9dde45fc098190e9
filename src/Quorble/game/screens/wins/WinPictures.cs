/// <summary>Fills in the pictures of the views of a win.</summary>
internal static class WinPictures
{
    private const int LargeIcon = 2;

    public static void Show(this Image image, Sprite? sprite, bool nativeSize)
    {
        image.Sprite = sprite;
        if (nativeSize)
            image.SetNativeSize();
    }

    /// <summary>Shows the emblem of a pack, counted from 1, in its own colours.</summary>
    public static void ShowPackIcon(this Image image, int pack, bool nativeSize)
    {
        image.Show(ResourcesManager.Instance.LoadPackIcon(pack - 1, LargeIcon), nativeSize);
        image.Color = Color.White;
    }
}
