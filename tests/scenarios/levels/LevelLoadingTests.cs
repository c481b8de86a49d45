/*
 * Checks how levels load: which files are refused, what a load builds, how the map prepares a
 * level aside, and when a load's frames, popup and leftovers end. Most tests supply a file through
 * LevelFiles, compiled or written by hand, load it by name, and then look at the scene and at
 * LevelManager's state. AssertRefused is the shared check for a load that must fail, and it also
 * clears the error popup for the next attempt. Loads build on what earlier ones left in the same
 * play, so the order of steps within a test matters.
 */
namespace Drovanite.Scenarios;

public class LevelLoadingTests
{
    /// <summary>
    /// The fields that place a record at (1, 2, 0), unturned and at scale 1, for pasting into the
    /// JSON below. Some cases replace the text "1,1,1" in it, which must therefore occur only as
    /// the scale.
    /// </summary>
    private const string Placed = """ "a":"true", "p":"1,2,0", "r":"0,0,0,1", "s":"1,1,1" """;

    [Fact]
    public void A_level_that_cannot_be_ridden_leads_back_to_the_map_untried() =>
        Install.PlayOnce(player =>
        {
            var sound = LevelFiles.Compile("flat 20");
            // The cases get past more and more of the reading: no bytes, half a file, a whole
            // package with cut JSON, a level without records, and a complete level whose digest
            // was made with another suffix.
            byte[][] broken =
            [
                [],
                sound[..(sound.Length / 2)],
                Zip.Pack("{\"level\":"),
                LevelFile.Pack([], [], Json.Missing, LevelFiles.Suffix),
                Zip.Pack(
                    Zip.Unpack(sound).Replace(LevelFile.DigestFor(LevelFiles.Suffix), LevelFile.DigestFor("forgery"))
                ),
            ];
            // No file has been supplied under this name, so this is the case of a level that is
            // missing altogether.
            AssertRefused(player.LoadLevel("a___nowhere"));
            foreach (var file in broken)
            {
                LevelFiles.Supply(file);
                AssertRefused(player.LoadLevel(LevelFiles.Name));
            }
            Assert.False(DataManager.Levels[LevelFiles.Name].Tried);

            // The last broken file is still supplied here. A multiplayer load must lead back to
            // its own menu instead of the map, so AssertRefused does not fit and the screens are
            // compared directly.
            LevelManager.LoadLevel("", LevelFiles.Name, singlePlayer: false, bikes: [""]);
            player.WaitUntil(() => !LevelManager.IsLoading);
            Assert.Equal("MultiplayerMenu, PopupGenericError", player.Showing);

            // The unbroken file loading at the end shows two things: the cases above were refused
            // for their damage, and a row of refusals does not block a later load.
            LevelFiles.Supply(sound);
            player.LoadLevel(LevelFiles.Name);
            Assert.True(LevelManager.loadedLevel && GameManager.initialized);
        });

    [Fact]
    public void The_wheels_throw_up_the_soil_of_the_level_s_world() =>
        Install.PlayOnce(player =>
        {
            // Loads a short level of the given world and boils the emitters under "Dirt" down to
            // one text of their distinct colours, so that two worlds can be compared.
            string DirtAfterLoading(World world)
            {
                LevelFiles.Supply(LevelFiles.Compile("flat 20", world));
                player.LoadLevel(LevelFiles.Name);
                var dirt = Scene.FindAll<ParticleEmitter>().Where(emitter => emitter.Owner.Parent?.Name == "Dirt");
                return string.Join(" ", dirt.Select(emitter => string.Join(",", emitter.Colors)).Distinct());
            }

            var (mountain, moon) = (DirtAfterLoading(World.Mountain), DirtAfterLoading(World.Moon));
            // An empty text for the moon would also differ from the mountain's, so the comparison
            // means something only once this holds.
            Assert.NotEmpty(moon);
            Assert.NotEqual(mountain, moon);
        });

