namespace Drovanite.Game.Services;

/// <summary>Words the plea for a rating by how often it has been made.</summary>
public sealed class PopupRateUsBehaviour : Component
{
    protected override void OnEnabled() =>
        Owner.Get<Label>("Text").Text = DataManager.RateUsShowCount switch
        {
            1 => Lang.Get("UI:PopupRateUs:MainText"),
            2 => Lang.Get("UI:PopupRateUs:MainTextReminder"),
            _ => "",
        };
}
