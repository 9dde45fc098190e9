using System.Collections;

namespace Quorble.Engine;

/// <summary>
/// A running routine. Its body may yield null (one frame), a <see cref="Wait"/>, an <see cref="IWaitable"/>, another
/// routine (goes on as soon as that one ends) or another body (runs it as a part of this one).
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Component _owner;
    private IEnumerator _current;
    private Stack<IEnumerator>? _callers;
    private Action? _followers;
    private Wait _wait = Wait.NextFrame;
    private IWaitable? _awaited;
    private double _waitBegun;
    private int _waitFrame;

    internal Routine(Component owner, IEnumerator body) => (_owner, Body, _current) = (owner, body, body);

    /// <summary>The routine ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator Body { get; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        _owner.Forget(this);
        _followers?.Invoke();
    }

    internal bool IsDue()
    {
        if (_wait.Phase == WaitPhase.Frame && Clock.FrameCount == _waitFrame)
            return false;
        try
        {
            return _awaited?.IsDone ?? _wait.IsOver(_waitBegun);
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    /// <summary>Runs the body up to its next wait.</summary>
    internal void Advance()
    {
        try
        {
            while (!IsDone)
            {
                if (_current.MoveNext())
                {
                    if (IsDone || BeginWait(_current.Current))
                        return;
                }
                else if (_callers is { Count: > 0 })
                    _current = _callers.Pop();
                else
                    Stop();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <returns>False when there is nothing to wait for.</returns>
    private bool BeginWait(object? yielded)
    {
        switch (yielded)
        {
            case IEnumerator inner:
                (_callers ??= new()).Push(_current);
                _current = inner;
                return false;
            case Routine { IsDone: true } or Wait { IsNeedless: true }:
                return false;
            case Routine other:
                other._followers += Advance;
                return true;
            default:
                _awaited = yielded as IWaitable;
                _wait = yielded as Wait ?? Wait.NextFrame;
                _waitBegun = _wait.Begin();
                _waitFrame = Clock.FrameCount;
                Scheduler.Enqueue(this, _wait.Phase);
                return true;
        }
    }

    private void Fail(Exception exception)
    {
        Log.Exception(exception);
        Stop();
    }
}
