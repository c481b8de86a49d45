/*
 * Checks how riders look and hold together: colour slots against presets, hands and boots against
 * the bike, and the fallen rider against the ground. Most scenarios build a rider straight from
 * its template, without a level, and inspect or animate the parts; the last one crashes a real
 * ride. Expected colours and slots come from the style and preset data, so a new style is covered
 * without a change here.
 */
namespace Drovanite.Scenarios;

public class RiderLookTests
{
    [Fact]
    public void Every_style_uses_all_the_colours_of_its_presets_and_crashes_alike() =>
        Install.PlayOnce(_ =>
        {
            // Collects a description of the crash circles of each style. A set keeps equal texts
            // once, so a single entry at the end means that all styles crash alike.
            HashSet<string> triggers = [];
            foreach (var style in DataManager.Styles.Values)
            {
                var rider = Draft(style.PrefabName);
                triggers.Add(string.Join(' ', rider.FindAllBelow<CircleCollider>().Select(Describe)));

                Assert.Equal(SlotsOf(style, "body", "helmet"), SlotsIn(rider));
                Assert.Equal(SlotsOf(style, "body", "helmet"), SlotsIn(Draft(style.RagdollPrefabName)));
                // The figure on the map may use fewer helmet slots than the preset has colours,
                // but no slot from outside it.
                Assert.Subset(SlotsOf(style, "helmet").ToHashSet(), SlotsIn(Draft(style.LevelsPrefabName)).ToHashSet());
                Assert.NotNull(style.Icon);
                Assert.NotNull(style.DecalSprite);
                Assert.NotNull(style.NumberDecalSprite);
                Assert.Equal(style.HasTireDecal, style.TireDecalSprite is not null);
            }

            Assert.Single(triggers);

            static string Describe(CircleCollider circle) => $"{circle.Owner.LocalPosition}{circle.Radius}";

            static IEnumerable<string> SlotsIn(SceneObject root) =>
                root.FindAllBelow<ColorSlot>().Select(slot => slot.group).Distinct().Order();

            // Names the slots from the first preset of each group, such as "body-0" and "body-1".
            // They come out in the sorted order of SlotsIn only while the groups are given
            // alphabetically and a preset has at most ten colours, as "body-10" sorts before
            // "body-2".
            static IEnumerable<string> SlotsOf(StyleRecord style, params string[] groups) =>
                from name in groups
                from slot in DataManager.Presets[style.GroupPresetIDs[name][0]].Colors.Index()
                select $"{name}-{slot.Index}";
        });

    [Fact]
    public void Hands_and_boots_hold_on_through_every_riding_posture_and_no_move_shifts_a_death_trigger() =>
        Install.PlayOnce(player =>
        {
            var rider = Draft("MainRider");
            // Removed so that it cannot overwrite the inputs that the scenario sets on the
            // animation machine.
            rider.Get<RiderAnimationControl>().DestroyNow();
            rider.LocalPosition = RiderRig.Mount.WithZ(0);
            var machine = Scene.Add(rider).Get<AnimationMachine>();
            var triggers = Triggers();

            foreach (var input in (string[])["Accelerating", "Braking", "Flying"])
            {
                machine.Set(input, true);
                // Goes from full lean one way to full lean the other in about fifty postures, with
                // a frame after each so that the pose is applied before the gaps are measured.
                for (var lean = -1f; lean <= 1; lean += 0.04f)
                {
                    machine.Set("Acceleration", lean);
                    player.Frames(1);
                    Assert.InRange(Gap(Bone.Forearm, RiderPose.Grip), 0, 0.01f);
                    Assert.InRange(Gap(Bone.Shin, RiderPose.Peg), 0, 0.02f);
                }

                machine.Set(input, false);
            }

            foreach (var trick in RiderMoves.Tricks)
            {
                machine.Overrides = trick;
                machine.Play("TrickLoop");
                player.Frames(10);
                // The positions must equal those taken before any animation, exactly and without a
                // tolerance.
                Assert.Equal(triggers, Triggers());
            }

            Vector3[] Triggers() => [rider.Child("Helmet").Position, rider.Child("Core").Position];

            // Measures how far the tip of a bone, turned into world coordinates, is from the point
            // that it should hold.
            float Gap(Bone bone, Vector2 hold) =>
                Vector2.Distance(rider.Child(bone.Name).ToWorld(bone.Tip.WithZ(0)).XY(), hold);
        });

    [Fact]
    public void A_sprite_takes_its_slot_of_the_chosen_preset_or_falls_back() =>
        Install.PlayOnce(_ =>
        {
            var own = new Color(0.1f, 0.2f, 0.3f);
            // Fixes the body preset, so the first two cases can expect its first and second
            // colours. A slot that is malformed or missing leaves the sprite its own colour, an
            // unknown record gives black, and the ghost is grey whatever the slot.
            DataManager.PlayerBike.GroupPresetIDs["body"] = 113;
            (string Record, string? Slot, Color Expected)[] cases =
            [
                ("Regular", "body-0", Color.FromBytes(4, 129, 226)),
                ("Regular", "body-1", Color.FromBytes(238, 238, 238)),
                ("Regular", "rims-1", own),
                ("Regular", "body-x", own),
                ("Regular", "body", own),
                ("Regular", null, own),
                ("Nobody", "body-0", Color.Black),
                ("SPGhost", "body-0", new Color(0.75f, 0.75f, 0.75f)),
                ("SPGhost", null, new Color(0.75f, 0.75f, 0.75f)),
            ];
            foreach (var (record, slot, expected) in cases)
            {
                var part = new SceneObject().With(new SpriteRenderer { Color = own.WithAlpha(0.5f) });
                if (slot is not null)
                    part.Add(new ColorReceiver { group = slot });

                // The sprite and its receiver have to be below the object before Run, which
                // colours what it finds there.
                new SceneObject().Containing(part).Add(new ColorMePretty { selectedRecord = record }).Run();

                // Record and slot stand on both sides only so that a failure names its case.
                Assert.Equal((record, slot, expected), (record, slot, part.Get<SpriteRenderer>().Color));
            }
        });

    [Fact]
    public void A_rider_who_lands_on_his_head_comes_to_rest_on_top_of_the_ground() =>
        Install.PlayOnce(player =>
        {
            player.LoadLevel("a___001").StartRiding().Hold(Key.Up).Hold(Key.Left);
            player.WaitUntil(() => GameManager.playerState is { dead: true }).Release(Key.Up).Seconds(4);

            List<RayHit> hits = [];
            foreach (var part in Scene.FindByTag(BikeParts.RagdollTag)?.Children ?? [])
            {
                // Looks one unit straight down from the middle of each part. A part that had sunk
                // through the surface, or still hung high above it, would not find the ground
                // there.
                Simulation.CastRay(part.Get<Collider>().Bounds.Center, -Vector2.UnitY, length: 1, hits);
                Assert.Contains(hits, hit => hit.Collider.Owner.Name == "2dCollider");
            }

            // Without a ragdoll the loop would run zero times and check nothing, so this makes
            // that case fail.
            Assert.NotEmpty(hits);
        });

    private static SceneObject Draft(string name) => Resources.Load<Template>($"Prefabs/Riders/{name}").Build();
}
