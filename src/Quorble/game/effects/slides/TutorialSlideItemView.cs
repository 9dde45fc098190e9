/// <summary>One slide of a <see cref="TutorialView"/>. Without a loader it keeps the picture that it has.</summary>
public class TutorialSlideItemView : NavigatorView
{
    public StreamTextureLoader? m_StreamTexLoader;

    public SlideViewBase.OptionData? optionData => data as SlideViewBase.OptionData;

    public override void SetData(object? value)
    {
        base.SetData(value);
        LoadPicture(m_StreamTexLoader, optionData);
    }

    internal static void LoadPicture(StreamTextureLoader? loader, SlideViewBase.OptionData? option)
    {
        if (loader is null || option is null)
            return;

        loader.spritePath = option.source;
        loader.Load();
    }
}
