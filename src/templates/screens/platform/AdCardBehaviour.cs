namespace Drovanite.Templates.Screens;

/// <summary>Takes an <see cref="AdCard"/> away, and says so once.</summary>
internal sealed class AdCardBehaviour : Component
{
    public required Action<bool> Closed { get; init; }

    public bool Watched { get; set; }

    public void Close()
    {
        if (!Owner.Active)
            return;

        Owner.Active = false;
        Owner.Destroy();
        Closed(Watched);
    }
}
