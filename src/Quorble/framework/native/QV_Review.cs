/// <summary>The store's in-app review prompt, which Android builds do not have.</summary>
public static class QV_Review
{
    public static void RequestReview()
    {
    }
}
