/*
 * Drives ScenePainter over small scenes and checks what it draws and in what order. Marker, Shape
 * and Overlay draw no pixels but write a name into the shared list drawn, so the list's order is
 * the drawing order; the sprite tests look at the vertices and batches that come back instead.
 * xUnit builds the class anew for each test, so each begins with an empty list and a camera of
 * size 5. Within a test the list keeps growing across calls of Paint unless it is cleared.
 */
namespace Drovanite.Engine.Tests;

public sealed class ScenePainterTests : EngineTest
{
    private readonly Camera camera = new() { Size = 5 };
    private readonly List<string> drawn = [];

    public ScenePainterTests() => Scene.Add(new SceneObject().With(camera));

    [Fact]
    public void The_world_is_drawn_by_layer_order_depth_and_place_in_the_tree_and_overlays_come_last()
    {
        // Added before the markers yet expected last, so its place in the tree does not count.
        var overlay = Scene.Add(new SceneObject().With(new Overlay(drawn)));
        // Mark puts the object in the scene and SetParent then moves it below the overlay. Its
        // name is missing from the expected list, because the painter leaves what lies under an
        // overlay to that overlay.
        Mark("left to the overlay").Owner.SetParent(overlay);
        // Order -9 and depth 9 would both bring this forward in the drawing, so its late place
        // shows that the layer outranks them.
        Mark("front layer", layer: SortingLayers.Foreground, order: -9, z: 9);
        // Greater z is drawn earlier, so by depth alone this would precede "first"; order 1
        // against 0 puts it after "near".
        Mark("high order", order: 1, z: 9);
        Mark("near", z: -1);
        // This and "second" tie on layer, order and depth, which leaves their place in the tree to
        // decide.
        Mark("first");
        Mark("second");
        Mark("sky", layer: SortingLayers.IdOf("Sky"), order: 9);

        new ScenePainter().Paint();

        Assert.Equal(["sky", "first", "second", "near", "high order", "front layer", "overlay"], drawn);
    }

    [Fact]
    public void What_is_switched_off_or_out_of_view_is_skipped_until_it_comes_into_view()
    {
        Mark("disabled").Enabled = false;
        Mark("inactive").Owner.Active = false;
        var far = Mark("far");
        far.Owner.Position = new(100, 0, 0);
        var painter = new ScenePainter();

        painter.Paint();
        Assert.Empty(drawn);

        far.Owner.Position = new(50, 0, 0);
        // Puts the right edge of the view at 49.6, short of the marker's centre at 50. It is drawn
        // because its bounds reach left past that edge, so a test of the centre alone would miss
        // it.
        camera.Owner.Position = new(50 - camera.View.Width / 2 - 0.4f, 0, 0);
        painter.Paint();
        Assert.Equal(["far"], drawn);
    }

