/// <summary>An empty bench for trying out a hud.</summary>
public sealed class TestHudView : Component
{
    public bool ifShow;
}
