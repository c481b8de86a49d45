namespace Drovanite.Templates.Widgets;

/// <summary>Fades and springs its object in each time that it is shown. It runs on real time, so also in a paused game.</summary>
public sealed class Entrance : Component
{
    private const float FadeTime = 0.12f;
    private const float SpringTime = 0.32f;

    // Never quite gone, because what has faded out entirely takes neither pointer nor keys.
    private const float LeastOpacity = 0.001f;

    private Fader fader = null!;
    private float age;

    public float Delay { get; init; }
    public float FromScale { get; init; } = 1;

    protected override void OnCreated() => fader = Owner.Add(new Fader());

    protected override void OnEnabled() => Show(age = -Delay);

    protected override void OnFrame()
    {
        if (age < SpringTime)
            Show(age += Clock.RealDelta);
    }

    private void Show(float time)
    {
        fader.Opacity = Math.Clamp(time / FadeTime, LeastOpacity, 1);
        fader.Zoom = float.Lerp(FromScale, 1, Ease.OutBack.At(Maths.Clamp01(time / SpringTime)));
    }
}
