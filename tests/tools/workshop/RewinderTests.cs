/*
 * Checks that a rewinder puts static state back exactly, by saving it at three points and jumping
 * between them in both directions. Toy holds the state, and its State text is taken beside each
 * later save to compare after a restore. Plays made after a restore must also carry on as they did
 * the first time.
 */
using Drovanite.Workshop;

namespace Drovanite.Tools.Tests;

public class RewinderTests
{
    [Fact]
    public void Branches_come_back_whole_with_what_was_created_in_them()
    {
        var rewinder = new Rewinder([typeof(Toy)], isLeftOut: _ => false);
        var start = rewinder.Save();

        Toy.Play("a", times: 100);
        var (grown, grownState) = (rewinder.Save(), Toy.State);
        Toy.Play("b", times: 3);
        var (further, furtherState) = (rewinder.Save(), Toy.State);

        rewinder.Restore(start, hasRun: false);
        Assert.Equal("0 0 ", Toy.State);

        Toy.Play("never saved", times: 2);
        rewinder.Restore(grown);
        Assert.Equal(grownState, Toy.State);

        Toy.Play("b", times: 3);
        Assert.Equal(furtherState, Toy.State);
        rewinder.Restore(start);
        rewinder.Restore(further, hasRun: false);
        Assert.Equal(furtherState, Toy.State);
    }

    /// <summary>Keeps state in a static value, in a closure, and in objects behind structs in a growing array.</summary>
    private static class Toy
    {
        private static readonly List<(int Turn, List<string> Words)> rows = [];
        private static readonly Func<int, int> add = Counter();
        private static int turns;

        /// <summary>
        /// Adding zero reads the closure's sum without changing it.
        /// </summary>
        public static string State => $"{turns} {add(0)} {string.Concat(rows.SelectMany(row => row.Words))}";

        public static void Play(string word, int times)
        {
            // Older rows take the word before new ones come: after "a" 100 times and "b" 3 times,
            // the first 100 rows hold "ab" and the last 3 hold "b".
            rows.ForEach(row => row.Words.Add(word));
            for (var i = 0; i < times; i++)
                rows.Add((turns++, [word]));
            add(word.Length);
        }

        private static Func<int, int> Counter()
        {
            var sum = 0;
            return more => sum += more;
        }
    }
}
