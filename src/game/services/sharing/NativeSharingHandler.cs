/*
 * Forwards a text, with or without a title, to the platform's share sheet and reports no outcome.
 */
namespace kmv.native;

/// <summary>Opens the platform's share sheet.</summary>
public sealed class NativeSharingHandler : SingletonInstance<NativeSharingHandler>
{
    private readonly IShareSheet sheet = Platform.ShareSheet;

    public void Share(string title, string text) => sheet.Open(title, text);

    public void Share(string text) => sheet.Open(title: null, text);
}
