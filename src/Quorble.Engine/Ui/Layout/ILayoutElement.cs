namespace Quorble.Engine;

/// <summary>
/// A component that tells layout groups and size fitters how large its object wants to be. A negative value leaves
/// that wish to the object's other components. Call <see cref="Layout.MarkDirty"/> when a value changes.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    /// <summary>Above 0, the wishes override those of the object's text or layout group.</summary>
    int LayoutPriority => 1;

    /// <summary>Whether the parent's layout group leaves the object out.</summary>
    bool IgnoreLayout => false;
}
