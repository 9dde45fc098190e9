using System.Collections;

namespace QVUI;

// The staggered entrance and exit of the item views.
public partial class QV_GridView
{
    private readonly ItemAnimInfo enterItemAnimInfo = new(view => view.PlayEnterAnim());
    private readonly ItemAnimInfo exitItemAnimInfo = new(view => view.PlayExitAnim());

    /// <summary>Whether a view that is made while scrolling plays the entrance.</summary>
    public bool autoItemEnterAnim
    {
        get => m_AnimParam.autoItemEnterAnim;
        set => m_AnimParam.autoItemEnterAnim = value;
    }

    private IEnumerable<QV_GridItemViewBase> ShownViews =>
        _inViewItems.Select(ItemToView).OfType<QV_GridItemViewBase>();

    /// <summary>Hides the views and brings them in from first to last. An exit is called off.</summary>
    public void PlayItemsEnterAnim()
    {
        exitItemAnimInfo.Cancel();
        foreach (var view in ShownViews)
            AddToEnterAnimQueue(view);
    }

    /// <summary>Takes the views out from last to first. An entrance is called off, and scrolling stops.</summary>
    public void PlayItemsExitAnim()
    {
        scrollRect?.Enabled = false;
        enterItemAnimInfo.Cancel();
        foreach (var view in ShownViews.Reverse())
            AddToExitAnimQueue(view);
    }

    public void AddToEnterAnimQueue(QV_GridItemViewBase view)
    {
        if (enterItemAnimInfo.Enqueue(view))
            view.InitForEnterAnim();
    }

    public void AddToExitAnimQueue(QV_GridItemViewBase view) => exitItemAnimInfo.Enqueue(view);

    private void UpdateItemsAnim()
    {
        if (!enterItemAnimInfo.Schedule(this))
            exitItemAnimInfo.Schedule(this);
    }

    /// <summary>The views that wait to play one of the two animations.</summary>
    private sealed class ItemAnimInfo(Action<QV_GridItemViewBase> play)
    {
        private const float SecondsPerView = 0.02f;

        /// <summary>Asked to animate since the last scheduling.</summary>
        private readonly List<QV_GridItemViewBase> queue = [];

        /// <summary>Scheduled, each with the wait before it.</summary>
        private readonly Queue<(QV_GridItemViewBase View, float Interval)> waittingQueue = [];

        private Routine? routine;

        /// <returns>False when the view was queued already.</returns>
        public bool Enqueue(QV_GridItemViewBase view)
        {
            if (queue.Contains(view))
                return false;
            queue.Add(view);
            return true;
        }

        public void Cancel()
        {
            routine?.Stop();
            queue.Clear();
            waittingQueue.Clear();
        }

        /// <returns>False when nothing was queued.</returns>
        public bool Schedule(Component host)
        {
            if (queue.Count == 0)
                return false;

            var span = SecondsPerView * (queue.Count - 1);
            if (waittingQueue.Count >= 2)
            {
                queue.InsertRange(0, waittingQueue.Select(waiting => waiting.View));
                waittingQueue.Clear();
            }

            float DelayOf(int place) => span * (1 - MathF.Cos(MathF.PI / 2 * place / queue.Count));
            for (var i = 0; i < queue.Count; i++)
                waittingQueue.Enqueue((queue[i], DelayOf(i + 1) - DelayOf(i)));
            queue.Clear();

            // An earlier routine runs on: each plays at most a view a frame, and one alone would fall behind a fling.
            routine = host.StartRoutine(DoItemTween());
            return true;
        }

        private IEnumerator DoItemTween()
        {
            while (waittingQueue.TryPeek(out var next))
            {
                yield return Wait.Seconds(next.Interval);
                if (waittingQueue.TryDequeue(out next) && next.View.IsActiveAndEnabled)
                    play(next.View);
            }
        }
    }
}
