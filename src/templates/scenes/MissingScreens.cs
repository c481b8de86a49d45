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
                () =>
                    type == GameScreenType.PopupStartLoading
                        ? new SceneObject()
                            .With(new Box(), new StartLoadingBehaviour())
                            .Containing(new SceneObject("ProgressText").With(new Box(), new Label()))
                        : new SceneObject().With(new Box())
            );
        }
    }
}