    [Fact]
    public void The_map_builds_its_level_aside_and_a_load_meanwhile_builds_the_same_level() =>
        Install.PlayOnce(
            player =>
            {
                // Writes a tree as nested names in the order of the children, such as "A(B()
                // C())". Two equal texts mean the same objects in the same places of the tree;
                // positions are not compared.
                static string Tree(SceneObject root) =>
                    root.Name + "(" + string.Join(" ", root.Children.Select(Tree)) + ")";

                // The map points at the first level, and is some way into building it aside.
                player.WaitFor(GameScreenType.Levels).WaitUntil(() => LevelManager.IsRehearsing).Frames(5);
                // The rehearsal is under way, yet a search of the scene must find neither the
                // level's root nor a pickup, or the map would show and play parts of it.
                Assert.Null(Scene.Find(LevelManager.RootName));
                Assert.Empty(Scene.FindAll<PickupBehaviour>());

                // The load ends it at once.
                var framesOfBoth = 0;
                // Counts the frames that end with both a load and a rehearsal running. The handler
                // is added before the load, so it sees the frame of the handover, the one that is
                // allowed.
                player.FrameRan += () => framesOfBoth += LevelManager.IsLoading && LevelManager.IsRehearsing ? 1 : 0;
                player.LoadLevel("a___001");
                Assert.InRange(framesOfBoth, 0, 1);
                var rehearsed = Tree(Scene.Find(LevelManager.RootName)!);
                var coins = Scene.FindAll<PickupBehaviour>().Count();
                // The same level is loaded again after leaving the ride, to compare it with the
                // one whose load cut into the rehearsal.
                player.LeaveRide().LoadLevel("a___001");
                Assert.Equal(Tree(Scene.Find(LevelManager.RootName)!), rehearsed);
                Assert.Equal(Scene.FindAll<PickupBehaviour>().Count(), coins);
                // Without this, two levels without coins would agree as well.
                Assert.True(coins > 0);
            },
            new LaunchOptions { WaitsForMap = false }
        );

    [Fact]
    public void The_map_has_the_textures_of_its_level_and_bike_readied_aside_and_lets_go_of_the_drafts() =>
        Install.PlayOnce(
            player =>
            {
                player.WaitFor(GameScreenType.Levels).WaitUntil(() => Display.ToPrepare is { Drafts: not null });
                var (area, cameraSize, aside) = Display.ToPrepare!.Value;
                var drafts = Assert.IsAssignableFrom<IReadOnlyList<SceneObject>>(aside);

                // The order counts: the ground comes first and the sky second, and the area to
                // prepare is the bounds of that first tree alone.
                Assert.Equal([LevelManager.GeoName, LevelManager.SkyName], drafts.Take(2).Select(tree => tree.Name));
                Assert.Equal(GameManager.calculateBounds(drafts[0]), area);
                Assert.Equal(BikeCamera.OfMainCamera()!.nearestCameraSize, cameraSize);
                // Exactly one draft may hold a node with the player's tag. That tree is the bike,
                // and it must stand within the prepared area to be any use there.
                var bike = Assert.Single(drafts, tree => tree.Tree().Any(node => node.Tag == BikeParts.PlayerTag));
                Assert.True(area.Contains(bike.Position.XY()));
                Assert.Null(Scene.Find(LevelManager.RootName));

                // No window takes it here, and the drafts that it names are not held on to.
                player.WaitUntil(() => !LevelManager.IsRehearsing);
                // The local list still refers to the drafts after the display has dropped them,
                // which is how their destruction can be checked.
                Assert.Null(Display.ToPrepare);
                Assert.All(drafts, tree => Assert.True(tree.IsDestroyed));
            },
            new LaunchOptions { WaitsForMap = false }
        );

