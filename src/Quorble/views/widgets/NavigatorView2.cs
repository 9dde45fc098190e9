/// <summary>The base of a page of a <see cref="SlideView2"/>.</summary>
public class NavigatorView2 : NavigatorView;
