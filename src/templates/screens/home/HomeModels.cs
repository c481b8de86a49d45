namespace Drovanite.Templates.Screens;

/// <summary>The rider and the play button of the home screen, in units that its behaviour scales up.</summary>
internal static class HomeModels
{
    private static readonly KeyClip breathing = new KeyClip(1.6f)
        .Looped()
        .Track("Face", Channel.Scale, (0, 0.01f), (0.8f, 0.0106f, Ease.InOutSine), (1.6f, 0.01f, Ease.InOutSine));

    public static void Register()
    {
        Resources.RegisterTemplate(MenuBehaviour.TemplateFolder + "HomeScreen_Rider3D", Rider);
        Resources.RegisterTemplate(MenuBehaviour.TemplateFolder + "SphericPlay", PlayButton);
    }

    // TODO: the model goes under these.
    private static SceneObject Rider() =>
        new SceneObject().Containing(Animated("animation").Containing(Animated("HomeRider"), Animated("HomeBike")));

    private static SceneObject Animated(string name) =>
        new SceneObject(name).With(new AnimationMachine("Idle", new KeyClip(1)));

    private static SceneObject PlayButton() =>
        new SceneObject()
            .With(new AnimationMachine("Idle", breathing))
            .Containing(Plate("Face", "RoundGreen", 190, 190, Picture("Icon", Icon.Play, 116).At(0, 10)).Scaled(0.01f));
}
