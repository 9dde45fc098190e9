/// <summary>Keeps its rectangle as high as the ad banner.</summary>
public sealed class TestBanner : Component
{
    public bool ifShow;

    private SceneObject tran = null!;

    protected override void OnCreated() => tran = SceneObject;

    protected override void OnStep()
    {
        if (ifShow)
            tran.SizeDelta = tran.SizeDelta with { Y = QV_AdsUtils.GetADBannerHeight() };
    }
}
