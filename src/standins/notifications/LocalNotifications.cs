namespace Drovanite.StandIns;

/// <summary>Keeps notifications in the data folder, and toasts each once it is due and the window is there to show it.</summary>
internal sealed class LocalNotifications : Component, INotificationService, IAppListener
{
    // What came due while the game was closed is told at the next start, but no later than a system notice would
    // still stand: the game's longest-lived message, the next-day prize, holds for twelve hours.
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(12);

    private readonly StoredJson file = new("notifications.json", "UI:Notice:RemindersDamaged");
    private readonly Dictionary<int, Pending> pending = [];
    private readonly List<Pending> due = [];
    private bool changed;

    public void Start()
    {
        foreach (var stored in file.Read().Items)
        {
            if (Invariant.ToDate(stored["due"].AsText()) is { } time && Clock.UtcNow - time < ShelfLife)
                Add(new Pending(stored["id"].AsInt(), stored["title"].AsText(), stored["message"].AsText(), time));
        }
        Scene.Add(new SceneObject(nameof(LocalNotifications)).With(this));
    }

    public void Schedule(int id, string title, string message, int seconds) =>
        Add(new Pending(id, title, message, Clock.UtcNow.AddSeconds(seconds)));

    public void Cancel(int id) => changed |= pending.Remove(id);

    public void CancelAll()
    {
        Deliver();
        pending.Clear();
        changed = true;
    }

    public void OnFocusChanged(bool focused) { }

    public void OnPauseChanged(bool paused) => Save();

    public void OnQuit() => Save();

    protected override void OnFrame()
    {
        Deliver();
        if (!App.IsPaused && due.Count > 0)
        {
            foreach (var notification in due.OrderBy(notification => notification.DueUtc))
                Platform.Dialogs.Show(new Toast(ToastKind.Reminder, notification.Title, notification.Message));
            due.Clear();
        }

        // Here and not at each call, as the game replaces the whole set at a time.
        Save();
    }

    private void Add(Pending notification)
    {
        pending[notification.Id] = notification;
        changed = true;
    }

    private void Deliver()
    {
        var now = Clock.UtcNow;
        foreach (var notification in pending.Values)
        {
            if (notification.DueUtc > now)
                continue;

            due.RemoveAll(notification.HasSameId);
            due.Add(notification);
            Cancel(notification.Id);
        }
    }

    private void Save()
    {
        if (changed)
            file.TryWrite(JsonList.From(pending.Values, notification => notification.ToJson()));
        changed = false;
    }

    private sealed record Pending(int Id, string Title, string Message, DateTime DueUtc)
    {
        public bool HasSameId(Pending other) => other.Id == Id;

        public JsonMap ToJson() =>
            new()
            {
                ["id"] = Id,
                ["title"] = Title,
                ["message"] = Message,
                ["due"] = DueUtc.ToText(),
            };
    }
}
