/*
 * Checks that the table keeps insertion order through rewrites and removals, and may be changed
 * while it is walked.
 */
namespace Drovanite.Game.Tests;

public sealed class OrderedListTests
{
    [Fact]
    public void A_rewritten_key_keeps_its_place_and_a_removed_one_comes_back_last()
    {
        OrderedList<string, int> table = new()
        {
            ["c"] = 1,
            ["a"] = 2,
            ["b"] = 3,
        };

        table["a"] = 4;
        table.Remove("c");
        table["c"] = 5;

        Assert.Equal([new("a", 4), new("b", 3), new KeyValuePair<string, int>("c", 5)], table.ToList());
        Assert.Throws<ArgumentException>(() => table.Add("a", 0));
        Assert.Throws<KeyNotFoundException>(() => table["A"]);
    }

    [Fact]
    public void A_walk_survives_changes_to_the_table()
    {
        OrderedList<int, int> table = new() { [0] = 0 };

        // The walk also visits keys added on the way: 0 adds 1, 1 adds 2, 2 adds 3. At 3 the cap
        // rewrites an existing key, so the walk ends.
        foreach (var (key, _) in table)
            table[Math.Min(key + 1, 3)] = key;

        Assert.Equal([0, 1, 2, 3], table.Keys);
    }
}