    [Fact]
    public void A_level_that_holds_more_than_a_level_may_is_refused_before_it_is_built() =>
        Install.PlayOnce(player =>
        {
            // With an empty curves text the polygon has corners only; otherwise every corner gets
            // a curve point and the text becomes the curve detail.
            static string Polygon(int points, string curves = "", string at = "1,2,0") =>
                $$"""
                    {"name":"Polygon", "a":"true", "p":"{{at}}", "r":"0,0,0,1", "s":"1,1,1",
                     "components":[{"componentName":"PolyMesh", "keyPoints":[{{Repeat("\"0,0,0\"", points)}}],
                      "isCurve":[{{Repeat("\"true\"", curves.Length > 0 ? points : 0)}}],
                      "curvePoints":[{{Repeat("\"1,1,0\"", curves.Length > 0 ? points : 0)}}],
                      "curveDetail":"{{curves}}", "uvPosition":"0,0"}] }
                    """;
            // An edge of equal points, so that a case can vary the count, the scale or the place
            // of the points independently.
            static string List(int points, string scale = "1,1,1", string point = "0,0") =>
                $$"""
                    {"name":"Edge", "a":"true", "p":"1,2,0", "r":"0,0,0,1", "s":"{{scale}}",
                     "components":[{"componentName":"EdgeCollider", "verts":[{{Repeat($"\"{point}\"", points)}}]}] }
                    """;
            static string Repeat(string item, int count) => string.Join(",", Enumerable.Repeat(item, count));

            // One x is one byte, so the name alone fills the allowance and the record around it
            // goes past it.
            var tooLong = new string('x', LevelLimits.MaxTextBytes);
            // Each entry is one level. The full lists number MaxLevelPoints / MaxListPoints + 1,
            // so they exceed the total whatever the division leaves over: with 10 and 4 that would
            // be 3 lists and 12 points. The empty objects exceed their limit through the start and
            // sky that HandWritten adds. Some cases go too far only by multiplying: a point at 30
            // under a scale of 5000 lies at 150000, and a puddle of 200 with a script scale of 100
            // is 20000 wide.
            string[][] hostile =
            [
                [Polygon(LevelLimits.MaxOutlinePoints + 1)],
                [Polygon(200, curves: "1e-7")],
                [.. Enumerable.Repeat(Polygon(LevelLimits.MaxOutlinePoints / 100, curves: "0.01"), 11)],
                [List(LevelLimits.MaxListPoints + 1)],
                [
                    .. Enumerable.Repeat(
                        List(LevelLimits.MaxListPoints),
                        LevelLimits.MaxLevelPoints / LevelLimits.MaxListPoints + 1
                    ),
                ],
                [.. Enumerable.Repeat("""{"name":"Empty"}""", LevelLimits.MaxObjects)],
                [Polygon(3, at: "1e6,0,0")],
                [List(1, point: "0,200000")],
                [List(1, scale: "5000,5000,1", point: "30,0")],
                [
                    $$"""{"name":"Wide", "children":{"gameobjects":[{"name":"Child", "a":"true", "s":"1e30,1e30,1"}]} }""",
                ],
                [$$"""{"name":"Wide", {{Placed.Replace("1,1,1", "1e6,1e6,1e6")}} }"""],
                [
                    $$"""
                        {"name":"Puddle", "prefabName":"Prefabs/InteractiveObject/Puddle",
                         {{Placed.Replace(
                            "1,1,1",
                            "200,1,1"
                        )}}, "prefabScripts":[{"componentName":"PSPuddle", "scaleX":"100"}] }
                        """,
                ],
                [$$"""{"name":"{{tooLong}}"}"""],
            ];
            foreach (var records in hostile)
            {
                LevelFiles.Supply(LevelFiles.HandWritten(records));
                AssertRefused(player.LoadLevel(LevelFiles.Name));
            }
            Assert.False(DataManager.Levels[LevelFiles.Name].Tried);
        });

