namespace Drovanite.Game.Core;

/// <summary>Writes the movements of a scroll view to the log, for tuning.</summary>
public sealed class ScrollViewBehaviour : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) => EngineLog.Write($"---{pointer.Delta}");

    public void OnValueChanged(Vector2 position) => EngineLog.Write($"+++{position}");

    protected override void OnCreated() => Owner.Get<ScrollView>().Moved += OnValueChanged;
}
