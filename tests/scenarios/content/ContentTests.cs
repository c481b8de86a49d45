/*
 * Runs the checks of Audit in one game and fails with all findings together, one to a line.
 * WaitsForMap is false because Audit must be listening before the first frame.
 */
namespace Drovanite.Scenarios;

public sealed class ContentTests
{
    [Fact]
    public void All_content_loads_and_no_reference_is_broken() =>
        Install.PlayOnce(
            player =>
            {
                var audit = new Audit(player);

                audit.Templates();
                audit.Sprites();
                audit.Sounds();
                audit.Texts();
                audit.Translations();
                audit.Levels();

                Assert.True(audit.Findings.Count == 0, string.Join('\n', audit.Findings));
            },
            new LaunchOptions { WaitsForMap = false }
        );
}
