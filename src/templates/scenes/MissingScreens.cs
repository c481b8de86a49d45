/*
 * Gives each screen type still without a template an empty box, so it must run after the real
 * screens register, or it would fill their paths too.
 */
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

            Resources.RegisterTemplate(path, () => new SceneObject().With(new Box()));
        }
    }
}
