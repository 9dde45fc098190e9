/// <summary>Shows every view of its own rectangle.</summary>
public sealed class TestRectTransform : TestPanel
{
    protected override void Draw()
    {
        // Looked up and read again on each call, so the values shown are those of the moment of
        // drawing.
        var own = SceneObject;
        Show("Anchored position", own.AnchoredPosition);
        // The anchored position has only two components, so the depth comes from the local
        // position.
        Show("Anchored position 3D", new Vector3(own.AnchoredPosition, own.LocalPosition.Z));
        Show("Anchor max", own.AnchorMax);
        Show("Anchor min", own.AnchorMin);
        Show("Local position", own.LocalPosition);
        Show("Position", own.Position);
        Show("Offset max", own.OffsetMax);
        Show("Offset min", own.OffsetMin);
        Show("Size delta", own.SizeDelta);
    }
}
