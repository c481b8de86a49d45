/*
 * Checks how GameManager works out a level's centre and bounds from nested scene objects, built
 * here from balls of radius 1 and plain branches.
 */
namespace Drovanite.Game.Tests;

public sealed class LevelBoundsTests
{
    [Fact]
    public void Nested_branches_count_through_their_leaves_and_a_branch_centred_on_the_origin_is_left_out_of_the_centre()
    {
        // The balanced pair's centre is the origin, which counts as none; its leaves still widen the bounds.
        var balanced = Branch(Ball(-8, 0), Ball(8, 0));
        var inner = Branch(Ball(4, 4), new SceneObject("Bare"));
        var geo = Branch(Ball(10, 0), Branch(Ball(0, 0), inner), balanced);

        // Inner gives (4, 4), as Bare has no collider. Averaged with the ball at the origin, which
        // does count as a leaf, that is (2, 2), and with (10, 0) it is (6, 1).
        Assert.Equal(new Vector2(6, 1), GameManager.calculateCenter(geo));
        Assert.Equal(new Rect(-9, -1, 20, 6), GameManager.calculateBounds(geo));
    }

    private static SceneObject Ball(float x, float y) =>
        new SceneObject("Ball") { LocalPosition = new(x, y, 0) }.With(new CircleCollider(1));

    private static SceneObject Branch(params SceneObject[] children) => new SceneObject("Branch").Containing(children);
}
