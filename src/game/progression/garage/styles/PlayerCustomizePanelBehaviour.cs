/*
 * Keeps a style and a preset per part group as a working copy beside the bike record. Load fills
 * the copy from the record, taps in the pickers change it through SetRider and ColorPartGroup, and
 * Save writes it back. The confirm panel appears once something differs in style or a colour was
 * tapped, and offers either confirming or buying, depending on the style's lock. Init must run
 * before Load or Save, as both find the bike by the name it stores. The owner supplies the cancel
 * and confirm actions through BindButtons.
 */
namespace Drovanite.Game.Progression;

/// <summary>Edits the look of one bike record. What the player tries on is a working copy until it is confirmed.</summary>
public sealed class PlayerCustomizePanelBehaviour : Component
{
    /// <summary>The colour picker of each part group, by its object's name, and how many presets it can offer.</summary>
    public static readonly IReadOnlyList<(string Group, string Name, int Capacity)> Pickers =
    [
        (PartGroup.Helmet, "ColorPresetPanelH", 6),
        (PartGroup.Body, "ColorPresetPanelB", 6),
        (PartGroup.Bike, "ColorPresetPanelK", 6),
        (PartGroup.Rims, "ColorPresetPanelT", 9),
    ];

    private const int VeteranStyle = StyleLineupManager.Punk;
    private const int VeteranGames = 200;

    private string bikeRecordName = "";
    private Dictionary<string, int> groupPresetIDs = [];
    private int styleID;

    public Dictionary<string, ColorPresetPanelBehaviour> map =>
        field ??= Pickers.ToDictionary(
            picker => picker.Group,
            picker => Owner.Get<ColorPresetPanelBehaviour>(picker.Name)
        );

    public StylePanelBehaviour stylePanelBehaviour => field ??= Owner.Get<StylePanelBehaviour>("StylePanel");

    private SceneObject confirmPanel => field ??= Owner.Child("ConfirmPanel");
    private BikeRecord Bike => DataManager.Bikes[bikeRecordName];
    private StyleRecord Style => DataManager.Styles[styleID];

    /// <summary>Rebuilds the pickers, and makes this panel their only listener.</summary>
    public void Init(string recordName)
    {
        // Stored first, because Load at the end looks up the bike by this name. Load also needs
        // the style toggles, so it follows the style panel's Init.
        bikeRecordName = recordName;
        foreach (var (group, _, capacity) in Pickers)
        {
            map[group].Init(group, capacity);
            map[group].panelDelegate = ColorPartGroup;
        }

        stylePanelBehaviour.Init();
        stylePanelBehaviour.panelDelegate = SetRider;
        Bind("UnlockButton", UnlockStyle);
        Load();
    }

    /// <summary>
    /// Cancel is bound twice because open and locked styles show different pairs of buttons.
    /// Binding assigns the delegate, so a repeated call replaces the earlier action.
    /// </summary>
    public void BindButtons(Action cancel, Action confirm)
    {
        Bind("ClearButton", cancel);
        Bind("ClearUnlockButton", cancel);
        Bind("ConfirmButton", confirm);
    }

    public void Load()
    {
        // TryOn sets styleID, which the next line uses to choose the toggle.
        TryOn(Bike.StyleID);
        stylePanelBehaviour.SetToggleByIndex(styleID);
        confirmPanel.Active = false;
    }

    public void Save()
    {
        Bike.StyleID = styleID;
        foreach (var (group, preset) in groupPresetIDs)
            Bike.GroupPresetIDs[group] = preset;
        confirmPanel.Active = false;
    }

    protected override void OnEnabled()
    {
        confirmPanel.Active = false;
        // The style opens without payment once 200 games are reached, but this is checked only
        // when the panel is enabled.
        if (MultiplayerManager.NumGames >= VeteranGames)
            DataManager.Styles[VeteranStyle].Locked = false;
    }

