/*
 * Finds by reflection which repeating hooks a component's type overrides, and puts the component
 * on the matching lists when it begins to run. One still owed its OnStarted is also queued, and
 * the lists pass it over until StartNewcomers has sent that.
 */
using System.Reflection;

namespace Drovanite.Engine.Scenes;

/// <summary>Hands out the repeating notifications, only to the components that override them.</summary>
internal static class Notifications
{
    public static readonly HookList PhysicsStep = new(FrameHooks.PhysicsStep, static c => c.OnPhysicsStep());
    public static readonly HookList Frame = new(FrameHooks.Frame, static c => c.OnFrame());
    public static readonly HookList LateFrame = new(FrameHooks.LateFrame, static c => c.OnLateFrame());

    private static readonly Dictionary<Type, FrameHooks> hooksByType = [];
    private static readonly Queue<Component> newcomers = [];

    public static void Enlist(Component component, bool isNewcomer)
    {
        var wanted = HooksOf(component);
        PhysicsStep.Enlist(component, wanted);
        Frame.Enlist(component, wanted);
        LateFrame.Enlist(component, wanted);
        if (isNewcomer)
            newcomers.Enqueue(component);
    }

    public static void StartNewcomers()
    {
        // A component that an OnStarted enables joins the queue and is started in this same loop;
        // one queued twice still starts once, as SendStarted checks.
        while (newcomers.TryDequeue(out var component))
            component.SendStarted();
    }

    private static FrameHooks HooksOf(Component component)
    {
        if (!hooksByType.TryGetValue(component.GetType(), out var hooks))
        {
            hooksByType[component.GetType()] = hooks =
                IfOverridden(component.OnPhysicsStep, FrameHooks.PhysicsStep)
                | IfOverridden(component.OnFrame, FrameHooks.Frame)
                | IfOverridden(component.OnLateFrame, FrameHooks.LateFrame);
        }

        return hooks;
    }

    /// <summary>
    /// A delegate bound to an instance names the most derived override, so a type overriding only
    /// OnFrame yields Frame alone.
    /// </summary>
    private static FrameHooks IfOverridden(Action handler, FrameHooks hook) =>
        handler.GetMethodInfo().DeclaringType == typeof(Component) ? FrameHooks.None : hook;
}
