/*
 * Copies each button's visibility to the layout slot around it once a frame, so the buttons need
 * not tell the strip when they hide.
 */
namespace Drovanite.Game.Progression;

/// <summary>The strip with the wheel's and the video's button. One that hides leaves no gap.</summary>
public sealed class ButtonScrollViewBehaviour : Component
{
    private const string WheelSlot = "Content/WheelButtonContainer";
    private const string VideoSlot = "Content/VideoButtonContainer";

    private (LayoutItem Slot, WheelButtonBehaviour Button) wheel;
    private (LayoutItem Slot, RewardedVideoBehaviour Button) video;

    /// <summary>
    /// Switches the whole video slot, whatever the button inside has decided about its own
    /// visibility; the wheel's slot is left alone.
    /// </summary>
    public void ShowExtraButtons(bool b) => Owner.Child(VideoSlot).Active = b;

    protected override void OnCreated()
    {
        wheel = (Owner.Get<LayoutItem>(WheelSlot), Owner.Get<WheelButtonBehaviour>(WheelSlot + "/WheelButton"));
        video = (
            Owner.Get<LayoutItem>(VideoSlot),
            Owner.Get<RewardedVideoBehaviour>(VideoSlot + "/RewardedVideoButton")
        );
    }

    protected override void OnFrame() =>
        (wheel.Slot.Ignored, video.Slot.Ignored) = (!wheel.Button.visible, !video.Button.visible);
}
