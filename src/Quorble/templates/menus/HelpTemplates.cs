/*
 * Builds the help menu, the how-to-play dialog and the slide which that dialog repeats. HowToPlay
 * hangs a TutorialView on the view, gives it the carousel and the parameters of its two bars, then
 * lays the same pieces out in a card. Carousel loads its item by the path that Slide carries in
 * its attribute, so the two paths must stay equal.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The help menu and the how-to-play slides.</summary>
internal static class HelpTemplates
{
    private const string ArtFolder = "GameSprite/HowToPlay/";
    private const float SlideWidth = Theme.CardWidth - (2 * Theme.CardPadding);
    private const float SlideHeight = 680;

    /// <summary>
    /// A name here yields a picture path and two text keys, so a new one needs all three: Swipe
    /// gives GameSprite/HowToPlay/swipe, SwipeTitle and SwipeText.
    /// </summary>
    private static readonly string[] Slides = ["Swipe", "Fall", "Order", "Hint"];

    [Template("Prefabs/Dialogs/HelpDialog")]
    private static SceneObject Help() => Dialog<HelpDialog>(_ => Card(
        Badge(Icons.Help),
        Heading(Localized("Title")),
        RowButton("btn_HTPHelp", Icons.Book, Localized("HowToPlay")),
        RowButton("btn_Stack", Icons.Bulb, Localized("Stuck")),
        RowButton("btn_SendEmailConfig", Icons.Chat, Localized("Support")).ShownIf(Destinations.SupportPage)));

    [Template("Prefabs/Dialogs/HowToPlayDialog")]
    private static SceneObject HowToPlay() => Dialog<HowToPlayDialog>(view =>
    {
        var dots = Group("Dots");
        var arrows = Group("Arrows");
        var slides = view.With<TutorialView>();
        slides.m_SlideView = Carousel();
        slides.m_TabBarParam = new(dots, Art("dot"), Art("dot-current"), spacing: 20);
        // The last argument is what two arrows leave of the slide's width: with arrows 60 wide,
        // SlideWidth - 120.
        slides.m_ArrowBarParam = new(arrows, Art("previous"), Art("next"), SlideWidth - (2 * Art("next").Size.X));
        // The bars are created from the parameters set above, so those come first.
        slides.CreateTabBar();
        slides.CreateArrowBar();
        return Card(
            Heading(Localized("Title")),
            slides.m_SlideView,
            slides.m_TitleText = Heading().InFont(56).Tall(80),
            slides.m_ContentText = Body().Aligned(Alignment.UpperCenter).Tall(190),
            Group("Paging", dots, arrows).Sized(SlideWidth, Theme.RoundButtonSize));
    });

    [Template("Prefabs/Items/HowToPlaySlide")]
    private static SceneObject Slide()
    {
        // Starts without a sprite. The loader is told not to take the native size, so the slide
        // keeps the measure of the carousel's window.
        var picture = Picture(null).Sized(SlideWidth, SlideHeight);
        picture.With<TutorialSlideItemView>(slide => slide.m_StreamTexLoader =
            picture.With<StreamTextureLoader>(loader => loader.setNativeSize = loader.loadOnStart = false));
        return picture.SceneObject;
    }

    private static SlideView Carousel()
    {
        var window = Box(Theme.Panel).Named("Slides").Sized(SlideWidth, SlideHeight)
            .Set(it => it.RaycastTarget = true);
        window.With<Mask>(mask => mask.CornerRadius = Theme.RowRadius);
        var carousel = window.With<SlideView>();
        carousel.m_TemplateItem = Resources.LoadTemplate("Prefabs/Items/HowToPlaySlide")!;
        carousel.items.AddRange(Slides.Select(name =>
            new SlideViewBase.OptionData(name, ArtFolder + name.ToLowerInvariant())
            {
                v1 = name + "Title",
                v2 = name + "Text",
            }));
        // Needs the template item and the filled list, so it stays last.
        carousel.CreateItems();
        return carousel;
    }

    private static Sprite Art(string name) => Resources.LoadSprite(ArtFolder + name)!;
}
