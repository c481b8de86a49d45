namespace Drovanite.Templates.Scenes;

// TODO: delete once every screen has its template.
public static class MissingScreens
{
    public static void Register()
    {
        foreach (var type in Enum.GetValues<GameScreenType>())
        {
            var path = CanvasOneAtATimeBehaviour.TemplateFolder + type;
            if (Resources.Find<Template>(path) is not null)
                continue;

            Resources.RegisterTemplate(
                path,
                type == GameScreenType.Levels ? BareMap : () => new SceneObject().With(new Box())
            );
        }
    }

    private static SceneObject BareMap() =>
        Screen("Levels", Backdrop(), BackButton().Opens(GameScreenType.Menu)).With(new AsksForPrivacy());

    private sealed class AsksForPrivacy : Component
    {
        protected override void OnStarted()
        {
            // Only in a window: the scenarios do not expect the popup until the real map shows it.
            if (!DataManager.AcceptedPrivacy && Device.GraphicsName.Length > 0)
                UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, true);
        }
    }
}
