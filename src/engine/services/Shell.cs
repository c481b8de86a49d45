namespace Drovanite.Engine.Services;

/// <summary>What the game asks of its surroundings: a browser, a way out of sight, and a short word to the player.</summary>
public static class Shell
{
    private static readonly Queue<string> unshown = [];

    public static Action<Uri>? Browser { get; set; }

    public static Action? Minimizer { get; set; }

    /// <summary>
    /// Shows the text of a language key, and may be called from any thread. It also gets the notices that were raised
    /// before it was set.
    /// </summary>
    public static Action<string>? NoticeBoard
    {
        get;
        set
        {
            lock (unshown)
            {
                field = value;
                while (value is not null && unshown.TryDequeue(out var textKey))
                    value(textKey);
            }
        }
    }

    /// <summary>Opens a web page. Other schemes could start any program, so they only give a notice.</summary>
    public static bool OpenUrl(string address)
    {
        if (
            Uri.TryCreate(address, UriKind.Absolute, out var page)
            && page.Scheme is "http" or "https"
            && Browser is { } open
        )
        {
            open(page);
            return true;
        }
        ShowNotice("UI:Notice:NoPage");
        return false;
    }

    public static void MoveToBackground() => Minimizer?.Invoke();

    /// <summary>Any thread may give notice, such as the built-in server's as it starts.</summary>
    public static void ShowNotice(string textKey)
    {
        lock (unshown)
        {
            if (NoticeBoard is null)
                unshown.Enqueue(textKey);
            else
                NoticeBoard(textKey);
        }
    }
}
