namespace Drovanite.Baker.Levels;

/// <summary>The designer's view of levels: a report of each ride line, and one picture of them all.</summary>
public static class Plan
{
    /// <param name="levels">Names of levels in the repository, or paths of sources.</param>
    /// <returns>Whether every level compiled.</returns>
    public static bool Draw(IEnumerable<string> levels, string picture)
    {
        var (drafts, sound) = (new List<Draft>(), true);
        foreach (var level in levels)
        {
            try
            {
                var draft = new Draft(
                    LevelSource.Read(File.Exists(level) ? level : LevelCompiler.SourceOf(Sources.Locate(), level))
                );
                Console.WriteLine(string.Join('\n', PlanReport.Events(draft).Prepend(PlanReport.Summary(draft))));
                drafts.Add(draft);
            }
            catch (Exception mistake) when (mistake is SourceException or IOException)
            {
                Console.Error.WriteLine(mistake.Message);
                sound = false;
            }
        }
        PlanPicture.Save(drafts, picture);
        return sound;
    }
}
