/*
 * Builds the home screen's models and background from templates and paces their animation. Showing
 * the screen creates whatever does not exist. Each frame then rebuilds a missing rider, counts off
 * a short settling time, or sets the animations to speed 1. Hiding the screen destroys the models
 * but leaves the background for the next showing.
 */
namespace Drovanite.Game.Core;

/// <summary>The home screen. Its rider and play button exist only while it is shown.</summary>
public sealed class MenuBehaviour : Component
{
    public const string TemplateFolder = "Prefabs/UI/";

    /// <summary>The frames for which the models stand still at first, while the screen is still settling.</summary>
    private const int skpUpdate = 5;

    private static readonly string[] riderMachines = ["animation", "animation/HomeRider", "animation/HomeBike"];

    private SceneObject? rider;
    private SceneObject? playButton;
    private SceneObject? background;
    private AnimationMachine[] machines = [];
    private int numUpdate;

    protected override void OnEnabled()
    {
        if (!rider.Exists())
            CreateModels();
        if (!background.Exists())
            CreateBackground();
    }

    protected override void OnFrame()
    {
        // With a rider in place, five frames raise numUpdate from 0 to 5 and the sixth starts the
        // animations. Hiding does not reset a full count, so models of a later showing start at
        // once.
        if (!rider.Exists())
            CreateModels();
        else if (numUpdate < skpUpdate)
            numUpdate++;
        else
            SetSpeed(1);
    }

    protected override void OnDisabled()
    {
        rider?.Destroy();
        playButton?.Destroy();
        (rider, playButton) = (null, null);
    }

    private static SceneObject Create(string template, SceneObject parent, Vector3 position, float scale)
    {
        var draft = Resources.Load<Template>(TemplateFolder + template).Build();
        (draft.Name, draft.LocalPosition, draft.LocalScale) = (template, position, new Vector3(scale));
        draft.SetParent(parent);
        return draft;
    }

    private void CreateModels()
    {
        // Only a missing rider leads here, so a play button that outlived it must go, or
        // LevelsButton would carry two.
        playButton?.Destroy();
        rider = Create("HomeScreen_Rider3D", Owner, new Vector3(-134, -229, -239), 156.5484f);
        playButton = Create(
            "SphericPlay",
            Owner.Child("LevelsButton"),
            new Vector3(-7.199799f, 4.828719f, -60.00009f),
            107
        );
        machines = [.. riderMachines.Select(rider.Get<AnimationMachine>), playButton.Get<AnimationMachine>()];
        SetSpeed(0);
    }

    private void CreateBackground()
    {
        // The setting is read only here, so a change shows once this background is gone and
        // another is built.
        var name = DataManager.SettingsHD ? "Backdrop" : "Background";
        background = Create("Menu" + name, Owner, Vector3.Zero, 1);
        background.Name = name;
        background.MoveToFirst();
    }

    private void SetSpeed(float speed)
    {
        foreach (var machine in machines)
            machine.Speed = speed;
    }
}
