namespace Quorble.Templates;

/// <summary>How one object differs on a tablet, or beside the free-hint button, until that is recorded.</summary>
internal sealed class LayoutVariant : Component
{
    public Action? OnTablet { get; set; }

    public Action? WithFreeHint { get; set; }

    /// <summary>Marks an object for the snapshots. They keep its shape, not what the view's code fills in.</summary>
    public static LayoutVariant Of(SceneObject subject)
    {
        var marker = subject.GetOrAdd<QV_Layoutable>();
        marker.m_Layoutroperty = LayoutProperty.RectTransform | LayoutProperty.Text | LayoutProperty.Custom;
        marker.m_RectTransformProperty = RectTransformProperty.All & ~RectTransformProperty.SilbingIndex;
        marker.m_TextProperty = TextProperty.Character | TextProperty.Paragraph;
        return subject.GetOrAdd<LayoutVariant>();
    }

    /// <summary>Records a view's layouts from the variants below it, and leaves it in this device's.</summary>
    public static void Record(SceneObject root)
    {
        var variants = root.GetAllInChildren<LayoutVariant>(includeInactive: true);
        if (variants.Count == 0)
            return;

        var fitter = root.Add<QV_LayoutFitter>();
        RecordShape(QV_LayoutFitter.PhoneLayout, Display.PhoneSize);
        variants.ForEach(variant => variant.OnTablet?.Invoke());
        RecordShape(QV_LayoutFitter.PadLayout, Display.TabletSize);
        if (!ScreenUtils.isPad())
            fitter.ChangeToLayout(fitter.FindLayoutIDWithName(QV_LayoutFitter.PhoneLayout));
        variants.ForEach(variant => variant.DestroyNow());

        void RecordShape(string name, Vector2 size)
        {
            fitter.CreateLayout(name, size, size);
            if (root.Get<PlayScreen>() is null)
                return;

            variants.ForEach(variant => variant.WithFreeHint?.Invoke());
            fitter.CreateLayout(name + QV_LayoutFitter.FreeHintSuffix, size, size);
            fitter.ChangeToLayout(fitter.FindLayoutIDWithName(name));
        }
    }

    // Still here when it wakes: the object is part of no view, like an item of a list, and has no snapshots.
    protected override void OnCreated()
    {
        SceneObject.Get<QV_Layoutable>()?.DestroyNow();
        if (ScreenUtils.isPad())
            OnTablet?.Invoke();
    }
}
