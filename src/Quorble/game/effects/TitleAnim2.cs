using static QV_Tween;

/// <summary>
/// A logo and a level caption that move between the middle and the top of the screen. Every move is relative: it
/// starts from wherever they stand.
/// </summary>
public class TitleAnim2 : ITitleAnim, IQV_AnimClip
{
    private const float MoveSeconds = 0.4f;
    private const float fromSize = 404;
    private const float toSize = 130;
    private const float MiddleFontSize = 82;
    private const float TopFontSize = 50;
    private const float PlayScreenDrop = 78;

    public SceneObject m_Box = null!;
    public Text m_ContentText = null!;
    public Padding m_Padding = CaptionBox.DefaultPadding;

    /// <summary>The logo.</summary>
    public SceneObject? m_Image;

    public Text? m_LevelText;

    /// <summary>From the middle to the top.</summary>
    public Vector3 iconMoveOffset = new(-144, 303, 0);

    /// <inheritdoc cref="iconMoveOffset"/>
    public Vector3 levelMoveOffset = new(-40, 596, 0);

    /// <summary>The logo's size in the middle. It must be set, and not to zero.</summary>
    public Vector2 imageSizeFrom;

    /// <summary>The logo's size at the top.</summary>
    public Vector2 imageSizeTo;

    // The usual places in the middle, for a template's use. The moves do not read them.
    public Vector3 fromPosOfIcon = new(0, -303, 0);
    public Vector3 fromPosOfLevel = new(0, -568, 0);

    private Vector3 prePosOfImage;
    private Vector3 prePosOfText;

    /// <summary>Where the logo was last sent.</summary>
    public Vector3 toPosOfImage { get; private set; }

    /// <summary>Where the caption was last sent.</summary>
    public Vector3 toPosOfLevel { get; private set; }

    private CaptionBox Box => new(SceneObject, m_Box, m_ContentText, m_Padding);

    public override void Play(string? animName)
    {
        switch (animName)
        {
            case "enter":
                MoveToTopTitle(MoveSeconds);
                break;
            case "exit":
                BackToMiddle(MoveSeconds);
                break;
            case "exitToPlay":
                MoveToTopTitle2(MoveSeconds);
                break;
            case "exitToPack" or "enterFromHome":
                LogoMoveToTop(MoveSeconds);
                break;
            case "enterFromPack" or "exitToHome":
                LogoBackToMiddle(MoveSeconds);
                break;
        }
    }

    public override void AnimWithSize() => Box.FitToText();

    public void MoveToTopTitle(float time)
    {
        LogoMoveToTop(time);
        MoveCaption(toTop: true, time);
    }

    /// <summary>Like <see cref="MoveToTopTitle"/>, with the logo as small as the play screen needs it.</summary>
    public void MoveToTopTitle2(float time)
    {
        MoveLogo(iconMoveOffset, new Vector2(toSize / fromSize), time);
        MoveCaption(toTop: true, time);
    }

    public void BackToMiddle(float time)
    {
        LogoBackToMiddle(time);
        MoveCaption(toTop: false, time);
    }

    /// <summary>Stacks logo and caption evenly in a title of this height. Their places at the top stay.</summary>
    public void RelayoutForSub(float height) => Stack(height, drop: 0);

    /// <summary>Like <see cref="RelayoutForSub"/> but lower, and remembers where they stood.</summary>
    public void RelayoutForPlay(float height)
    {
        prePosOfImage = m_Image?.LocalPosition ?? default;
        prePosOfText = m_LevelText?.SceneObject.LocalPosition ?? default;
        Stack(height, PlayScreenDrop);
    }

    /// <summary>Makes the next <see cref="BackToMiddle"/> lead to the places that were remembered.</summary>
    public void RevertLayoutForPlay()
    {
        if (m_Image is not null)
            iconMoveOffset = m_Image.LocalPosition - prePosOfImage;
        if (m_LevelText is not null)
            levelMoveOffset = m_LevelText.SceneObject.LocalPosition - prePosOfText - GetTextOffSet(m_LevelText);
    }

    private static Vector3 GetTextOffSet(Text caption) => new(SizeInFont(caption, TopFontSize).X / 2, 0, 0);

    private static float CalTextToScale(Text caption) =>
        SizeInFont(caption, TopFontSize).Y / SizeInFont(caption, MiddleFontSize).Y;

    private static Vector2 SizeInFont(Text text, float fontSize)
    {
        var own = text.FontSize;
        text.FontSize = fontSize;
        var size = new Vector2(text.PreferredWidth, text.PreferredHeight);
        text.FontSize = own;
        return size;
    }

    /// <returns>Where the object is going.</returns>
    private static Vector3 Glide(SceneObject target, Vector3 by, Vector2 scale, float time)
    {
        var to = target.LocalPosition + by;
        MoveTo(target, Hash("time", time, "position", to, "islocal", true, "easetype", EaseType.easeOutSine));
        ScaleTo(target, Hash("time", time, "x", scale.X, "y", scale.Y, "easetype", EaseType.easeOutSine));
        return to;
    }

    /// <returns>The way back to where the object stood.</returns>
    private static Vector3 PlaceAt(SceneObject? target, float y)
    {
        if (target is null)
            return default;

        var old = target.LocalPosition;
        target.LocalPosition = new Vector3(old.X, y, 0);
        return old - target.LocalPosition;
    }

    private void LogoMoveToTop(float time) => MoveLogo(iconMoveOffset, imageSizeTo / imageSizeFrom, time);

    private void LogoBackToMiddle(float time) => MoveLogo(-iconMoveOffset, Vector2.One, time);

    private void MoveLogo(Vector3 by, Vector2 scale, float time)
    {
        if (m_Image is not null)
            toPosOfImage = Glide(m_Image, by, scale, time);
    }

    private void MoveCaption(bool toTop, float time)
    {
        if (m_LevelText is not { } caption)
            return;

        var up = levelMoveOffset + GetTextOffSet(caption);
        var scale = new Vector2(toTop ? CalTextToScale(caption) : 1);
        toPosOfLevel = Glide(caption.SceneObject, toTop ? up : -up, scale, time);
    }

    private void Stack(float height, float drop)
    {
        var logo = m_Image?.Size.Y ?? 0;
        var caption = m_LevelText?.PreferredHeight ?? 0;
        var gap = (height - logo - caption) / 3;
        iconMoveOffset += PlaceAt(m_Image, -drop - gap - (logo / 2));
        levelMoveOffset += PlaceAt(m_LevelText?.SceneObject, -drop - logo - (2 * gap) - (caption / 2));
    }

    private void OnValueUpdate(float value) => Box.SetWidth(value);
}
