/*
 * Checks how scene objects pass on their pose, how searches walk the tree and how copies treat
 * references. Each test builds a small tree by nesting Containing calls and compares it after one
 * change. The copy test uses a component with a list of objects and a transient field, to tell
 * remapped, shared and dropped state apart.
 */
namespace Drovanite.Engine.Tests;

public sealed class HierarchyTests : EngineTest
{
    [Fact]
    public void A_child_follows_its_parent_and_can_change_parent_without_moving()
    {
        var child = new SceneObject { LocalPosition = new Vector3(1, 0, 0), LocalAngle = 10 };
        var parent = new SceneObject { LocalScale = new Vector3(2) }.Containing(child);
        Assert.Equal(2, child.Position.X);

        parent.LocalAngle = 90;
        // Under the old parent the child's (1, 0) is scaled to (2, 0) and turned by 90 degrees to
        // (0, 2), and its angle is 10 + 90 = 100. The new parent has another position, angle and
        // scale, so the local values must change for these to stay.
        child.SetParent(new SceneObject { LocalPosition = new Vector3(5, 5, 0), LocalAngle = 45 }, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, 0), child.Position), 1e-4f);
        Assert.Equal(100, child.Angle, 1e-3f);
        Assert.Equal(new Vector3(2), child.WorldScale);
    }

    [Fact]
    public void Searches_go_in_tree_order_and_skip_what_is_inactive()
    {
        SceneObject Tagged(string name, bool active = true) => new(name) { Tag = "T", Active = active };
        var root = Scene.Add(
            new SceneObject("root").Containing(Tagged("a").Containing(Tagged("b")), Tagged("off", false), Tagged("c"))
        );
        // Puts "c" ahead of "a", so the search order has to follow the current sibling order and
        // not the order of adding. "b" comes after "a" because a parent precedes its children.
        root.Child("c").MoveToFirst();

        Assert.Equal(["c", "a", "b"], Scene.FindAllByTag("T").Select(found => found.Name));
        Assert.Same(root.Child("a/b"), Scene.Find("a/b"));
        Assert.Null(Scene.Find("off"));
        // A search from an object does find inactive children, unlike one from the scene.
        Assert.NotNull(root.Find("off"));
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_only_what_lies_outside()
    {
        var outside = new SceneObject();
        var limb = new SceneObject("limb");
        var original = Scene.Add(
            new SceneObject()
                .With(
                    new Holder
                    {
                        Held = [limb, outside],
                        Scratch = 7,
                        Enabled = false,
                    }
                )
                .Containing(limb)
        );

        var copy = original.Copy();

        var holder = copy.Get<Holder>();
        // The limb lies inside the copied tree, so the reference moves to the copy's own limb; the
        // other object lies outside and stays shared. The original's list must not change with it.
        Assert.Equal([copy.Child("limb"), outside], holder.Held);
        Assert.Equal([limb, outside], original.Get<Holder>().Held);
        // The transient field is left at its default instead of 7, while the disabled state is
        // copied.
        Assert.Equal((0, false), (holder.Scratch, holder.Enabled));
        Assert.Same(copy, holder.Owner);
    }

    private sealed class Holder : Component
    {
        public List<SceneObject> Held { get; init; } = [];

        [field: Transient]
        public int Scratch { get; init; }
    }
}