    /// <summary>
    /// Each text is both the test's name and the label that the switch below matches. One without a
    /// case would change nothing, and the test would fail on an empty list.
    /// </summary>
    public static TheoryData<string> Changes =>
        [
            "the object moves into view",
            "its parent moves into view",
            "an object in view joins the tree",
            "an object in view gains a renderer",
            "an object in view is switched on",
            "a renderer in view is enabled",
            "a renderer grows into view",
            "a mesh is changed in place",
            "a restless renderer grows by itself",
        ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_tree_off_screen_is_passed_over_only_until_something_in_it_may_draw_in_view(string change)
    {
        var group = Scene.Add(new SceneObject("group") { LocalPosition = new(100, 0, 0) });
        var inView = new SceneObject("in view") { Active = change != "an object in view is switched on" };
        inView.SetParent(group);
        // Sets the world position once the parent is known, which cancels the group's offset of
        // 100. The object is then in view under a parent that is not, and has nothing to draw yet.
        inView.Position = Vector3.Zero;
        var restless = change == "a restless renderer grows by itself";
        var far = new SceneObject("far").With(new Shape(drawn, new(0, 0, 1, 1)) { IsSteady = !restless });
        // The local position of zero is kept under the new parent, so the shape lands at x = 100,
        // out of view.
        far.SetParent(group);
        var mesh = new Mesh().Set([new(100, 0, 0), new(101, 1, 0)], []);
        var onMesh = new SceneObject("mesh").With(new Shape(drawn, mesh: mesh));
        onMesh.SetParent(group);
        var painter = new ScenePainter();
        // Lets the painter find the whole tree off screen first. The change that follows must undo
        // whatever it concluded here.
        painter.Paint();
        Assert.Empty(drawn);

        var shape = far.Get<Shape>();
        var expected = "far";
        switch (change)
        {
            case "the object moves into view":
                far.Position = Vector3.Zero;
                break;
            case "its parent moves into view":
                group.Position = Vector3.Zero;
                break;
            case "an object in view joins the tree":
                new SceneObject("far").With(new Shape(drawn, new(0, 0, 1, 1))).SetParent(inView);
                break;
            case "an object in view gains a renderer":
                inView.Add(new Shape(drawn, new(0, 0, 1, 1)));
                expected = "in view";
                break;
            case "an object in view is switched on":
                new SceneObject("far").With(new Shape(drawn, new(0, 0, 1, 1))).SetParent(inView);
                // Painting while the branch is off gives the painter a chance to pass over the new
                // shape, so switching it on has to be noticed by itself.
                painter.Paint();
                Assert.Empty(drawn);
                inView.Active = true;
                break;
            case "a renderer in view is enabled":
                var disabled = new Shape(drawn, new(0, 0, 1, 1)) { Enabled = false };
                inView.Add(disabled);
                // An early draw here would not go unseen: the list would end as "in view in view"
                // and fail the last check.
                painter.Paint();
                disabled.Enabled = true;
                expected = "in view";
                break;
            case "a renderer grows into view":
                // With the group's offset of 100, a reach from -200 and 400 wide spans -100 to 300
                // and so crosses the view.
                shape.Reach = new(-200, -1, 400, 2);
                break;
            case "a mesh is changed in place":
                mesh.Set([new(0, 0, 0), new(1, 1, 0)], []);
                expected = "mesh";
                break;
            case "a restless renderer grows by itself":
                // Nothing is reported here. The painter can notice only because HasSteadyBounds is
                // false, which obliges it to ask for the bounds again.
                shape.GrowQuietly(new(-200, -1, 400, 2));
                break;
        }

        painter.Paint();
        // Joining the names also checks that nothing else was drawn and that nothing was drawn
        // twice.
        Assert.Equal(expected, string.Join(' ', drawn));
    }

    [Fact]
    public void A_sprite_stands_on_its_pivot_with_its_top_row_up()
    {
        var sprite = new Sprite(new Texture(100, 200)) { Pivot = new(0.5f, 0) };
        Scene.Add(new SceneObject { LocalPosition = new(1, 0, 0) }).Add(new SpriteRenderer { Sprite = sprite });

        var corners = new ScenePainter().Paint().Vertices.ToArray();

        // The pivot is at the middle of the bottom edge and stands at (1, 0). The 100 by 200
        // texture covers 1 by 2 units, so the top left corner, Uv zero, is at (0.5, 2) and the
        // bottom right one at (1.5, 0).
        Assert.Equal(camera.WorldToScreen(new(0.5f, 2)), corners.Single(corner => corner.Uv == Vector2.Zero).Position);
        Assert.Equal(camera.WorldToScreen(new(1.5f, 0)), corners.Single(corner => corner.Uv == Vector2.One).Position);
    }

    [Fact]
    public void A_survey_takes_in_the_whole_area_at_the_cameras_scale_once_and_leaves_out_overlays()
    {
        var overlay = Scene.Add(new SceneObject().With(new Overlay(drawn)));
        // About 740 pixels tall on screen, so a quarter of its texels will do.
        var texture = new Texture(4096, 4096, () => Stream.Null) { IsAtlas = true };
        var sprite = new Sprite(texture) { Pivot = Vector2.Zero, Unit = 400 };
        Scene.Add(new SceneObject { LocalPosition = new(300, -40, 0) }).Add(new SpriteRenderer { Sprite = sprite });
        var painter = new ScenePainter();
        Assert.DoesNotContain(painter.Paint().Batches.ToArray(), batch => batch.Texture == texture);
        // The paint above has drawn the overlay, so the list is emptied to let the later check
        // speak for the survey alone.
        drawn.Clear();

        Assert.Null(painter.Survey());
        // Asks for one survey, which the next call of Survey takes. Before this call and after
        // that one, Survey gives null.
        Display.Prepare(Rect.FromEdges(-10, -50, 400, 10), camera.Size);
        var survey = painter.Survey();

        Assert.NotNull(survey);
        Assert.False(survey.Value.IsAside);
        Assert.Empty(drawn);
        var batch = Assert.Single(survey.Value.List.Batches.ToArray(), batch => batch.Texture == texture);
        // Level 2 has 4096 / 4 = 1024 rows, enough for about 740 pixels; level 3 with 512 would be
        // too coarse.
        Assert.Equal(2, batch.Level);
        Assert.Null(painter.Survey());
    }

    [Fact]
    public void A_survey_aside_takes_in_trees_outside_the_scene_as_they_will_be_in_it_and_the_scene_not()
    {
        // Gives each sprite a texture of its own, so that the textures among the batches tell
        // which sprites were taken in. At 64 texels to the unit each one covers a single unit
        // square.
        Texture Placed(SceneObject parent, float x, bool enabled = true)
        {
            var texture = new Texture(64, 64);
            var sprite = new Sprite(texture) { Pivot = Vector2.Zero, Unit = 64 };
            var node = new SceneObject { LocalPosition = new(x, 0, 0) };
            node.SetParent(parent);
            node.Add(new SpriteRenderer { Sprite = sprite, Enabled = enabled });
            return texture;
        }

        var inScene = Placed(Scene.Add(new SceneObject()), 0);
        var draft = new SceneObject();
        // The disabled sprite at 2 lies well inside the area from -1 to 10, so only its switch can
        // keep it out, while the one at 50 is left out for its place.
        var (shown, disabled, outside) = (Placed(draft, 1), Placed(draft, 2, enabled: false), Placed(draft, 50));
        var switchedOff = new SceneObject { Active = false };
        switchedOff.SetParent(draft);
        // The sprite and its own object are switched on; the parent's state has to reach down to
        // it.
        var underSwitchedOff = Placed(switchedOff, 3);
        IReadOnlyList<SceneObject> drafts = [draft];

        var painter = new ScenePainter();
        Display.PrepareAside(Rect.FromEdges(-1, -1, 10, 10), camera.Size, drafts);
        var survey = painter.Survey();

        Assert.NotNull(survey);
        Assert.True(survey.Value.IsAside);
        var textures = survey.Value.List.Batches.ToArray().Select(batch => batch.Texture).ToList();
        Assert.Contains(shown, textures);
        Assert.DoesNotContain(inScene, textures);
        Assert.DoesNotContain(disabled, textures);
        Assert.DoesNotContain(outside, textures);
        Assert.DoesNotContain(underSwitchedOff, textures);

        // Taken back before a window took it, it leaves nothing waiting; a survey asked for in earnest goes first.
        Display.PrepareAside(Rect.FromEdges(-1, -1, 10, 10), camera.Size, drafts);
        Display.Withdraw(drafts);
        Assert.Null(painter.Survey());
        Display.Prepare(Rect.FromEdges(-1, -1, 10, 10), camera.Size);
        Display.PrepareAside(Rect.FromEdges(-1, -1, 10, 10), camera.Size, drafts);
        // A missing survey fails here too, since Assert.False does not accept null.
        Assert.False(painter.Survey()?.IsAside);
    }

    /// <summary>
    /// Adds the object at the root of the scene and returns the marker, from which callers reach
    /// the object through Owner.
    /// </summary>
    private Marker Mark(string name, int layer = 0, int order = 0, float z = 0) =>
        Scene
            .Add(new SceneObject(name) { LocalPosition = new(0, 0, z) })
            .Add(new Marker(drawn) { SortingLayer = layer, SortingOrder = order });

    private sealed class Marker(List<string> drawn) : Renderer
    {
        public override Rect Bounds => Rect.Around(Owner.Position.XY(), Vector2.One);

        public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1) =>
            drawn.Add(Owner.Name);
    }

