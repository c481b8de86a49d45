namespace Drovanite.Engine.UI;

/// <summary>Fades its object and all below it. What has faded out entirely takes no pointer either.</summary>
public sealed class Fader : Component, IFadeable
{
    public float Opacity { get; set; } = 1;

    /// <summary>Scales the picture around the object. Transforms and hit areas stay as they are.</summary>
    public float Zoom { get; set; } = 1;

    float IFadeable.Alpha
    {
        get => Opacity;
        set => Opacity = value;
    }
}
