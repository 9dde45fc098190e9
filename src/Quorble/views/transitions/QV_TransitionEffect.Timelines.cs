/*
 * Plays a transition as timelines that the views themselves own. FindAnimation resolves the two
 * names in the table, Play starts a timeline and reports its end to PartEnded, and the item's
 * pending count holds back completion until the last one found has ended. The exit's progress
 * events decide when B comes in.
 */
namespace QVUI.UIFrame;

// A's exit timeline, then B's enter timeline, overlapping by the blending time.
public static partial class QV_TransitionEffect
{
    private static void DoTransitWithViewAnim(TransitionItem item)
    {
        var exit = FindAnimation(item.objectA, EffectTable.TextOf(item.effectArgs, EffectTable.ExitAnim));
        var enter = FindAnimation(item.objectB, EffectTable.TextOf(item.effectArgs, EffectTable.EnterAnim));
        // Both are counted before either starts; otherwise an exit that ends before B's timeline
        // begins would complete the transition.
        item.pending = (exit is null ? 0 : 1) + (enter is null ? 0 : 1);
        if (item.pending == 0)
        {
            Log.Warning("no found view animation definition.");
            Complete(item);
            return;
        }

        if (exit is null)
        {
            BringInB();
            return;
        }

        // A blending time of 0.25 brings B in at exit progress 0.75; 0 waits for progress 1.
        var blendingPoint = 1 - Math.Clamp(EffectTable.NumberOf(item.effectArgs, EffectTable.BlendingTime), 0, 1);
        if (item.hideBAtBeginning)
            SetViewAlpha(item.objectB, 0);
        exit.Player.onUpdate.AddListener(WatchExit);
        Play(exit, item);

        void WatchExit(object progress)
        {
            if ((float)progress < blendingPoint)
                return;

            // Progress can go on past the point, and B must be brought in only once.
            exit.Player.onUpdate.RemoveListener(WatchExit);
            BringInB();
        }

        void BringInB()
        {
            SetViewAlpha(item.objectB, 1);
            if (enter is not null)
                Play(enter, item);
        }
    }

    private static Animation? FindAnimation(SceneObject? view, string? name)
    {
        if (string.IsNullOrEmpty(name) || view?.Get<IQV_ViewAnim>() is not { } player)
            return null;
        if (player.CanPlay(name))
            return new Animation(player, name);

        Log.Warning($"The timeline \"{name}\" of {view.Name} is missing or empty.");
        return null;
    }

    private static void Play(Animation animation, TransitionItem item)
    {
        animation.Player.onComplete.AddListener(Ended);
        animation.Player.Play(animation.Name);

        void Ended(object name)
        {
            // The player may outlive this transition, and a later completion must not lower the
            // count again.
            animation.Player.onComplete.RemoveListener(Ended);
            PartEnded(item);
        }
    }

    private static void SetViewAlpha(SceneObject? view, float alpha)
    {
        if (view?.Get<QV_View>() is { } component)
            component.alpha = alpha;
    }

    private sealed record Animation(IQV_ViewAnim Player, string Name);
}
