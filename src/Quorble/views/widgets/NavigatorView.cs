/// <summary>The base of a page of a <see cref="SlideView"/>.</summary>
public class NavigatorView : Component
{
    public object? data { get; private set; }

    /// <summary>Called once, with the page's option data, when the carousel builds its row.</summary>
    public virtual void SetData(object? value) => data = value;
}
