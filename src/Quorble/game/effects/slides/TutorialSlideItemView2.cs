/// <summary>One slide of a <see cref="TutorialView2"/>.</summary>
public class TutorialSlideItemView2 : NavigatorView2
{
    public StreamTextureLoader? m_StreamTexLoader;

    /// <summary>
    /// Null when the data is of another type, and then LoadPicture leaves the picture as it is.
    /// </summary>
    public SlideViewBase.OptionData? optionData => data as SlideViewBase.OptionData;

    public override void SetData(object? value)
    {
        base.SetData(value);
        TutorialSlideItemView.LoadPicture(m_StreamTexLoader, optionData);
    }
}