    [Fact]
    public void A_zone_at_its_largest_costs_the_load_no_more_than_at_its_smallest() =>
        Install.PlayOnce(player =>
        {
            // Just inside the limit, so the level is still accepted and its cost can be measured.
            const float Widest = LevelLimits.MaxScale - 1;
            (string Template, string Script)[] kinds =
            [
                ("WaterZone", ""),
                ("WindZone", ""),
                ("WindView", nameof(PSWindView)),
                ("Puddle", nameof(PSPuddle)),
                ("BombPlank", nameof(PSBombPlank)),
                ("LeafPile", ""),
                ("SpikeZone", ""),
                ("DeathZone", ""),
                ("BirdZone", ""),
                ("BulletTimeZone", ""),
                ("SoundZone", ""),
                ("CheckpointZone", ""),
                ("Glass", ""),
                ("Spring", ""),
            ];
            // Returns the bytes allocated while loading and surveying a level with ten objects of
            // one kind, placed 20 apart.
            long LoadAllocation(string template, string script, float size)
            {
                // What a script stretches, or else the record itself.
                var stretch = new JsonMap { ["componentName"] = script };
                foreach (var key in (string[])["scaleX", "scaleY"])
                    stretch[key] = script.Length > 0 ? size : 1;
                // Only one of the two is ever stretched. At size 5, a scripted kind gets script
                // scales of 5 on a record of 1 by 1; any other gets a record of 5 by 5.
                var extent = script.Length > 0 ? Vector2.One : new Vector2(size);
                LevelFiles.Supply(
                    LevelFiles.HandWritten([
                        .. Enumerable
                            .Range(0, 10)
                            .Select(i => HandRecords.Object(template, new(i * 20, 0), extent, stretch).ToString()),
                    ])
                );
                // Read after the file is written, so making it does not count. The counter only
                // grows, whatever is collected meanwhile, and covers this thread alone.
                var before = GC.GetAllocatedBytesForCurrentThread();
                player.LoadLevel(LevelFiles.Name);
                Assert.True(LevelManager.loadedLevel);

                // A window surveys the level's art behind the loading popup.
                Assert.NotNull(new ScenePainter().Survey());
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }

            foreach (var (template, script) in kinds)
            {
                var smallest = LoadAllocation(template, script, 1);
                var largest = LoadAllocation(template, script, Widest);
                // The allowance is 1 << 20 = 1048576 bytes: if the smallest takes 5000000, the
                // largest must stay below 6048576. Cost that grew with the area would go far
                // beyond it.
                Assert.True(
                    largest < smallest + (1 << 20),
                    $"{template}: {smallest} bytes, and {largest} at its largest"
                );
            }
        });

    [Fact]
    public void A_load_ignores_a_second_one_and_ends_when_the_level_is_killed() =>
        Install.PlayOnce(player =>
        {
            LevelManager.LoadLevel("", "a___002");
            // The second request comes while the first is still running, so the level that ends up
            // loaded must be the first one. A single start zone shows that nothing of the other
            // was built beside it.
            player.Frames(5).LoadLevel("a___001");
            Assert.Equal("a___002", GameManager.levelInfo.LevelName);
            Assert.Single(Scene.FindAllByTag(LevelTags.StartZone));
            Assert.False(GameLoop.IsUnpaced);

            // Already the frame that asks is unpaced, and shows no picture of the popup that it opens.
            LevelManager.LoadLevel("", "a___001");
            Assert.True(GameLoop.IsUnpaced);
            player.Frames(6);
            // After six frames the progress must have two digits and no leading zero, so from 10
            // to 99: the load has begun and is not over when it is killed.
            Assert.Matches(@"^Loading [1-9]\d%$", player.Read("PopupPreGameLoading/ProgressText"));
            Assert.True(GameLoop.IsUnpaced);
            LevelManager.KillLevel();
            player.Seconds(1);
            Assert.False(GameLoop.IsUnpaced);
            Assert.Null(Scene.Find("LevelContainer"));
            // A killed load is no failed load, so the loading popup must close without an error
            // taking its place.
            Assert.False(
                player.Sees(GameScreenType.PopupPreGameLoading) || player.Sees(GameScreenType.PopupGenericError)
            );

            // A load killed in the frame that asked for it leaves the frames paced all the same.
            LevelManager.LoadLevel("", "a___001");
            LevelManager.KillLevel();
            player.Frames(2);
            Assert.False(GameLoop.IsUnpaced);
        });

