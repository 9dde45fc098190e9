using System.Collections.ObjectModel;

namespace QVUI;

public partial class QV_GridView
{
    public enum ListChangedKind
    {
        Add,
        Insert,
        Remove,
        Clear,
    }

    /// <summary>A list that reports each change after making it.</summary>
    public sealed class ListCollection<T>() : ReadOnlyCollection<T>(new List<T>())
    {
        public event Action<ListChangedKind, ListChangedValue>? OnListChanged;

        public void Add(T item)
        {
            Items.Add(item);
            OnListChanged?.Invoke(ListChangedKind.Add, new(Count - 1, item));
        }

        public void Insert(int index, T item)
        {
            Items.Insert(index, item);
            OnListChanged?.Invoke(ListChangedKind.Insert, new(index, item));
        }

        public void RemoveAt(int index)
        {
            var item = Items[index];
            Items.RemoveAt(index);
            OnListChanged?.Invoke(ListChangedKind.Remove, new(index, item));
        }

        public void Remove(T item) => RemoveAt(IndexOf(item));

        public void Clear()
        {
            Items.Clear();
            OnListChanged?.Invoke(ListChangedKind.Clear, default);
        }

        public readonly record struct ListChangedValue(int index, T data);
    }
}
