namespace Drovanite.Game.Multiplayer;

/// <summary>Shows the ten multiplayer levels, the one that the player's cups have reached, and what a win pays there.</summary>
public sealed class MultiplayerLevelInfoBehaviour : Component
{
    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        var levels = DataManager.PlayerMultiplayerLevels;
        var current = MultiplayerManager.LevelOfCups - 1;
        foreach (var (key, record) in levels)
        {
            var slider = Owner.Get<LevelSliderBehaviour>($"SliderPanel/LevelSlider{key + 1}");
            slider.SetCups(record.Cups);
            slider.SetState(
                key > current ? LevelSliderState.Locked
                : key == current ? LevelSliderState.Selected
                : LevelSliderState.Unlocked
            );
        }

        Owner.Get<Label>("InfoPanel/InfoText").Text = Lang.Get("MP:Levels:CoinsPerWin:");
        Owner.Get<Label>("InfoPanel/CoinText").Text = levels[current].CoinsPerWin.ToText();
    }
}
