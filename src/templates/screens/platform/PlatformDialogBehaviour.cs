namespace Drovanite.Templates.Screens;

/// <summary>Runs one of the <see cref="PlatformDialogs"/>: it can be confirmed once it is filled in, and answers once.</summary>
internal sealed class PlatformDialogBehaviour : Component
{
    public required Button Confirm { get; init; }

    public required Button Cancel { get; init; }

    public required TextField? Field { get; init; }

    public required Toggle[] Ticks { get; init; }

    public required Action<DialogAnswer> Answered { get; init; }

    private bool IsFilledIn =>
        (Field is null || !string.IsNullOrWhiteSpace(Field.Text))
        && (Ticks.Length == 0 || Ticks.Any(tick => tick.IsOn));

    protected override void OnCreated()
    {
        Confirm.Clicked += Submit;
        Cancel.Clicked += () => Close(DialogAnswer.Cancelled);
        Field?.Submitted += _ => Submit();
    }

    protected override void OnStarted() => Field?.Focus();

    protected override void OnFrame() => Confirm.Interactable = IsFilledIn;

    private void Submit()
    {
        int[] ticked = [.. Enumerable.Range(0, Ticks.Length).Where(index => Ticks[index].IsOn)];
        if (IsFilledIn)
            Close(new DialogAnswer(Confirmed: true, Field?.Text.Trim() ?? "", ticked));
        else // an Enter that confirms nothing leaves the field to be typed into
            Field?.Focus();
    }

    private void Close(DialogAnswer answer)
    {
        if (!Owner.Active)
            return;

        Owner.Active = false;
        Owner.Destroy();
        Answered(answer);
    }
}