    [Fact]
    public void The_loading_art_and_garbage_go_after_the_first_picture_without_the_popup() =>
        Install.PlayOnce(player =>
        {
            // Several frames to one picture, as after a long load: the popup was in the last one.
            player.LoadLevel("a___001");
            // The counts are taken after the load, so that only what follows it is measured. Five
            // frames without a picture must leave both unchanged.
            var (requests, collections) = (Resources.UnloadRequests, LevelManager.Collections);
            player.Frames(5);
            Assert.False(player.Sees(GameScreenType.PopupPreGameLoading));
            Assert.Equal((requests, collections), (Resources.UnloadRequests, LevelManager.Collections));

            // The start line shows as soon as it is ready, and the collection follows it.
            new ScenePainter().Paint();
            player.Frames(1);
            // One painted picture and one further frame raise each count by exactly one; more
            // would mean that the clearing is repeated.
            Assert.Equal((requests + 1, collections + 1), (Resources.UnloadRequests, LevelManager.Collections));

            // Without a window no picture comes, and the art goes all the same.
            player.LoadLevel("a___002");
            // Read anew, because the load just before may have raised the count itself.
            requests = Resources.UnloadRequests;
            player.Seconds(1);
            Assert.Equal(requests + 1, Resources.UnloadRequests);
        });

    [Fact]
    public void A_hand_written_level_builds_what_is_sound_and_inherits_nothing() =>
        Install.PlayOnce(player =>
        {
            // This level is loaded first so that there are values to inherit. The hand-written one
            // has no parameters, and must end with 0 and false instead of what this one left.
            player.LoadLevel("a___002");
            // The first four records must leave no object: one lacks its active flag, one has a
            // position that does not parse, one is flat with a scale of 0, and one has an empty
            // template name. Children of such a record go with it. Block and Hill mix usable parts
            // with unknown, missing or degenerate ones, and must still be built.
            LevelFiles.Supply(
                LevelFiles.HandWritten(
                    $$"""{"name":"Hidden", "children":{"gameobjects":[{"name":"HiddenChild", {{Placed}} }]} }""",
                    """{"name":"Nowhere", "a":"true", "p":"1,x", "r":"0,0,0,1", "s":"1,1,1"}""",
                    $$"""
                    {"name":"Flat", "a":"true", "p":"1,2,0", "r":"0,0,0,1", "s":"0,0,1",
                     "children":{"gameobjects":[{"name":"FlatChild", {{Placed}} }]} }
                    """,
                    $$"""{"name":"NoTemplate", "prefabName":"", {{Placed}} }""",
                    $$"""
                    {"name":"Block", "prefabName":"Prefabs/PolyMeshComponents/2dCollider-polygon", {{Placed}},
                     "prefabScripts":[
                       {"componentName":"MakePrefabPolygonCollider2DSaveable", "verts":["0,0","9,0","9,9","0,9"]},
                       {"componentName":"MakePrefabPolygonCollider2DSaveable", "verts":["5,5","6,5","5,6"]}] }
                    """,
                    $$"""
                    {"name":"Hill", "t":"Marked", "a":"TRUE", "p":"5,0,0", "r":"0,0,0.71,0.71", "s":"2,2,1",
                     "components":[
                       {"componentName":"Teapot"},
                       {"componentName":"PolyMesh", "keyPoints":["0,0,0","4,0,0","0,4,0"], "isCurve":["true"],
                        "curvePoints":["2,-1,0"], "curveDetail":"0", "uvPosition":"0,0", "generateCollider":"true"},
                       {"componentName":"MeshRenderer", "material":"missing"},
                       {"componentName":"SpriteRenderer", "texture":"missing", "sprite":"missing"},
                       {"componentName":"EdgeCollider", "verts":["0,0"]},
                       {"componentName":"PolygonCollider", "verts":["0,0","0,0"], "material":""}],
                     "children":{"gameobjects":[{"name":"Child", {{Placed}} }]} }
                    """
                )
            );

            player.LoadLevel(LevelFiles.Name).StartRiding().Frames(10);

            Assert.Equal(
                ["StartZone", "Block", "Hill"],
                Scene.Find("GeoContainer")?.Children.Select(child => child.Name)
            );
            // Block carries two scripts of the same kind, with four points and then three. One
            // collider with three points means that the later script replaced the outline of the
            // earlier one.
            Assert.Equal(3, Scene.Find("Block")?.GetAll<PolygonCollider>().Single().Points.Count());
            // Finding the hill by its tag also shows that "t" was applied and that "TRUE" in
            // capitals counts as active.
            var hill = Scene.FindAllByTag("Marked").Single();
            Assert.Equal(12, hill.Get<MeshRenderer>().Mesh?.Vertices.Length);
            var child = Assert.Single(hill.Children);
            // The hill is moved, turned and scaled by 2, yet in the world its child has the
            // position and the scale of 1 that its own record gives. The tolerance takes up the
            // rounding of the turn.
            Assert.True(Vector3.Distance(child.Position, new(1, 2, 0)) < 0.001f);
            Assert.Equal(Vector3.One, child.WorldScale);
            Assert.Equal((0, false), (GameManager.levelInfo.TimePar3, GameManager.levelInfo.SuggBoostMagnet));
        });

