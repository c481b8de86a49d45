namespace Drovanite.Templates.Screens;

/// <summary>Makes the garage's model as large as the room beside the tabs allows.</summary>
internal sealed class StageFit : Component
{
    private const float ModelWidth = 3.1f;
    private const float LargestScale = 176;

    public required SceneObject Stage { get; init; }

    /// <summary>The width of the screen that the model cannot use.</summary>
    public required float Taken { get; init; }

    protected override void OnLateFrame()
    {
        if (Owner.Parent is { } screen)
            Stage.LocalScale = new Vector3(Math.Min(LargestScale, (screen.Box.Width - Taken) / ModelWidth));
    }
}
