namespace Drovanite.Game.Progression;

/// <summary>A swatch with the first two colours of a preset, a little darker while it is not the chosen one.</summary>
public sealed class ColorPresetToggleBehaviour : Component
{
    private Image imageDark => field ??= Owner.Get<Image>("ColorPreset/ImageDark");

    /// <summary>Without a preset the swatch is hidden.</summary>
    public void Show(PresetRecord? preset)
    {
        Owner.Active = preset is not null;
        if (preset is null)
            return;

        Owner.Get<Image>("ColorPreset").Color = preset.Colors[0];
        var inner = Owner.Get<Image>("ColorPreset/Image");
        inner.Enabled = preset.Colors.Length > 1;
        if (inner.Enabled)
            inner.Color = preset.Colors[1];
    }

    protected override void OnCreated()
    {
        var toggle = Owner.Get<Toggle>();
        imageDark.Enabled = !toggle.IsOn;
        toggle.Changed += on => imageDark.Enabled = !on;
    }
}
