namespace Drovanite.Game.Core;

/// <summary>A button with one application-wide action, which the pointer sets off, or a key through its hotkey.</summary>
public abstract class ActionButton : Component, IClickHandler, IPressHandler
{
    public enum Trigger
    {
        OnClick = 0,
        OnNothing = 1,
        OnPress = 3,
        OnRelease = 4,
    }

    public Trigger trigger { get; set; }

    public void OnPointerClick(PointerEvent pointer) => ActOn(Trigger.OnClick);

    public void OnPointerDown(PointerEvent pointer) => ActOn(Trigger.OnPress);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (ActsOnRelease)
            ActOn(Trigger.OnRelease);
    }

    /// <summary>Only a screen switch answers the pointer coming up; other buttons set to it never act.</summary>
    protected virtual bool ActsOnRelease => false;

    /// <summary>Does the button's work, whatever its trigger and state.</summary>
    public abstract void ClickAction();

    private void ActOn(Trigger happened)
    {
        if (trigger == happened)
            ClickAction();
    }
}
