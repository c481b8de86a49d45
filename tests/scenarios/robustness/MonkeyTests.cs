namespace Drovanite.Scenarios;

/// <summary>A short stretch of what <c>workshop monkey</c> does at length.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_monkey_breaks_nothing(bool fromRichSave)
    {
        var log = MonkeyRun.Play(frames: 15_000, seed: 1, fromRichSave);

        Assert.True(log.Findings.Count == 0, string.Join("\n\n", log.Findings));
        Assert.True(log.FramesByScreen.Count >= 12, "The monkey got nowhere.");
    }
}
