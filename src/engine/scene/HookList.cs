namespace Drovanite.Engine.Scenes;

/// <summary>The components that get one repeating notification, in the order in which they began to run.</summary>
internal sealed class HookList
{
    private static readonly List<HookList> all = [];
    private static bool anyForgotten;

    private readonly List<Component> listed = [];
    private readonly FrameHooks hook;
    private readonly Action<Component> notify;
    private bool forgotten;

    public HookList(FrameHooks hook, Action<Component> notify)
    {
        (this.hook, this.notify) = (hook, notify);
        all.Add(this);
    }

    /// <summary>
    /// Marks a destroyed component for the sweep at the end of the frame. A list that is not sent, as the physics steps'
    /// is not while the game is paused, would otherwise keep it and all that it refers to.
    /// </summary>
    public static void Forget(Component component)
    {
        foreach (var list in all)
        {
            if ((component.ListedFor & list.hook) != 0)
                anyForgotten = list.forgotten = true;
        }
    }

    /// <summary>Drops the destroyed components. Not during a <see cref="Send"/>, which holds places in the list.</summary>
    public static void SweepForgotten()
    {
        if (!anyForgotten)
            return;

        anyForgotten = false;
        foreach (var list in all)
        {
            if (list.forgotten)
                list.Pass(notifying: false);
        }
    }

    public void Enlist(Component component, FrameHooks wanted)
    {
        if ((wanted & hook) == 0 || (component.ListedFor & hook) != 0)
            return;

        component.ListedFor |= hook;
        listed.Add(component);
    }

    /// <summary>Notifies those that run and drops those that have stopped. Who joins meanwhile waits for the next round.</summary>
    public void Send() => Pass(notifying: true);

    private void Pass(bool notifying)
    {
        forgotten = false;
        var count = listed.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = listed[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~hook;
                continue;
            }

            listed[kept++] = component;
            if (notifying && component.IsReady)
                Faults.Contain(component, notify);
        }

        listed.RemoveRange(kept, count - kept);
    }
}
