namespace Drovanite.Engine.UI;

/// <summary>Fades its object and all below it. What has faded out entirely takes no pointer either.</summary>
public sealed class Fader : Component, IFadeable
{
    public float Opacity { get; set; } = 1;

    float IFadeable.Alpha
    {
        get => Opacity;
        set => Opacity = value;
    }
}
