namespace Quorble.Templates;

/// <summary>
/// The parts that every view is built from. With <c>using static Quorble.Templates.Kit;</c> a template reads as the
/// picture that it makes; <see cref="Placement"/> puts the parts in their places.
/// </summary>
public static partial class Kit
{
    /// <summary>A root that fills its parent, with one component whose fields the content sets.</summary>
    public static SceneObject View<TView>(Func<TView, IEnumerable<ISceneMember?>> content)
        where TView : Component, new()
    {
        var root = new SceneObject(typeof(TView).Name).Stretch();
        root.Add<TView>(view =>
        {
            root.Holding(content(view));
            LayoutVariant.Record(root);
        });
        return root;
    }

    public static SceneObject Screen<TScreen>(Func<TScreen, IEnumerable<ISceneMember?>> content)
        where TScreen : QV_ScreenView, new() => View(content);

    /// <summary>
    /// A dialog around one card, which springs up and has a close button unless told otherwise, and grows on a tablet.
    /// </summary>
    public static SceneObject Dialog<TDialog>(Func<TDialog, ISceneMember> card, bool closeButton = true)
        where TDialog : QV_DialogView, new() => View<TDialog>(view =>
    {
        var frame = card(view).SceneObject;
        frame.With<TabletCard>();

        // What the card says or shows is read between its controls, such as the pictures of a lesson.
        frame.With<KeptClear>(kept => (kept.Clearance, kept.Yields) = (0, true));
        view.With<CardPop>().Card = frame;
        return [closeButton ? frame.Holding(CloseButton()) : frame];
    });

    /// <summary>An unseen object that holds others, each where it is put.</summary>
    public static SceneObject Group(string name, params IEnumerable<ISceneMember?> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>Members one below the other, centred. It is as large as they need, unless given a size.</summary>
    public static SceneObject Column(params IEnumerable<ISceneMember?> members) =>
        Arranging<VerticalLayout>(new SceneObject("Column")).Holding(members);

    /// <summary>Members side by side, centred. It is as large as they need, unless given a size.</summary>
    public static SceneObject Row(params IEnumerable<ISceneMember?> members) =>
        Arranging<HorizontalLayout>(new SceneObject("Row")).Holding(members);

    /// <summary>Extra room between two members of a column or a row.</summary>
    public static SceneObject Spacer(float length = 0) => new SceneObject("Spacer").Sized(length);

    /// <summary>A column that scrolls by drag and wheel. Give it a size; its members get its width.</summary>
    public static ScrollArea ScrollColumn(params IEnumerable<ISceneMember?> members)
    {
        var content = Column(members).Named("Content").Pin(Alignment.UpperCenter).Across();
        var window = HitArea("Scroll").Holding(content);
        window.With<Mask>();
        return window.With<ScrollArea>(area => (area.Content, area.Horizontal) = (content, false));
    }

    /// <summary>A screen's top strip: the back button, a title and, when given, something on the right.</summary>
    public static SceneObject TitleBar(ISceneMember title, string backButton = "btn_Back", ISceneMember? right = null)
    {
        const float TitleInset = Theme.RoundButtonSize + Theme.Margin + Theme.Gap;
        return Group(
            "TitleBar",
            RoundButton(backButton, Icons.Back).Pin(Alignment.MiddleLeft, Theme.Margin),
            title.Fill(TitleInset, TitleInset, Theme.Margin, Theme.Margin),
            right?.Pin(Alignment.MiddleRight, Theme.Margin))
            .Pin(Alignment.UpperCenter).Tall(Theme.TitleBarHeight).Across();
    }

    private static SceneObject Arranging<TLayout>(SceneObject group, bool fits = true)
        where TLayout : LinearLayout, new()
    {
        group.Add<TLayout>(layout => (layout.Spacing, layout.ChildAlignment) = (Theme.Gap, Alignment.MiddleCenter));
        if (fits)
            group.Add<SizeFitter>(fitter => fitter.Horizontal = fitter.Vertical = SizeFit.Preferred);
        return group;
    }
}
