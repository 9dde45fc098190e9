namespace QVUI;

public partial class QV_GridView
{
    /// <summary>
    /// The base of item views. A view is bound to one item for its whole life. Its animations move its first child,
    /// because the grid's layout owns the view's own place.
    /// </summary>
    public class QV_GridItemViewBase : Component, IPointerClickHandler, IPointerDownHandler, IPointerEnterHandler,
        IPointerExitHandler
    {
        private const float EnterSeconds = 0.3f;
        private const float ExitSeconds = 0.2f;
        private const float ExitRise = 100;

        private static readonly Vector3 s_hiddenScale = new(0.85f, 0.85f, 1);

        private CanvasGroup? _canvasGroup;
        private bool _interactable = true;

        public GridItemPointerEvent onPointerClick { get; } = new();

        public GridItemPointerEvent onPointerEnter { get; } = new();

        public GridItemPointerEvent onPointerExit { get; } = new();

        public GridItemPointerEvent onPointerDown { get; } = new();

        public GridItem? data { get; private set; }

        public virtual CanvasGroup canvasGroup => _canvasGroup ??= SceneObject.GetCanvasGroup();

        public virtual float noninteractableAlpha => 0.5f;

        public float alpha { get => canvasGroup.Alpha; set => canvasGroup.Alpha = value; }

        /// <summary>While off, the view is dimmed and the pointer passes through it.</summary>
        public bool interactable
        {
            get => _interactable;
            set
            {
                canvasGroup.Interactable = canvasGroup.BlocksRaycasts = _interactable = value;
                alpha = value ? 1 : noninteractableAlpha;
            }
        }

        public virtual void OnPointerClick(PointerEvent pointer) => Raise(onPointerClick, pointer);

        public virtual void OnPointerDown(PointerEvent pointer) => Raise(onPointerDown, pointer);

        public virtual void OnPointerEnter(PointerEvent pointer) => Raise(onPointerEnter, pointer);

        public virtual void OnPointerExit(PointerEvent pointer) => Raise(onPointerExit, pointer);

        /// <summary>The item's "caption", "desc", "icon", "args" or "interactable" changed.</summary>
        public virtual void OnDataPropertyChanged(string key, object? newValue, object? oldValue) { }

        /// <summary>Binds the view. An override calls the base first and then shows the item.</summary>
        public virtual void OnCommitData(GridItem? item)
        {
            StopFollowingItem();
            data = item;
            item?.OnPropertyChanged += OnDataPropertyChanged;
        }

        /// <summary>The size that a view of this item would need. The grid asks an inactive, unbound view.</summary>
        public virtual Vector2 MeasureSize(GridItem item) => Vector2.Zero;

        public virtual void InitForEnterAnim()
        {
            if (GetAnimObject() is not { } moving)
                return;
            moving.LocalScale = s_hiddenScale;
            moving.GetCanvasGroup().Alpha = 0;
        }

        public virtual void PlayEnterAnim()
        {
            if (GetAnimObject() is not { } moving)
                return;
            moving.TweenScale(Vector3.One, EnterSeconds).WithEase(Ease.OutBack);
            moving.GetCanvasGroup().TweenAlpha(1, EnterSeconds).WithEase(Ease.OutSine);
        }

        public virtual void PlayExitAnim()
        {
            if (GetAnimObject() is not { } moving)
                return;
            moving.TweenScale(s_hiddenScale, ExitSeconds).WithEase(Ease.InSine);
            moving.TweenLocalY(ExitRise, ExitSeconds).WithEase(Ease.InSine);
            moving.GetCanvasGroup().TweenAlpha(0, ExitSeconds).WithEase(Ease.InSine);
        }

        public SceneObject? GetAnimObject() => SceneObject.Children is [var first, ..] ? first : null;

        internal void StopFollowingItem() => data?.OnPropertyChanged -= OnDataPropertyChanged;

        private void Raise(GridItemPointerEvent signal, PointerEvent pointer)
        {
            if (data is not null)
                signal.Invoke(pointer, data);
        }
    }

    public sealed class GridItemPointerEvent : Signal<PointerEvent, GridItem>;
}