    /// <summary>
    /// At 57 games the veteran style's text ends in (57/200). Other styles name the level of the
    /// last gift that holds them, and a style that is in no gift gets an empty text, which hides
    /// the condition.
    /// </summary>
    private static string UnlockCondition(int style)
    {
        if (style == VeteranStyle)
        {
            var goal = VeteranGames.ToText();
            var sentence = Lang.Get("Garage:Unlock:play multiplayer games to unlock", $" {goal} ");
            return $"{sentence} ({MultiplayerManager.NumGames.ToText()}/{goal})";
        }

        return DataManager.LevelGifts.Values.LastOrDefault(gift => gift.StyleID == style) is { } found
            ? Lang.Get("Garage:Unlock:unlocked at level", found.LevelDisplayName)
            : "";
    }

    /// <summary>Says what unlocks a locked style; an open one needs no condition.</summary>
    private void SetUnlockConditionText(int style)
    {
        var condition = DataManager.Styles[style].Locked ? UnlockCondition(style) : "";
        confirmPanel.Get<Label>("ConditionText/Text").Text = condition;
        confirmPanel.Child("ConditionText").Active = condition.Length > 0;
    }

    private void Bind(string button, Action action) =>
        confirmPanel.Get<UIButtonSimpleDelegate>(button).buttonDelegate = action;

    /// <summary>Starts a working copy from the colours that the bike last wore in a style.</summary>
    private void TryOn(int style)
    {
        styleID = style;
        // The constructor copies the dictionary, so trying on colours leaves the bike's stored
        // ones alone until Save.
        groupPresetIDs = new(Bike.StyleGroupPresetIDs[style]);
        foreach (var (group, picker) in map)
        {
            // The offered presets go in before the highlight, which looks up its position among
            // them.
            picker.SetVisiblePresets(Style.GroupPresetIDs[group]);
            picker.SetCheckboxByIndex(groupPresetIDs[group]);
        }
    }

    private void ColorPartGroup(string groupName, int presetIndex)
    {
        groupPresetIDs[groupName] = presetIndex;
        AskToConfirm();
    }

    private void SetRider(int index)
    {
        TryOn(index);
        if (Style.Locked)
            SoundManager.Play("StyleLocked");
        // Going back to the style the bike already wears leaves no style change to confirm, so the
        // panel closes. TryOn has by then replaced any colours tapped before.
        if (index == Bike.StyleID)
            confirmPanel.Active = false;
        else
            AskToConfirm();
    }

    private void AskToConfirm()
    {
        var locked = Style.Locked;
        confirmPanel.Get<Label>("Text").Text = Lang.Get(locked ? "Garage:UnlockStyle" : "UI:Garage:ConfirmStyle");
        confirmPanel.Get<Label>("UnlockButton/CoinText").Text = Style.Price.ToText();
        SetUnlockConditionText(styleID);
        // An open style shows clear and confirm, a locked one clear and unlock; the two pairs are
        // never active together.
        confirmPanel.Child("ClearButton").Active = confirmPanel.Child("ConfirmButton").Active = !locked;
        confirmPanel.Child("ClearUnlockButton").Active = confirmPanel.Child("UnlockButton").Active = locked;
        confirmPanel.Active = true;
    }

    private void UnlockStyle()
    {
        // A prize may have unlocked the style while its price was on show.
        if (Style.Locked && !GarageTill.Charge(Style.Price))
            return;

        Style.Locked = false;
        stylePanelBehaviour.UnlockCurrentToggle();
        // Runs the bound confirm action as if its button had been tapped, so a style is put on as
        // soon as it is unlocked. The lock is lifted beforehand, and the flush waits until both
        // changes are made.
        confirmPanel.Get<UIButtonSimpleDelegate>("ConfirmButton").buttonDelegate?.Invoke();
        SoundManager.Play("StyleUnlock");
        DataManager.Flush();
    }
}
