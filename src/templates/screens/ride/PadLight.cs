namespace Drovanite.Templates.Screens;

/// <summary>Lights an on-screen control while its key, or the pad, asks for what it stands for, or the pointer is held on it.</summary>
internal sealed class PadLight : Component
{
    private const float Rate = 14;

    public required Key Key { get; init; }

    public required Image Light { get; init; }

    private bool IsHeld =>
        Controls.IsAsked(Key) || (Controls.Pointer.IsHeld && Owner.Box.ContainsScreenPoint(Controls.PointerPosition));

    protected override void OnEnabled() => Light.Alpha = 0;

    protected override void OnFrame() =>
        Light.Alpha = Maths.MoveTowards(Light.Alpha, IsHeld ? 1 : 0, Rate * Clock.RealDelta);
}
