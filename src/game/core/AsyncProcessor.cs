namespace Drovanite.Game.Core;

/// <summary>The main-thread queue, and the host of the static services' routines.</summary>
public sealed class AsyncProcessor : Component
{
    private readonly List<Action> _mainThreadActions = [];
    private readonly Dictionary<Action, Routine> _coroutines = [];

    /// <summary>May be called from any thread.</summary>
    public void MoveToMainThread(Action? action)
    {
        if (action is null)
            return;

        lock (_mainThreadActions)
            _mainThreadActions.Add(action);
    }

    /// <summary>Runs the action once after some game time.</summary>
    public void Delay(TimeSpan delay, Action action) => RunAfter(Wait.Seconds(delay.TotalSeconds), action);

    public void DelayToNextFrame(Action action) => RunAfter(Wait.Frame, action);

    /// <summary>Cancels the latest delayed run of the action.</summary>
    public void CancelCallback(Action action)
    {
        if (_coroutines.Remove(action, out var pending))
            pending.Stop();
    }

    public void RemoveCoroutine(Action action) => _coroutines.Remove(action);

    protected override void OnFrame()
    {
        lock (_mainThreadActions)
        {
            // By index, because an action may post more, and those run in the same drain.
            for (var i = 0; i < _mainThreadActions.Count; i++)
                Faults.Contain(_mainThreadActions[i]);
            _mainThreadActions.Clear();
        }
    }

    private void RunAfter(Wait wait, Action action)
    {
        Routine? run = null;
        run = _coroutines[action] = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;

            // A later run of the same action holds the entry now, and must stay cancellable.
            if (_coroutines.GetValueOrDefault(action) == run)
                RemoveCoroutine(action);
            action();
        }
    }
}
