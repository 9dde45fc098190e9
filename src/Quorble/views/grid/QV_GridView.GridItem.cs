namespace QVUI;

public partial class QV_GridView
{
    /// <summary>One entry of a grid. It exists whether or not it is in sight.</summary>
    public sealed class GridItem
    {
        internal int lastKnownIndex = -1;

        public delegate void PropertyChanged(string key, object? newValue, object? oldValue);

        public event PropertyChanged? OnPropertyChanged;

        public QV_GridView? owner { get; init; }

        public string? caption { get; set => Change(ref field, value, value == field, nameof(caption)); }

        public string? desc { get; set => Change(ref field, value, value == field, nameof(desc)); }

        public Sprite? icon { get; set => Change(ref field, value, ReferenceEquals(value, field), nameof(icon)); }

        /// <summary>Whatever the caller wants to keep with the item.</summary>
        public object? args { get; set => Change(ref field, value, ReferenceEquals(value, field), nameof(args)); }

        public bool interactable { get; set => Change(ref field, value, value == field, nameof(interactable)); } = true;

        /// <summary>-1 without an owner, and once the item was removed.</summary>
        public int itemIndex => owner?.ItemIndexOf(this) ?? -1;

        public int colIndex => owner?.ItemLayoutIndexOf(this)[0] ?? -1;

        public int rowIndex => owner?.ItemLayoutIndexOf(this)[1] ?? -1;

        public bool selected => owner?.ItemInSelection(this) ?? false;

        /// <summary>The object of the item's view, while it has one.</summary>
        public SceneObject? viewObject => owner?.ItemToView(this)?.SceneObject;

        public override string ToString() =>
            FormattableString.Invariant($"{{itemIndex:{itemIndex}, caption:{caption}, interactable:{interactable}}}");

        private void Change<T>(ref T stored, T value, bool isSame, string key)
        {
            if (isSame)
                return;
            var old = stored;
            stored = value;
            OnPropertyChanged?.Invoke(key, value, old);
        }
    }
}
