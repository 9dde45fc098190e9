namespace QVUI.UIFrame;

/// <summary>
/// Marks a component beside a view that follows the view's life. It is called by name: OnViewInit, OnViewLoad,
/// OnViewEnterBegin, OnViewEnterEnd, OnViewExitBegin, OnViewExitEnd, OnViewUnload and OnViewUninit.
/// </summary>
public interface IQV_ViewAttachment;
