namespace Drovanite.Game.Core;

/// <summary>Scrolls a list to one of its items.</summary>
public sealed class ScrollViewControlBehaviour : Component
{
    public void CenterOnItem(SceneObject item) => Owner.Get<ScrollView>().CenterOn(item.Box);
}