    [Fact]
    public void Low_detail_leaves_out_the_belt_and_keeps_the_coins() =>
        Install.PlayOnce(player =>
        {
            player.LoadLevel("a___001");
            Assert.NotNull(Scene.Find(PolyMesh.BeltName));

            // The detail setting is changed before the second load, since it acts on how a level
            // is built. The same level had its belt in the first load, so the setting alone
            // accounts for its absence.
            DataManager.SettingsHD = false;
            player.LoadLevel("a___001");
            Assert.Null(Scene.Find(PolyMesh.BeltName));
            Assert.Equal(GameManager.levelInfo.CoinsInLevel, Scene.FindAllByTag(LevelTags.Pickup).Count);
        });

    [Fact]
    public void A_terrain_polygon_replaces_its_parts_when_it_is_rebuilt() =>
        Install.PlayOnce(_ =>
        {
            var rock = Resources.Create(World.Mountain.Template(WorldPart.Boulder));
            var polygon = rock.Get<PolyMesh>();
            // Lists the generated parts by their tag, afresh at each call, so the same call serves
            // before and after a rebuild.
            IEnumerable<string> Parts() =>
                rock.Children.Where(child => child.Tag == "do-not-save").Select(child => child.Name);

            polygon.foliageThickness = 0.3f;
            foreach (var kind in Enum.GetValues<PolyMesh.FoliageTypes>())
            {
                (polygon.foliageType, polygon.isFoliage) = (kind, [true, false]);
                polygon.BuildMesh(rebuildChildren: true);
                // Exactly three parts after each kind: if a rebuild kept the old ones, the second
                // round would find six. The two flags given before each build have become four,
                // all on.
                Assert.Equal(["2dCollider", $"foliage-{kind}-0", "shadingBelt"], Parts());
                Assert.Equal([true, true, true, true], polygon.isFoliage);
            }

            (polygon.generateCollider, polygon.foliageThickness, polygon.shadingBeltThickness) = (false, 0, 0);
            // With collider, foliage and belt all switched off, the rebuild has nothing to add and
            // must still remove the parts of the last round.
            polygon.BuildMesh(rebuildChildren: true);
            Assert.Empty(Parts());
        });

    /// <summary>
    /// Call it right after a load that must fail. It demands the map, no trace of the level, paced
    /// frames and the error text, and then closes the popup, so that the next load starts from an
    /// uncovered map and the next message belongs to that load.
    /// </summary>
    private static void AssertRefused(Player player)
    {
        player.Settle();
        Assert.Equal(GameScreenType.Levels, player.Screen);
        Assert.False(
            LevelManager.loadedLevel || GameManager.initialized || player.Sees(GameScreenType.PopupPreGameLoading)
        );
        Assert.Null(Scene.Find("LevelContainer"));
        Assert.False(GameLoop.IsUnpaced);
        Assert.Contains("could not be loaded", player.Read("PopupGenericError/InfoText"));
        player.Click("PopupGenericError/OkButton");
    }
}