    /// <summary>Covers a rectangle about its object, or a mesh where it lies.</summary>
    private sealed class Shape(List<string> drawn, Rect reach = default, Mesh? mesh = null) : Renderer
    {
        public Rect Reach
        {
            get => reach;
            set
            {
                reach = value;
                // Tells the engine that the bounds have changed. A steady renderer has to do so,
                // or the painter may go on passing over it.
                Reshaped();
            }
        }

        public bool IsSteady { get; set; } = true;

        public override bool HasSteadyBounds => IsSteady;

        /// <summary>
        /// A mesh is measured in world coordinates, without the owner's matrix: the one at x = 100
        /// stays there although its group is also moved by 100.
        /// </summary>
        public override Rect Bounds => mesh?.BoundsUnder(Matrix4x4.Identity) ?? Reach.Transformed(Owner.WorldMatrix);

        /// <summary>
        /// Writes the field behind Reach directly and so skips Reshaped, as a renderer does whose
        /// bounds change unannounced.
        /// </summary>
        public void GrowQuietly(Rect more) => reach = more;

        public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1) =>
            drawn.Add(Owner.Name);
    }

    private sealed class Overlay(List<string> drawn) : Component, IOverlay
    {
        public void Draw(DrawList list) => drawn.Add("overlay");
    }
}
