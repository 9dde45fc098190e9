namespace QVUI;

/// <summary>Lets only one touch drive the interface.</summary>
public class QV_TouchModule : Component
{
    protected override void OnStarted() => Pointer.MultiTouch = false;
}
