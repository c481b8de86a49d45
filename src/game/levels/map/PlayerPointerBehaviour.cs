/*
 * Moves and turns the pin, passes clicks on its circle to a replaceable delegate, and swaps the
 * helmet for the one of the selected bike's style. OnCreated finds the circle that SetAngle and
 * OnEnabled use, so it has to run before them. Callers supply position and angle, while the helmet
 * is checked on each enabling.
 */
namespace Drovanite.Game.Levels;

/// <summary>The pin with the player's helmet, which marks the next level and plays it on a click.</summary>
public sealed class PlayerPointerBehaviour : Component
{
    private const float SlideTime = 0.5f;

    private static readonly Vector3 HelmetPosition = new(-2.5f, 2.8f, 0);

    private SceneObject circle = null!;
    private SceneObject? helmet;
    private string loadedHelmetPrefabName = "";

    public Action? clickDelegate { get; set; }

    /// <summary>Turns the pin and keeps the helmet upright.</summary>
    public void SetAngle(float angle) => (Owner.LocalAngle, circle.LocalAngle) = (angle, -angle);

    public void SetPosition(Vector2 position, bool animate)
    {
        var box = Owner.Box;
        // A slide still under way would go on writing the box's position and drag the pin away
        // from the new place.
        Tweens.Stop(Owner);
        if (animate)
            Tweens
                .Value(Owner, box.Position, position, SlideTime, place => box.Position = place)
                .Eased(Ease.OutQuad)
                .Unscaled();
        else
            box.Position = position;
    }

    protected override void OnCreated()
    {
        circle = Owner.Child("Visual/PlayerPointer/PlayerCircle");
        circle.Get<Button>().Clicked += () => clickDelegate?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        var colourer = circle.Get<ColorMePrettyUI>();
        var template = DataManager.Styles[DataManager.Bikes[colourer.selectedRecord].StyleID].LevelsPrefabName;
        if (template != loadedHelmetPrefabName)
        {
            helmet?.DestroyNow();
            helmet = Resources.Create("Prefabs/Riders/" + template, circle);
            (helmet.LocalPosition, loadedHelmetPrefabName) = (HelmetPosition, template);
        }

        // Runs after the swap, and also when the helmet stays, since the check above compares only
        // the prefab's name.
        colourer.Run();
    }
}
