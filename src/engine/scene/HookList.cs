namespace Drovanite.Engine.Scenes;

/// <summary>The components that get one repeating notification, in the order in which they began to run.</summary>
internal sealed class HookList(FrameHooks hook, Action<Component> notify)
{
    private readonly List<Component> listed = [];

    public void Enlist(Component component, FrameHooks wanted)
    {
        if ((wanted & hook) == 0 || (component.ListedFor & hook) != 0)
            return;

        component.ListedFor |= hook;
        listed.Add(component);
    }

    /// <summary>Notifies those that run and drops those that have stopped. Who joins meanwhile waits for the next round.</summary>
    public void Send()
    {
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
            if (component.IsReady)
                Faults.Contain(component, notify);
        }

        listed.RemoveRange(kept, count - kept);
    }
}
