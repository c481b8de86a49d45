/*
 * Checks that the game's content tables fit together and that a multiplayer ghost file is either
 * loaded properly or replaced by a new record. The first test loads the game once and compares
 * levels, achievements, styles, presets and upgrades with each other and with fixed totals, so
 * adding content means updating those numbers. The second saves one good ghost and then feeds
 * variants of it to the loader through the same bike slot.
 */
namespace Drovanite.Scenarios;

public sealed class ContentTableTests
{
    [Fact]
    public void The_tables_agree_with_each_other() =>
        Install.PlayOnce(_ =>
        {
            var names = DataManager.Levels.Keys;
            Assert.Equal(
                (56, 174, 9),
                (DataManager.Achievements.Count, DataManager.Presets.Count, DataManager.Upgrades.Count)
            );
            Assert.Equal(
                (80, 12, 255),
                (
                    LevelLineupManager.regularLevelCount,
                    names.Count(name => name.Contains("a_mp_")),
                    DataManager.StarsTotal
                )
            );
            // These achievements ask for everything of a kind, so their targets have to follow the
            // level table. A target above the total could not be reached, and a lower one would be
            // met too soon.
            Assert.Equal(Target("stars__3"), DataManager.StarsTotal);
            Assert.Equal(Target("finish_bonus__2"), names.Count(name => name.Contains("BONUSS")));
            Assert.Equal(Target("finish_long__2"), names.Count(name => name.Contains("long")));
            Assert.All(LevelDataContainer.Load().levelDataEntries, entry => Assert.Contains(entry.name, names));

            // Sorting and comparing with 0 to 9 rules out gaps and duplicates in the order as well
            // as a wrong number of styles.
            Assert.Equal(Enumerable.Range(0, 10), DataManager.Styles.Values.Select(style => style.Order).Order());
            Assert.All(
                DataManager.Styles.Values.SelectMany(style => style.GroupPresetIDs.Values),
                offered => Assert.Single(offered.DistinctBy(key => DataManager.Presets[key].Colors.Length))
            );
            Assert.Equal(
                ("Racer_Helmet_Blue", Color.FromBytes(183, 193, 252)),
                (DataManager.Presets[603].Name, DataManager.Presets[603].Colors[1])
            );

            foreach (var style in DataManager.Styles.Values)
                Assert.All([style.Icon, style.DecalSprite, style.NumberDecalSprite], Assert.NotNull);

            foreach (var (type, upgrade) in DataManager.Upgrades)
            {
                // Single-player upgrades improve as their values fall, the others as they rise.
                var improving =
                    upgrade.Availability == UpgradeAvailabilityType.SingleplayerOnly
                        ? upgrade.Values.OrderDescending()
                        : upgrade.Values.Order();
                // Eleven levels have ten steps between them, hence one price fewer than values.
                // The type stands on both sides only to name the upgrade when the check fails.
                Assert.Equal((type, 11, 10), (type, upgrade.Values.Length, upgrade.Prices.Length));
                Assert.NotNull(upgrade.Icon);
                // Distinct makes this strict: two equal neighbouring values would shorten the
                // expected list and fail. Prices only have to be in rising order and may repeat.
                Assert.Equal(improving.Distinct(), upgrade.Values);
                Assert.Equal(upgrade.Prices.Order(), upgrade.Prices);
            }

            Assert.All(
                UpgradeLineupManager.UpgradeLevelParts2D.Values.SelectMany(paths => paths.Values),
                levels => Assert.Equal(11, levels.Length)
            );

            // The length test picks names of seven characters, and 19 of those levels count as
            // finished when the unlock price is worked out.
            foreach (var name in names.Where(name => name.Length == "a___001".Length).Take(19))
                DataManager.Levels[name].BestTime = 30;
            Assert.Equal(43_750, DataManager.PriceUnlockAll);
        });

    [Fact]
    public void A_damaged_ride_file_never_leaves_the_last_opponents_ride() =>
        Install.PlayOnce(_ =>
        {
            const string Ghost = BikeLineupManager.SecondMultiplayerGhost;
            DataManager.MultiplayerBike.StyleID = 7;
            DataManager.MultiplayerBike.UpgradesSet(UpgradeType.MaxSpeed, 6);
            DataManager.SetPlayerRecordInputJSON(new JsonMap { ["frames"] = 9 }, singlePlayer: false);
            DataManager.SaveLevelGhost("good", singlePlayer: false);
            var good = DataManager.MultiplayerBike.Serialize();
            var path = DataManager.AssemblePath("bad", singlePlayer: false);

            // In order: an empty file, an archive cut short, JSON without its closing character, a
            // ride without its input record, and a valid ride followed by 17 MiB of spaces, which
            // is small when packed but large once unpacked.
            byte[][] damaged =
            [
                [],
                Zip.Pack(good)[..^9],
                Zip.Pack(good[..^1]),
                Zip.Pack(good.Replace("Input", "Other")),
                Zip.Pack(good + new string(' ', 17 << 20)),
            ];
            foreach (var bytes in damaged)
            {
                // The good ride is loaded anew each time, so the slot holds something
                // recognisable. After the failed load it must equal a new record, with nothing
                // left of the good ride.
                Assert.True(DataManager.LoadLevelGhost("good", Ghost));
                Assert.Equal(good, DataManager.Bikes[Ghost].Serialize());

                File.WriteAllBytes(path, bytes);
                Assert.False(DataManager.LoadLevelGhost("bad", Ghost));
                Assert.Equal(BikeLineupManager.NewRecord(Ghost).Serialize(), DataManager.Bikes[Ghost].Serialize());
            }

            // A name that steps through folders is refused, even when it ends in the name of the
            // good ghost.
            Assert.False(DataManager.LoadLevelGhost("../mp-cache/good", Ghost));
            // An out-of-range style does not spoil the ride: the file loads, and style 77 becomes
            // 0.
            File.WriteAllBytes(path, Zip.Pack(good.Replace("\"StyleID\":\"7\"", "\"StyleID\":\"77\"")));
            Assert.True(DataManager.LoadLevelGhost("bad", Ghost));
            Assert.Equal(0, DataManager.Bikes[Ghost].StyleID);
        });

    private static float Target(string codename) => DataManager.Achievements[codename].Target;
}
