namespace Quorble.Engine;

// Anchors, pivot, anchored position, size delta, offsets and local position: views of one state.
public sealed partial class SceneObject
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);

    // Each follows from the other. Both are kept so that whichever was written reads back without rounding.
    private Vector2 _anchoredPosition;
    private Vector3 _localPosition;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => SetShape(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => SetShape(ref _anchorMax, value); }

    /// <summary>The point that is placed, scaled and turned about, as a fraction of the own rectangle.</summary>
    public Vector2 Pivot { get => _pivot; set => SetShape(ref _pivot, value); }

    /// <summary>The size less the distance between the anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => SetShape(ref _sizeDelta, value); }

    /// <summary>The size of <see cref="Rect"/>. Writing it keeps the anchors and changes the size delta.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (value == _anchoredPosition)
                return;
            _anchoredPosition = value;
            FollowAnchors();
        }
    }

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition)
                return;
            _localPosition = value;
            _anchoredPosition = value.XY() - AnchorPoint;
            Moved();
        }
    }

    /// <summary>The bottom left corner's distance from the bottom left anchor.</summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's distance from the top right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => Parent?.Rect ?? Display.Bounds;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.PointAt(_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (_anchorMin, _anchorMax) = (min, max);
        UpdateRect();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        UpdateRect();
    }

    /// <summary>Makes the object fill its parent, whatever size that has.</summary>
    public SceneObject Stretch()
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
        return this;
    }

    private void SetShape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        UpdateRect();
    }

    private void FollowAnchors()
    {
        var position = new Vector3(AnchorPoint + _anchoredPosition, _localPosition.Z);
        if (position == _localPosition)
            return;
        _localPosition = position;
        Moved();
    }

    private void UpdateRect()
    {
        FollowAnchors();
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        Invalidate();
        for (var i = 0; i < _children.Count; i++)
            _children[i].UpdateRect();
        Tell(Hook.RectChanged);
    }
}
