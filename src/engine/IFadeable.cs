namespace Drovanite.Engine;

/// <summary>A component that tweens and clips can make see-through.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
