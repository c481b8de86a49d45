namespace Drovanite.Engine.UI;

/// <summary>
/// Something that the player clicks. It swells under the pointer and sinks when pressed, but only as it is drawn:
/// its transform stays free for animations, and its hit area stays put.
/// </summary>
public abstract class Control : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private const float EaseRate = 12;
    private const float LargestSwell = 0.06f;
    private const float SwellUnits = 12;
    private const float SinkUnits = 3;

    private static readonly Color PressedShade = new(0.84f, 0.86f, 0.9f);
    private static readonly Color IdleShade = new(0.5f, 0.53f, 0.62f);

    private float hover;
    private float press;

    public event Action? Clicked;

    /// <summary>While false it is drawn dull and swallows clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether its looks follow its state.</summary>
    public bool Responds { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    internal float Highlight => 0.16f * hover * (1 - press);
    internal Color Shade => Interactable ? Color.Lerp(Color.White, PressedShade, press) : IdleShade;

    /// <summary>What moves the control, in the world, from where it stands to where it is drawn.</summary>
    internal Matrix4x4 Pose
    {
        get
        {
            if (hover == 0 && press == 0)
                return Matrix4x4.Identity;

            var box = Owner.Box;
            var swell = Math.Min(LargestSwell, SwellUnits / Math.Max(box.Width, box.Height));
            return Matrix4x4.CreateScale(1 + swell * Maths.Lerp(hover, -0.7f, press), box.WorldCenter)
                * Matrix4x4.CreateTranslation(0, -SinkUnits * press, 0);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => IsPressed = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    /// <summary>Looks pressed for a moment, for a press that came from a key.</summary>
    public void Flash() => press = 1;

    protected internal override void OnFrame()
    {
        hover = Maths.MoveTowards(hover, IsHovered && Interactable ? 1 : 0, EaseRate * Clock.RealDelta);
        press = IsPressed ? 1 : Maths.MoveTowards(press, 0, EaseRate * Clock.RealDelta);
    }

    protected override void OnDisabled() => (IsHovered, IsPressed, hover, press) = (false, false, 0, 0);
}
