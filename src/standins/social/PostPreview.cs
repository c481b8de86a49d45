namespace Drovanite.StandIns;

/// <summary>The dialog that shows what a post would say, and posts nothing.</summary>
internal static class PostPreview
{
    public static void Ask(string text, Action<bool> done) =>
        Platform.Dialogs.Ask(
            new DialogRequest("UI:Social:Share:Title", "UI:Social:Share:Text", "UI:Social:Share:Confirm")
            {
                Quote = text.TrimEnd(),
            },
            answer => done(answer.Confirmed)
        );
}
