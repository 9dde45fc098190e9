/// <summary>A place to keep a tween while trying it out.</summary>
public sealed class MyTweenTest2 : Component
{
    public Tween? tweener;
}
