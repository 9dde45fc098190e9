/// <summary>Screen facts of the running platform.</summary>
public static class QV_NativeInfo
{
    /// <summary>Pixels to one of the platform's own layout units.</summary>
    public static float GetScreenScale() => QV_NativeInfoClient.Instance.GetScreenScale();
}
