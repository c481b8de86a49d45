/*
 * Builds one toggle per style in the order the style records give, and keeps them by style key. A
 * tap, or a gift waiting in DataManager, runs OnButtonClick, which tells the listener and then
 * selects the style with a glide. SetToggleByIndex selects without telling the listener, so an
 * editor can load a style without starting a try-on. Init must come before any selection, because
 * Select looks the toggle up by key.
 */
namespace Drovanite.Game.Progression;

/// <summary>Offers every rider style, locked or not.</summary>
public sealed class StylePanelBehaviour : CarouselPicker
{
    private const string EntryTemplate = "StyleToggle";

    private readonly Dictionary<int, Toggle> styleToggles = [];
    private int activeStyleIndex;

    /// <summary>Called with the key of the style that was tapped.</summary>
    public Action<int>? panelDelegate { get; set; }

    private SceneObject pointer => field ??= Owner.Child("Pointer");

    public void Init()
    {
        ClearEntries();
        styleToggles.Clear();
        foreach (var (key, _) in DataManager.Styles.OrderBy(style => style.Value.Order))
        {
            styleToggles[key] = AddEntry(EntryTemplate, $"{EntryTemplate}_{key}", key, OnButtonClick);
            styleToggles[key].Owner.Get<StyleEntryBehaviour>().StyleID = key;
        }
    }

    public void SetToggleByIndex(int index) => Select(index, glide: false);

    /// <summary>
    /// Redraws the lock mark from the style record and does not change the record, so the caller
    /// has to unlock the style first.
    /// </summary>
    public void UnlockCurrentToggle() => RefreshLock(styleToggles[activeStyleIndex]);

    public void UnlockAllToggles()
    {
        foreach (var toggle in styleToggles.Values)
            RefreshLock(toggle);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UnlockAllToggles();
        pointer.Active = false;
    }

    // The hint and the gift wait for a frame, because the garage shows this tab for a moment even on its way to the other.
    protected override void OnFrame()
    {
        // The flag is spent as the pointer appears, so the hint shows once.
        if (DataManager.FirstStyle)
            (pointer.Active, DataManager.FirstStyle) = (true, false);
        if (DataManager.ShowGiftStyle)
        {
            // Lowered before the simulated tap, so the gift is handled only once.
            DataManager.ShowGiftStyle = false;
            OnButtonClick(DataManager.GiftStyleIndex);
        }
    }

    private static void RefreshLock(Toggle toggle) => toggle.Owner.Get<StyleEntryBehaviour>().UpdateLockState();

    private void OnButtonClick(int index)
    {
        // A locked style gets no sound here; the editor listening to panelDelegate plays the one
        // for locked styles.
        if (!DataManager.Styles[index].Locked)
            SoundManager.Play("Color");
        panelDelegate?.Invoke(index);
        pointer.Active = false;
        Select(index, glide: true);
    }

    private void Select(int index, bool glide)
    {
        activeStyleIndex = index;
        foreach (var (key, toggle) in styleToggles)
            toggle.IsOn = key == index;
        CenterOnItem(styleToggles[index].Owner, glide);
    }
}
