/// <summary>One letter tile of the thumbnails' atlas.</summary>
public sealed class ThumbnailCharBlock : Component
{
    public Text m_CharText = null!;
    public Image m_CharImg = null!;

    private Vector2 _preferredSize = Vector2.One;

    public float preferredWidth => _preferredSize.X;

    public float preferredHeight => _preferredSize.Y;

    /// <summary>The characters of an empty cell and a padding cell hide the block.</summary>
    public void SetText(char c)
    {
        m_CharText.Value = c.ToString();
        SceneObject.SetActive(c is not (LevelInfo.HOLD_CHAR or LevelInfo.NULL_CHAR));
    }

    public void SetFontSize(int size) => m_CharText.FontSize = size;

    public void SetImg(Sprite? sprite, Vector2 size) =>
        (m_CharImg.Sprite, m_CharImg.SceneObject.SizeDelta) = (sprite, size);

    public void SetPreferredSize(Vector2 size) => _preferredSize = size;
}
